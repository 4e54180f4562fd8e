/*
 * Drags pieces into slots in the jigsaw and in shadow match, which share PuzzleDragScript and
 * PuzzleDropScript, and so share the helpers here. Loose lists the pieces still free, Slot finds
 * the place for one by its name, and PlaceAll solves the round. The tests then follow the game
 * past the win: to the next picture or the next four shadows, back to the menu, or through an ad.
 * Both games must be left with no coins earned where that is checked.
 */
using Lumo.Game.Jigsaw;
using Lumo.Game.ShadowMatch;

namespace Lumo.Tests;

public class JigsawAndShadowTests
{
    static List<PuzzleDragScript> Loose(Pilot app) => app.FindAll<PuzzleDragScript>().FindAll(piece => piece.IsFree);

    /// <summary>
    /// The comparison reads from left to right: whether the names are equal is itself compared with
    /// right. With right false, this gives the first slot of another name.
    /// </summary>
    static PuzzleDropScript Slot(Pilot app, Component piece, bool right = true) =>
        app.FindAll<PuzzleDropScript>().First(slot => slot.Object.Name == piece.Object.Name == right);

    /// <summary>
    /// The list is made once, before the first drag, so pieces that stop being free do not disturb
    /// the loop.
    /// </summary>
    static void PlaceAll(Pilot app) => Loose(app).ForEach(piece => app.Drag(piece, Slot(app, piece)));

    static void AssertWrongDropSpringsBack(Pilot app)
    {
        var piece = Loose(app)[0];
        // Taken before the first drag, as the piece must return here after both drops.
        var home = piece.Object.Position;
        app.Drag(piece, Slot(app, piece, right: false));

        // Caught again on its way back, it must not take that point for its home.
        app.Drag(piece, Screen.Center + new Vector2(0, 330), seconds: 0.05);
        app.Wait(0.3);
        Rig.Near(home, piece.Object.Position);
        Assert.Contains("sfx/wrong1", app.Sounds());
    }

    [Theory]
    [InlineData(false, "MainScene")]
    [InlineData(true, "MainMenu")]
    public void A_finished_jigsaw_leads_to_the_next_and_back_to_its_menu(bool wheel, string menu) => Fresh.Run(static (wheel, menu) =>
    {
        using var app = wheel ? Pilot.Start(Shell.Wheel) : Pilot.Open("PuzzleActivity");
        if (wheel) app.TapCabin("Puzzle");
        app.WaitForScene("PuzzleActivity");
        var pictures = app.Find<PuzzleActivityManager>().PuzzleImages;
        app.Wait(1);
        // The last picture is chosen so that the one after the win shows the list starting again
        // at the first.
        app.Tap($"Prints/Content/{pictures.Count - 1}");
        app.Wait(0.5);
        Assert.Equal(pictures[^1].Path, app.Picture("Preview"));

        AssertWrongDropSpringsBack(app);
        PlaceAll(app);
        app.SeeWin();
        app.Wait(0.5);
        Assert.Equal(pictures[0].Path, app.Picture("Preview"));

        // Taps the top left corner, one margin in from both edges, which must lead to the menu the
        // game was opened from.
        app.Tap(new Vector2(Buttons.Margin, Screen.Height - Buttons.Margin));
        app.WaitForScene(menu);
        Assert.Equal(0, app.SavedProfile().coins);
    }, wheel, menu);

