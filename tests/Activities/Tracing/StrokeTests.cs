/*
 * Checks how the tracing board judges a finger: which strokes count, how the fill follows and what
 * a reset undoes. The tests open the table, pick a shape with Choose and turn strokes into screen
 * points with Along, which Slide visits one per frame without lifting. The outcome is read from
 * the board's paths, their completed flag and FillAmount, and from the sounds played.
 */
using Lumo.Tracing;

namespace Lumo.Tests;

public class StrokeTests
{
    [Theory]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ")]
    [InlineData("abcdefghijklmnopqrstuvwxyz")]
    [InlineData("0123456789#")]
    public void Every_shape_is_finished_by_a_wobbly_finger_and_has_its_picture(string shapes) => Fresh.Run(static shapes =>
    {
        using var app = Pilot.Open("TracingMain");
        // The first sign picks the category as well: a capital stays on the opening page, a digit
        // taps Previous and a small letter Next. The later shapes skip the table and are loaded
        // directly.
        app.Choose(shapes[..1]);
        // The index also looks up ShapesTable.shapes, so the signs must stand in the table's
        // order. The # stands for 10, which is two characters long and could not be one sign of
        // the string.
        foreach (var (i, name) in shapes.Select(sign => sign == '#' ? "10" : $"{sign}").Index())
        {
            TableShape.selectedShape = ShapesTable.shapes[i];
            SceneLoader.Load("Game");
            app.WaitForShape(name);

            // Slowly, and then afresh as fast as a mouse is swept.
            foreach (float step in (float[])[5, 26])
            {
                app.Board.ResetShape();
                app.Board.StopAllTasks();
                app.Board.EnableGameManager();
                app.Wait(0.1);
                // The result is dropped on purpose: reading the sounds clears them, so the check
                // below hears only the trace that follows.
                app.Sounds();
                app.TraceShape(wobble: 12, step);
                Assert.True(app.FindAll<Shape>().All(part => part.completed), $"{name} at {step}");
                Assert.DoesNotContain(app.Board.wrongSFX.Path, app.Sounds());
            }

            app.Wait(2.7);
            Assert.Contains($"voice/tracing/{name.ToLowerInvariant()}", app.Sounds());
            Assert.True(app.Shows("Picture panel/Picture"), name);
        }
    }, shapes);

    /// <summary>
    /// The two numbers are fractions of the stroke's length, and from above to runs it backwards: 1
    /// to 0 starts at the end, 0 to 0.7 lifts with 30 per cent left.
    /// </summary>
    [Theory]
    [InlineData("A", 0, 0.4f, 1f)] // begun off its start
    [InlineData("A", 0, 1f, 0f)] // backwards
    [InlineData("A", 2, 0f, 1f)] // out of order
    [InlineData("A", 0, 0f, 0.7f)] // lifted midway
    [InlineData("O", 0, 1f, 0f)] // a ring the wrong way round
    [InlineData("C", 0, 0f, 0.8f)]
    public void A_wrong_stroke_stays_empty(string name, int index, float from, float to) => Fresh.Run(static (name, index, from, to) =>
    {
        using var app = Pilot.Open("TracingMain");
        app.Choose(name);
        app.Slide(app.Along(app.Strokes[index], from, to));
        app.Release();
        app.Wait(1);

        Assert.All(app.Board.shape!.paths, path => Assert.Equal((false, 0), (path.completed, path.Fill.FillAmount)));
    }, name, index, from, to);

    [Fact]
    public void The_fill_follows_the_finger_in_the_chosen_colour_until_it_strays() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("TracingMain");
        app.Choose("O");
        app.Tap("Pencil5");
        var (ring, path) = (app.Strokes[0], app.Board.shape!.paths[0]);

        app.Slide(app.Along(ring, to: 0.25f));
        Assert.Equal(0.25, path.Fill.FillAmount, 0.01);
        Assert.Equal(Palette.Blue, path.Fill.Color);
        Assert.False(app.Shows("Hint"));

        // One frame takes the finger from a quarter of the ring to nine tenths of it, a jump that
        // must empty the fill at once.
        app.Move(app.Along(ring, from: 0.9f)[0], Pilot.FrameSeconds);
        Assert.Equal(0, path.Fill.FillAmount);

        app.Sounds();
        app.Move(Screen.Center);
        Assert.Contains(app.Board.wrongSFX.Path, app.Sounds());
        // The finger has not lifted since it strayed, so even the whole ring traced correctly must
        // not count.
        foreach (var point in app.Along(ring)) app.Move(point, Pilot.FrameSeconds);
        Assert.False(path.completed);

        app.Release();
        app.WaitUntil("the hint is back", () => app.Shows("Hint"), 1.5);
    });

    [Fact]
    public void An_arc_that_continues_another_is_not_finished_by_arriving_at_it() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("TracingMain");
        app.Choose("8");
        app.Slide(app.Along(app.Strokes[0]));

        var paths = app.Board.shape!.paths;
        // The first arc ends where the second begins, so the second becomes the current path but
        // must still be traced itself.
        Assert.Equal([true, false, false], paths.Select(path => path.completed));
        Assert.Same(paths[1], app.Board.path);
    });

    [Fact]
    public void Starting_over_on_ten_goes_back_to_the_one_and_empties_it() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("TracingMain");
        app.Choose("10");
        var (strokes, digits) = (app.Strokes, GameManager.compoundShape!.shapes);
        // The first two strokes make up the 1, so finishing them moves the board on to the 0,
        // digits[1].
        app.Slide([.. app.Along(strokes[0]), .. app.Along(strokes[1])]);
        app.Release();
        Assert.Same(digits[1], app.Board.shape);

        app.Tap("Reset");
        // This stroke belongs to the 0. After the reset the board expects the 1 again, so tracing
        // it must fill nothing.
        app.Slide(app.Along(strokes[2]));
        app.Release();
        app.Wait(1);

        Assert.Same(digits[0], app.Board.shape);
        Assert.All(digits.SelectMany(digit => digit.paths), path => Assert.Equal(0, path.Fill.FillAmount));
    });
}
