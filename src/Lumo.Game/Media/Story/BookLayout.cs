namespace Lumo.Game.Story;

/// <summary>The parts of the open book.</summary>
static class BookLayout
{
    public const float PageWidth = 510, PageHeight = 600;

    public static Book Create()
    {
        var panel = new SceneObject("Pages").Sized(2 * PageWidth, PageHeight);
        var book = new Book
        {
            BookPanel = panel,
            LeftNext = Page("LeftNext", -PageWidth),
            RightNext = Page("RightNext", 0),
            Left = Page("Left", -PageWidth).With(new Mask()).Hidden(),
            Right = Page("Right", 0).With(new Mask()).Hidden(),
            NextPageClip = new Image().On("NextPageClip").With(new Mask()),
            ClippingPlane = new Image().On("ClippingPlane").With(new Mask()),
            Shadow = FoldShade("Shadow", "curl-forward", pivotX: 1),
            ShadowLTR = FoldShade("ShadowLTR", "curl-back", pivotX: 0),
        };
        panel.With(book.LeftNext, book.RightNext, book.Left, book.Right);
        panel.With(book.NextPageClip, book.ClippingPlane, book.Shadow, book.ShadowLTR);
        return book.On("Book").Sized(2 * PageWidth, PageHeight)
            .With(Sprite.Named("art/stories/book/boards").Shown("Boards", 1100, 680), panel);
    }

    /// <summary>The outer part of a page, which turns it when touched.</summary>
    /// <param name="side">1 for the right page, -1 for the left.</param>
    public static SceneObject AddHotspot(this Book book, string name, int side, Action pressed)
    {
        var touch = new EventBindings { [UIEventType.PointerDown] = _ => pressed(), [UIEventType.PointerUp] = _ => book.OnMouseRelease() };
        return book.BookPanel.Add(new Image().On(name).Sized(PageWidth / 2, PageHeight).At(side * PageWidth * 0.75f, 0).With(touch)).Object;
    }

    /// <summary>It starts above the bottom edge: a corner that slid along that edge would leave the fold with no direction.</summary>
    public static SceneObject AddMover(this Book book, string name, int side) =>
        book.BookPanel.Add(new SceneObject(name).At(side * (PageWidth - 110), 110 - PageHeight / 2));

    // A page turns about a bottom corner. Only the hotspots take the finger.
    static Image Page(string name, float left) => new Image { PreserveAspect = false, CatchesPointer = false }
        .On(name).Sized(PageWidth, PageHeight).Pivoted(Anchor.BottomLeft).At(left, -PageHeight / 2);

    static Image FoldShade(string name, string picture, float pivotX) =>
        Sprite.Named($"art/stories/book/{picture}").Shown(name, PageWidth, PageHeight).Pivoted(new Vector2(pivotX, 0.12f)).Hidden();
}