    [Fact]
    public void Every_piece_set_fits_together_into_the_whole_picture() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("PuzzleActivity");
        var game = app.Find<PuzzleActivityManager>();
        app.Tap("Prints/Content/0");
        HashSet<int> solved = [];
        // The piece set can differ from round to round, so it plays until each set has come up,
        // told apart by its number of pieces. Twenty rounds are the limit; if a set is still
        // missing then, the check after the loop fails.
        for (var round = 0; round < 20 && solved.Count < game.PuzzlePieceCollection.Count; round++)
        {
            app.Wait(0.5);
            var pieces = Loose(app);
            solved.Add(pieces.Count);

            // Each loose piece lies on the screen by itself, where the child can see and take it.
            var shapes = pieces.ConvertAll(piece => piece.Get<Collider>()!.Bounds.Grown(-1));
            Assert.All(shapes, shape => Assert.True(Screen.Rect.Contains(shape.Min) && Screen.Rect.Contains(shape.Max)));
            // A shape overlaps itself, so exactly one match means that it meets no other.
            Assert.All(shapes, shape => Assert.Single(shapes, other => other.Overlaps(shape)));
            PlaceAll(app);
            app.Wait(0.3);
            // Once placed, the first child of each piece must have its corner on that of the
            // guide, which holds for all of them only if the pieces line up with one another.
            Assert.All(pieces, piece => Rig.Near(app.Find("Guide").ScreenRect.Min, piece.Object.Children[0].ScreenRect.Min));
            Assert.Empty(Loose(app));
            app.SeeWin();
        }
        Assert.Equal([4, 6, 9], solved.Order());
        app.LeaveTo();
    });

    // The drag begins only once the finger has travelled; the point pressed must still be the one that stays under it,
    // pressed at the left edge, inside the top left corner or at the top edge, and while the piece grows in the hand.
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(-1, -1)]
    [InlineData(0, -1)]
    public void A_piece_grows_about_the_point_pressed(int across, int down) => Fresh.Run(static (across, down) =>
    {
        using var app = Pilot.Open("PuzzleActivity");
        app.Tap("Prints/Content/0");
        app.Wait(1);
        var piece = Loose(app)[0].Object;
        var pressed = Outermost(piece, new Vector2(across, down));
        // Remembers the pressed point in the piece's own coordinates, which stay the same while it
        // moves and grows, and the scale before the press.
        var (grip, small) = (piece.ScreenToLocal(pressed), piece.Scale.X);

        app.Press(pressed);
        // The first move goes just as far as the drag threshold, where the piece could jump to the
        // finger; the second goes well beyond it. The pressed point must be under the finger after
        // each, and still after the growth.
        foreach (var finger in new[] { pressed + new Vector2(0, UIEvents.DragThreshold), pressed + new Vector2(60, 30) })
        {
            app.Move(finger);
            Rig.Near(finger, piece.LocalToScreen(grip));
        }
        app.Wait(0.6);
        Assert.True(piece.Scale.X > small * 1.2f);
        Rig.Near(pressed + new Vector2(60, 30), piece.LocalToScreen(grip));
        app.Release();

        // The farthest point from the middle, that way, at which a press takes the piece.
        static Vector2 Outermost(SceneObject piece, Vector2 way)
        {
            var bounds = piece.Get<Collider>()!.Bounds;
            // The bounds are a rectangle, and a press near its edge may miss the piece. So the
            // point starts at 98% of the way out and comes in by 2% until a press there takes the
            // piece.
            for (var t = 0.98f; ; t -= 0.02f)
            {
                var point = bounds.Center + way * bounds.Size / 2 * t;
                if (UIEvents.HitTest(point)?.IsWithin(piece) == true) return point;
            }
        }
    }, across, down);

    [Fact]
    public void Four_matched_shadows_earn_stars_and_back_waits_for_the_next_round() => Fresh.Run(static () =>
    {
        using var app = Pilot.Start(Shell.Wheel);
        app.TapCabin("Shadow");
        app.WaitForScene("ShadowMatchActivity");
        app.Wait(2);
        var game = app.Find<MatchItemController>();
        // Ten items make the window turn round soon: after items 0 to 3 and 4 to 7 only two are
        // left, so the third round starts at 0 again.
        game.MatchItems = game.MatchItems[..10];
        AssertWrongDropSpringsBack(app);

        // The window moves on by four, and starts again when fewer than four are left in it.
        foreach (var start in new[] { 4, 0, 4 })
        {
            PlaceAll(app);
            // Pressed as soon as the last shadow is matched; the stars and the next round must
            // still come.
            app.Back();
            app.WaitUntil("the stars show", () => FinishUI.Instance.IsPanelActive);
            app.WaitUntil("the next round is dealt", () => Loose(app).Count == 4);
            app.Wait(1.6);
            // CurrPuzzle already stands past the four on the table, so it reads 8, 4 and 8 for
            // rounds that start at 4, 0 and 4.
            Assert.Equal(start + 4, MatchItemController.CurrPuzzle);
            Assert.All(game.MatchImages, picture => Assert.Contains(picture.Sprite, game.MatchItems[start..]));
        }

        app.LeaveTo("MainMenu");
        Assert.Equal(0, app.SavedProfile().coins);
    });

    /// <summary>
    /// Leaves while the loading spinner still turns, before a round could end it. The spinner must
    /// not stay over the menu.
    /// </summary>
    [Fact]
    public void Leaving_shadow_match_before_its_first_round_takes_the_spinner_away() => Fresh.Run(static () =>
    {
        using var app = Pilot.Start(Shell.Wheel);
        app.TapCabin("Shadow");
        app.WaitUntil("the spinner turns", () => app.SceneName == "ShadowMatchActivity" && UILoader.Instance.isLoaderOn);
        SceneLoader.Load("MainMenu");
        app.Wait(1);
        Assert.False(UILoader.Instance.isLoaderOn);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_comes_between_jigsaws_except_in_the_first_run(bool isFirstRun) => Fresh.Run(static isFirstRun =>
    {
        using var app = Pilot.Open("PuzzleActivity", settings: Pilot.Samples);
        AppConstants.IS_FIRST_TIME = isFirstRun;
        // Both cases wait equally long, so the first-run flag alone decides whether the ad shows.
        app.Wait(120);
        app.Tap("Prints/Content/0");
        app.Wait(0.5);
        PlaceAll(app);
        app.SeeWin();
        app.Wait(1);
        Assert.Equal(!isFirstRun, app.Shows("InterstitialAd"));

        if (!isFirstRun) app.Tap("InterstitialAd/Ad/Close");
        // With or without an ad, the game must go on to the second picture.
        app.WaitUntil("the next picture is cut", () => PuzzleActivityManager.CurrentIndex == 1);
    }, isFirstRun);
}
