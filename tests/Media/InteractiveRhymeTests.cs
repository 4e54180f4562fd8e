/*
 * Plays the rhymes as a child would: from the gallery into the Rhyme scene, touching the toys one
 * after another, and back out. Choose enters a rhyme, while IsActing and Mark read a toy's state
 * from its components and children. The last test needs no scene and steps a SpriteAnimator by
 * hand.
 */
using Lumo.Game.InteractiveRhymes;

namespace Lumo.Tests;

public class InteractiveRhymeTests
{
    /// <summary>
    /// Waits for the Rhyme scene and not for a song, so it also serves a name that has no rhyme.
    /// </summary>
    static void Choose(Pilot app, string rhyme)
    {
        app.Tap($"Canvas/{rhyme}");
        app.WaitForScene("Rhyme");
        app.Wait(1);
    }

    /// <summary>
    /// A toy with a RhymeSpriteController acts while its current animator is not the idle one; any
    /// other toy must have an Animator, which acts in a state other than Rest.
    /// </summary>
    static bool IsActing(SceneObject toy) =>
        toy.Get<RhymeSpriteController>() is { } drawn ? drawn.CurrentAnimator != drawn.idle : toy.Get<Animator>()!.State.Name != "Rest";

    /// <summary>What a toy wears to say that it may be touched.</summary>
    static string? Mark(SceneObject toy) => toy.Children.Select(child => child.Name).FirstOrDefault(name => name is "Hint" or "Twinkle");

    [Fact]
    public void Each_rhyme_plays_its_own_song_and_all_its_toys_answer_a_tap() => Fresh.Run(static () =>
    {
        using var app = Pilot.Start(Shell.Wheel);
        app.TapCabin("InteractiveRhyme");
        app.WaitForScene("InteractiveRhymeGallery");
        foreach (var rhyme in app.FindAll<InteractiveRhymesUIElement>().ConvertAll(tile => tile.sceneName))
        {
            Choose(app, rhyme);
            Assert.Contains($"rhymes/{rhyme}", app.Sounds());
            var toys = app.FindAll<Collider>().ConvertAll(collider => collider.Object);
            Assert.True(toys.Count >= 5);
            // The first toy found wears the Hint and the rest a Twinkle, so five toys give one
            // Hint and four Twinkles.
            Assert.Equal(["Hint", .. toys.Skip(1).Select(_ => "Twinkle")], toys.Select(Mark));

            // Every creature in the picture is one of its toys: none is only scenery that cannot be touched.
            Assert.DoesNotContain(app.FindAll<Image>(), image => image.Object.IsActive && image.Sprite?.Name == "art/ambient/bird");
            foreach (var toy in toys)
            {
                app.Tap(toy.ScreenPosition);
                app.Wait(0.3);
                // Assert.Single fails if a tap sets off two toys or none; the root's name shows
                // that the right rhyme is still open.
                Assert.Equal((rhyme, toy), (toy.Root.Name, Assert.Single(toys, IsActing)));
                Assert.Single(app.Sounds());
                app.WaitUntil($"{toy.Name} is at rest", () => !IsActing(toy), seconds: 4);
                Assert.Null(Mark(toy));
            }

            app.LeaveTo("InteractiveRhymeGallery");
        }

        app.Tap("Canvas/Back");
        app.WaitForScene("MainMenu");
    });

    [Fact]
    public void An_unknown_name_shows_no_rhyme_but_still_the_way_out() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("InteractiveRhymeGallery");
        app.Find<InteractiveRhymesUIElement>("Canvas/farm").sceneName = "gone";
        Choose(app, "farm");
        Assert.Empty(app.FindAll<Collider>());
        Assert.DoesNotContain(app.Sounds(), sound => sound.StartsWith("rhymes/"));
        app.Tap("Canvas/Back");
        app.WaitForScene("InteractiveRhymeGallery");
    });

    [Fact]
    public void The_extra_runs_of_an_animation_are_used_up() => Fresh.Run(static () =>
    {
        // Two sprites with two extra runs give 2 x 3 = 6 frames; after the second Reset the extra
        // runs are spent and 2 remain. The range of 20 stops an animation that never ends.
        var animation = new SpriteAnimator { sprites = [Art.Circle, Art.Ring], RepeateAnimationCount = 2 };
        foreach (var frames in (int[])[6, 2])
        {
            animation.Reset();
            Assert.Equal(frames, Enumerable.Range(0, 20).TakeWhile(_ => animation.GetSprite() is not null).Count());
        }
    });
}
