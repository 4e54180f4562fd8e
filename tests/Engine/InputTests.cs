/*
 * Drives the pointer and keyboard through whole frames and checks which events, clicks and control
 * values come out. Most tests load a scene, queue input with Input or Gesture, and let frames run
 * with Step or Pass before they assert; the last works a ready-made sheet of controls through
 * Pilot. Gesture points are offsets from the screen's centre.
 */
using static Lumo.Tests.Rig;

namespace Lumo.Tests;

public class InputTests
{
    static EventBindings Recorder(string name, List<string> heard, params UIEventType[] types)
    {
        var bindings = new EventBindings();
        // Only the listed types are recorded, so a test can compare the whole list exactly, order
        // included.
        foreach (var type in types) bindings[type] = _ => heard.Add($"{name} {type}");
        return bindings;
    }

    [Fact]
    public void A_drag_starts_past_the_threshold_and_drops_before_it_ends() => Fresh.Run(static () =>
    {
        List<string> heard = [];
        Load(scene => scene.Canvas.With(
            Box("Piece", Color.Red).With(Recorder("piece", heard, UIEventType.PointerClick, UIEventType.BeginDrag, UIEventType.EndDrag)),
            Box("Slot", Color.Red).At(300, 0).With(Recorder("slot", heard, UIEventType.PointerEnter, UIEventType.Drop))));

        // Hovering over the slot with nothing pressed must record nothing: the expected list
        // starts with the click.
        Input.Move(Screen.Center + new Vector2(300, 0));
        Step();
        // About 7 units of travel still count as a click; the longer gesture below becomes a drag
        // and gives no click.
        Gesture((0, 0), (5, 5));
        Gesture((0, 0), (100, 0), (300, 0));
        Assert.Equal(["piece PointerClick", "piece BeginDrag", "slot PointerEnter", "slot Drop", "piece EndDrag"], heard);
    });

    [Fact]
    public void A_press_and_release_in_one_frame_still_click_unless_covered_masked_or_switched_off() => Fresh.Run(static () =>
    {
        var (clicks, group, cover) = (0, new CanvasGroup(), Box("Cover", Color.Red));
        Load(scene => scene.Canvas.With(
            new Mask().On("Window").Sized(60).With(group, Box("Button", Color.Red).With(new Button { Clicked = () => clicks++ })), cover));

        Input.Press(Screen.Center);
        Input.Release(Screen.Center);
        Step(2);
        Assert.Equal(1, clicks);

        // The mask is 60 wide and reaches 30 from the centre, so 45 is clipped away.
        Gesture((45, 0));
        group.Interactable = false;
        Gesture((0, 0));
        (group.Interactable, cover.CatchesPointer) = (true, true);
        // The group is switched on again first, so that the cover alone can stop this press.
        Gesture((0, 0));
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void A_list_scrolls_without_clicking_coasts_and_springs_back_from_its_end() => Fresh.Run(static () =>
    {
        var (clicks, list) = (0, Controls.List("List", new RowLayout { Spacing = 20 }, horizontal: true).Sized(400, 120));
        for (var i = 0; i < 10; i++) list.Content.Add(Box("Item", Color.Red).With(new Button { Clicked = () => clicks++ }));
        Load(scene => scene.Canvas.Add(list));
        // Ten items of 100 and nine gaps of 20 make 1180, well over the 400 in view.
        Assert.Equal(1180, list.Content.Size.X);

        Gesture((100, 0), (70, 0), (40, 0), (10, 0));
        var atRelease = list.HorizontalPosition;
        Pass(3);
        Assert.InRange(list.HorizontalPosition, atRelease + 0.1f, 1);

        list.HorizontalPosition = 0;
        Gesture((-150, 0), (-100, 0), (150, 0));
        // Position 0 is the start and 1 the end; a value below 0 means the list is pulled past its
        // start.
        Assert.True(list.HorizontalPosition < -0.05f);
        Pass(2);
        Assert.Equal(0, list.HorizontalPosition, 0.001f);

        Input.Wheel(Screen.Center, -100);
        Step();
        Assert.Equal(1, list.HorizontalPosition, 0.001f);
        Assert.Equal(0, clicks);
    });

    [Fact]
    public void The_controls_answer_the_finger_and_the_keys() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare(KitSheet.Build);
        app.Tap("Switch");
        app.Drag("Slider/Handle", app.Find("Slider").LocalToScreen(new Vector2(-60, 0)));
        app.Tap("Name");
        app.Type("Miaa");
        // Removes the extra letter, so "Miaa" must read "Mia".
        app.PressKey(Key.Backspace);
        app.Tap("Language");
        app.Tap("French");

        Assert.False(app.Find<Toggle>("Switch").IsOn);
        Assert.Equal(0.25f, app.Find<Slider>().Value, 0.01f);
        Assert.Equal(("Mia", "French"), (app.Text("Name"), app.Text("Language")));
        Assert.False(app.Find<Dropdown>().IsOpen);
    });
}
