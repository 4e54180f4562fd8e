/*
 * Opens the pages of the two sound board scenes, taps their items and checks the clips and logged
 * events. A category leads to a page of items, and the navigation button leads back one step at a
 * time. Taps need pauses between them, because an item's bounce locks the others while it lasts.
 */
using Lumo.Game.SoundBoards;

namespace Lumo.Tests;

public class SoundBoardTests
{
    static void Open(Pilot app, SoundMenuItem category)
    {
        app.Tap(category);
        // The page takes a while to open, and its items are looked up only after that.
        app.WaitUntil("the page opens", () => category.parentPanel.panel.IsActive);
    }

    /// <summary>
    /// On an open page this returns to the categories; pressed there, it leaves for the main scene.
    /// </summary>
    static void PressNavigation(Pilot app) => app.Tap(GameSceneChanger.Instance.navButton);

    [Theory]
    [InlineData("Science", "science")]
    [InlineData("AnimalSounds", "sounds")]
    public void Every_item_of_every_category_sounds_and_nothing_is_paid(string scene, string board) => Fresh.Run(static (scene, board) =>
    {
        using var app = Pilot.Open(scene);
        HashSet<string> heard = [];
        foreach (var category in app.FindAll<SoundMenuItem>())
        {
            Open(app, category);
            Assert.True(app.Shows("Hand"));
            // The event joins the board and the object's name in lower case: Space on the science
            // board gives "science/selected/space_sub_category".
            Assert.Contains($"{board}/selected/{category.Object.Name.ToLowerInvariant()}_sub_category", ServicesRig.Events());
            foreach (var item in app.FindAll<SoundItemButton>())
            {
                app.Tap(item);
                // Waits out the bounce, as the next item would otherwise not answer.
                app.Wait(0.6);
                // The last clip is the item's own. As a set drops repeats, the 24 below means that
                // many different sounds, so two items sharing a clip would fail the test.
                heard.Add(app.Sounds()[^1]);
                Assert.False(app.Shows("Hand"));
            }

            PressNavigation(app);
        }

        Assert.Equal(24, heard.Count);
        PressNavigation(app);
        app.WaitForScene("MainScene");
        Assert.Equal(0, app.SavedProfile().coins);
    }, scene, board);

    [Fact]
    public void A_bounce_locks_the_others_but_does_not_outlast_the_scene() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("Science");
        app.Tap("Space");
        app.Tap("Weather");
        app.Wait(2);
        Assert.Contains("voice/sound-boards/weather", app.Sounds());
        app.Tap("Rocket");
        app.Tap("Earth");
        // Earth was tapped during Rocket's bounce, so its voice must be missing.
        Assert.Equal(["voice/sound-boards/rocket"], app.Sounds().Where(sound => sound.StartsWith("voice/")));

        // The cover of a scene change takes a while to close: this bounce starts just before the scene ends.
        var item = app.Find<SoundItemButton>();
        app.Back();
        while (item.IsAlive)
        {
            // Calls the handler directly on each frame until the item is gone, so that a bounce is
            // under way when the scene ends, whether or not a tap would still reach the button.
            item.OnClick();
            app.Step();
        }

        app.WaitForScene("MainScene");
        app.GoTo("AnimalSounds");
        Open(app, app.Find<SoundMenuItem>());
        app.Tap("Cow");
        // A lock left over from the old scene would keep the cow silent here.
        Assert.Contains(app.Sounds(), sound => sound.EndsWith("/cow"));
    });
}
