/*
 * Draws on the free drawing page and checks when Proceed unlocks, what happens between Proceed and
 * the hub, and how strokes cover one another. The first test counts strokes through
 * DrawingActivityManager, and the second reads colours off a screen shot with Seen.
 */
using Lumo.Game.FrameDrawing;
using SkiaSharp;

namespace Lumo.Tests;

public class FrameDrawingTests
{
    static SKColor Seen(Pilot app, int x, int y)
    {
        using var shot = app.Shot();
        // Screen points count up from the bottom and the shot's rows down from the top, so y = 440
        // is read from row 280.
        return shot.GetPixel(x, 720 - y);
    }

    static bool CanProceed(Pilot app) => app.Find<Button>("Proceed").Interactable;

    [Fact]
    public void Three_dots_or_one_long_stroke_are_enough_and_proceed_cheers_the_drawing_before_the_hub() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("Drawing");
        for (var dot = 0; dot < 3; dot++)
        {
            // Checked before each dot, so none, one and two dots are all shown to be too few.
            Assert.False(CanProceed(app));
            app.Tap(new Vector2(500 + 50 * dot, 400));
        }
        app.Tap("Proceed");
        app.Wait(1.5);
        Assert.True(app.Shows("Paper") && !app.Shows("WinPopup") && app.Find<DrawingActivityManager>().Strokes.Count() == 3);
        Assert.False(app.CanTap("Red") || app.CanTap("Eraser") || app.CanTap("Proceed"));
        // A touch during the cheer must not add a fourth stroke.
        app.Tap(new Vector2(800, 300));
        Assert.Equal(3, app.Find<DrawingActivityManager>().Strokes.Count());
        app.SeeWin();
        app.WaitForScene("MainScene");

        app.GoTo("Drawing");
        // This stroke is about 361 long and leaves Proceed locked; the next, about 671 long,
        // unlocks it.
        app.Drag(new Vector2(400, 300), new Vector2(700, 500));
        Assert.False(CanProceed(app));
        app.Drag(new Vector2(300, 600), new Vector2(900, 300));
        Assert.True(CanProceed(app));
        app.LeaveTo();
    });

    [Fact]
    public void Later_strokes_cover_earlier_ones_which_keep_their_colour() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("Drawing");
        var paper = Seen(app, 600, 400);
        app.Drag(new Vector2(1200, 440), new Vector2(400, 440), seconds: 0.5);
        app.Tap("Red");
        app.Tap("Blue");
        // Choosing two colours in a row adds one stroke, not two, to the one already drawn.
        Assert.Equal(2, app.Find<DrawingActivityManager>().Strokes.Count());
        app.Drag(new Vector2(600, 600), new Vector2(600, 200));
        app.Tap("Eraser");
        app.Tap(new Vector2(600, 200));
        app.Wait(1.5);

        // Once as painted piece by piece, and once as painted anew after a change of size.
        for (var pass = 0; pass < 2; pass++)
        {
            // The first line keeps its orange beside the crossing, the crossing is blue, and the
            // end of the blue line, touched with the eraser, has the colour of the paper again.
            Assert.Equal([new SKColor(255, 165, 0), SKColors.Blue, paper], [Seen(app, 500, 440), Seen(app, 600, 440), Seen(app, 600, 200)]);
            app.Find<PaintLayer>().Repaint();
        }
    });
}
