/*
 * Checks that an audio listener plays its clip on the UI event it is set to and on no other. One
 * image gets a listener for each event type, and Hears makes a gesture and turns the clips played
 * since the last check back into events. The gestures must keep their order: the press is held
 * through the move until the release, and the selection it makes lasts until the final tap.
 */
using static Lumo.Engine.UIEventType;

namespace Lumo.Tests;

public class EventSoundTests
{
    [Fact]
    public void Each_listener_sounds_on_its_own_event_and_no_other() => Fresh.Run(static () =>
    {
        // Every event gets the clip of its number, so what is heard tells which listeners were reached.
        var toy = new Image().On("Toy").Sized(400);
        var entries = Enum.GetValues<UIEventType>().Select(type => new AudioComponent
        {
            Event = type,
            ClipToPlay = Sounds.Voice($"numbers/{(int)type}"),
            BoundObjects = [toy.Object],
            PlayOnAwake = false,
            DoLoop = false,
        });
        using var app = Pilot.Bare(scene =>
        {
            scene.Canvas.Add(toy);
            scene.Add(new AudioController { AudioFiles = [.. entries] });
        });

        Hears(() => app.Wheel("Toy", 1), Scroll);
        Hears(() => app.Press("Toy"), PointerEnter, Select, PointerDown, UpdateSelected);
        Hears(() => app.Move(Screen.Center + new Vector2(100, 0)), BeginDrag, UIEventType.Drag, UpdateSelected);
        Hears(app.Release, PointerUp, PointerClick, Drop, EndDrag, PointerExit, UpdateSelected);
        Hears(() => app.PressKey(Key.Left), Move, UpdateSelected);
        Hears(() => app.PressKey(Key.Enter), Submit, UpdateSelected);
        Hears(app.Back, Cancel, UpdateSelected);
        // The point lies outside the 400-wide toy, so the tap does no more than take the selection
        // away.
        Hears(() => app.Tap(new Vector2(20, 20)), Deselect);

        void Hears(Action gesture, params UIEventType[] events)
        {
            gesture();
            // Repeats, such as UpdateSelected sounding in several frames, are dropped and both
            // sides sorted, so order and number are not checked.
            Assert.Equal(events.Order(), app.Sounds().Select(path => (UIEventType)int.Parse(Path.GetFileName(path))).Distinct().Order());
        }
    });
}
