/*
 * Builds the tutorial as a strip of equal pages behind a window one page wide, with a row of dots
 * and a ring to mark the current page. The panel starts hidden and is handed to TutorialScript
 * along with the strip, dots and ring; the previous and next buttons only call that script. Page
 * count, strip width and dots all follow from the pages array.
 */
namespace Lumo.Game;

/// <summary>The three pages of the first start. Lumo speaks each one; the line of text is for the parent.</summary>
static class HubTutorial
{
    /// <summary>
    /// The size of one page and also of the window. With three pages the strip is 2700 wide, of
    /// which the window shows 900.
    /// </summary>
    const float Width = 900, Height = 460, DotGap = 48;

    public static void AddTo(Scene scene, MainAppInput hub)
    {
        SceneObject[] pages = [Bubbles(), Prizes(), GrownUps()];
        var strip = new RowLayout().On("Pages").Sized(Width * pages.Length, Height).Pivoted(Anchor.Left).At(Anchor.Left)
            .With(pages).Object;
        // Three dots have two gaps between them, so the row is 96 wide and the dots stand at 0, 48
        // and 96 from its left end.
        var dots = new SceneObject("Dots").Sized(DotGap * (pages.Length - 1), 0).At(Anchor.Bottom, y: 44);
        dots.With(pages.Select((_, i) => Art.Circle.Shown("Dot", 20).Tinted(Palette.Mist).At(Anchor.Left, i * DotGap)));
        // Starts around the first dot, sharing its anchor; at 36 across it leaves 8 on each side
        // of a dot of 20.
        var ring = dots.Add(Art.Ring.Shown("Ring", 36).Tinted(Palette.Purple).At(Anchor.Left));
        // The mask cuts the strip down to one page. The dots are added beside the window and not
        // inside it, so they are not cut.
        var sheet = Panels.Titled("Sheet", "Welcome!", Palette.Pink, Width + 40, Height + 70, out _).At(0, -10).With(
            new Mask().On("Window").Sized(Width, Height).With(strip), dots);

        var (previous, next) = (Buttons.Previous(), Buttons.Next());
        var panel = new SceneObject("Tutorial").Stretched().Sorted(Order.Popup).Hidden()
            .With(Panels.Dim(alpha: 0.45f), sheet, previous, next);
        next.Icon().With(new Idle { pulse = 0.12f, period = 1 });
        // Created before the click handlers are set, since they are methods of this instance.
        var tutorial = scene.Add(new TutorialScript
        {
            tutorialPanel = scene.Canvas.Add(panel),
            previousButton = previous.Object,
            parentPanel = strip,
            circlesPanel = dots,
            ring = ring.Object,
            mainAppInput = hub,
            speed = 16,
            totalScreens = pages.Length,
            pageShown = page => Sounds.Say($"hub/tutorial-{page}"),
        });
        (previous.Clicked, next.Clicked) = (tutorial.ClickPrevious, tutorial.ClickNext);
    }

    /// <summary>
    /// Discs 156 wide stand 176 apart, which leaves 20 between them. The Idle is on their parent,
    /// so the discs and the hand slide together.
    /// </summary>
    static SceneObject Bubbles() => Page(
        "Slide to explore. Tap a bubble to play.",
        new SceneObject("Sliding").At(130, 50).With(
            new Idle { bob = new Vector2(36, 0) },
            Disc("pencil", Palette.Red, 156).At(-176, 0),
            Disc("puzzle-piece", Palette.Orange, 156),
            Disc("balloon", Palette.Teal, 156).At(176, 0),
            GuideHand.Tapping().At(20, -30).Sorted(Order.Popup)));

    static SceneObject Prizes() => Page(
        "Win coins, stickers and gifts, and build a town.",
        Art.Coin.Shown("Coin", 130).At(-70, 50).With(new Idle { bob = new Vector2(0, 10), period = 1.4f }),
        Disc("wrapped-gift", Palette.Pink, 170).At(110, 50).With(new Idle { sway = 6, period = 1.4f }),
        Disc("houses", Palette.Teal, 170).At(310, 50).With(new Idle { sway = 6, period = 1.8f }));

    static SceneObject GrownUps() => Page(
        "Grown-ups: tap the cog, then hold the lock for settings.",
        Buttons.RoundFace(Art.Glyph("settings"), Palette.Purple, 160).At(-30, 50),
        Art.Glyph("next").Shown("Then", 60).Tinted(Palette.Mist.Darker()).At(115, 50),
        Art.Ring.Shown("Ring", 210).Tinted(Palette.Green).At(280, 50),
        Buttons.RoundFace(Art.Glyph("lock"), Palette.Orange, 146).At(280, 50),
        GuideHand.Still().At(300, 15).Sorted(Order.Popup));

    /// <summary>
    /// Each page takes the full Width and Height, so that the row places page n exactly n widths
    /// along; a page of another size would push the later ones out of the window.
    /// </summary>
    static SceneObject Page(string caption, params ISceneItem[] pictures) => new SceneObject("Page").Sized(Width, Height)
        .With(Mascot.Create(240).At(-315, 45), Label.Body("Caption", caption, 34).Sized(Width - 40, 60).At(0, -150)).With(pictures);

    static SceneObject Disc(string picture, Color color, float size) =>
        Buttons.RoundFace(Art.Picture(picture), color.Lighter(0.45f), size, 0.62f);
}
