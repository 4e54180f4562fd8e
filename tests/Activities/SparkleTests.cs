/*
 * Plays the Sparkle scene with a simulated finger and checks where fuses burn and fireworks go
 * off. A Pilot starts the game, moves its time on and reads back objects and sounds, while a
 * handler on Exploded counts the blasts. Both tests run inside Fresh.Run and dispose their pilot
 * at the end.
 */
using Lumo.Game.SparkleDrawing;

namespace Lumo.Tests;

public class SparkleTests
{
    [Fact]
    public void Each_fuse_burns_from_its_start_to_one_firework_where_the_finger_lifted() => Fresh.Run(static () =>
    {
        using var app = Pilot.Start();
        for (var visit = 0; visit < 2; visit++)
        {
            app.GoTo("Sparkle");
            Assert.True(app.Shows("Hand"));
            var (effects, blasts) = (app.Find<SparkingAssetEffect>(), 0);
            effects.Exploded += () => blasts++;
            var (start, lift, tap) = (new Vector2(300, 300), new Vector2(900, 550), new Vector2(400, 600));

            app.Drag(start, lift, seconds: 2);
            app.Step(2);
            Assert.InRange(Vector2.Distance(start, effects.brightEffect.ScreenPosition), 0, 20);
            app.Tap(tap);
            // The index is the number of blasts already counted: the tap must go off first, with
            // blasts above 0, and the drag second, above 1, although the drag was made earlier.
            foreach (var (earlier, place) in new[] { tap, lift }.Index())
            {
                app.WaitUntil("a firework goes off", () => blasts > earlier);
                Assert.Contains(effects.bombList, bomb => Vector2.Distance(bomb.ScreenPosition, place) < 1);
            }
            app.Wait(3);
            Assert.Equal((2, false, 0), (blasts, app.Shows("Hand"), app.FindAll<SparklingLine>().Count));
            Assert.Equal(2, app.Sounds().Count(sound => sound == "sfx/blast"));
            app.LeaveTo();
        }
    });

    [Fact]
    public void A_press_on_a_button_draws_nothing_and_after_back_nothing_is_lit() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("Sparkle");
        app.Drag(new Vector2(Buttons.Margin, Screen.Height - Buttons.Margin), Screen.Center);
        Assert.Empty(app.FindAll<SparklingLine>());

        // The finger is still down when the scene is left and lifts only afterwards, which must
        // not light a fuse either.
        app.Press(Screen.Center);
        app.Back();
        app.Release();
        app.WaitForScene("MainScene");
        Assert.DoesNotContain("sfx/fuse", app.Sounds());
    });
}
