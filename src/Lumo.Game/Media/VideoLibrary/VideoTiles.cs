/*
 * Builds the tiles that the manager holds as its gallery, video and filmstrip templates; each call
 * makes a new object. Groups and videos share Television and differ in scale and extras, while
 * Film assembles its own frame. All three get their picture from Glass, and the two that stand for
 * a single video also pass through AddStatus. The layout is fixed here, and ThumbnailHelper is
 * given references to the parts that change later.
 */
namespace Lumo.Game.VideoLibrary;

/// <summary>The three kinds of tile. Groups and videos are little television sets; the filmstrip has plain frames.</summary>
static class VideoTiles
{
    /// <summary>
    /// VideoSize is also the grid's cell size. Its width sets the scale of the set, 350 / 380 or
    /// about 0.92, and 310 at that scale is about 286, so both numbers must change together.
    /// </summary>
    public static readonly Vector2 VideoSize = new(350, 286), FilmSize = new(264, 190);

    // A set as it is drawn in content/art/video, with the middle of its glass and of its name plate.
    static readonly Vector2 SetSize = new(380, 310), GlassSize = new(332, 187);
    /// <summary>
    /// Measured from the middle of an unscaled set. The glass reaches down to -83.5 and the title
    /// up to -85, so they do not overlap.
    /// </summary>
    const float GlassY = 10, TitleY = -106;

    public static SceneObject Group()
    {
        var tile = Television(1, out var face);
        if (VideoPlayerManager_POC.ContentType == VideoContentTypes.Rhymes) tile.TitleText.OutlineColor = Color.White;
        // The face bobs inside the tile, which leaves the tile's own position to the list. The
        // random period keeps neighbours out of step.
        face.Add(new Idle { bob = new Vector2(0, 5), period = Rng.Range(2.6f, 3.4f) });
        return tile.With(new PopIn()).Object;
    }

    public static SceneObject Video()
    {
        float scale = VideoSize.X / SetSize.X;
        var tile = Television(scale, out var face);
        // Positions shrink with the set, but the icons keep their full size of 72.
        AddStatus(tile, face, new Vector2(-122, -40) * scale, heartAt: new Vector2(160, 98) * scale, iconSize: 72);
        return tile.With(new PopIn()).Object;
    }

    public static SceneObject Film()
    {
        var marker = new Image().On("Face").Sized(FilmSize.X, FilmSize.Y);
        var title = Label.Heading("Title", size: 23).Sized(236, 34).At(0, -64);
        var tile = new ThumbnailHelper
        {
            TitleText = title,
            FilmstripState = marker,
            FilmstripSprites =
                new(Plate.Of(Palette.Yellow, FilmSize.X, FilmSize.Y, 26), Plate.Of(Palette.Purple, FilmSize.X, FilmSize.Y, 26)),
        };
        // Puts the helper on the button's object, which tile.Object returns at the end.
        Buttons.Of("Tile", marker.With(Glass(new Vector2(232, 130)).At(0, 16), title)).With(tile);
        AddStatus(tile, marker.Object, new Vector2(-84, -16), heartAt: new Vector2(104, 66), iconSize: 54);
        return tile.Object;
    }

    static ThumbnailHelper Television(float scale, out SceneObject face)
    {
        var size = SetSize * scale;
        // The right half is the same shape mirrored by a scale of -1. At full size each half is
        // 192 wide and centred 94 from the middle, so the left one runs from -190 to 2.
        var (left, right) = (Half("FrameL", -1), Half("FrameR", 1).Scaled(-1, 1));
        var title = Label.Heading("Title", size: 31 * scale).Sized(GlassSize.X * scale, 42 * scale).At(0, TitleY * scale);
        face = new SceneObject("Face").Sized(size.X, size.Y).With(left, right, Glass(GlassSize * scale).At(0, GlassY * scale), title);
        return Buttons.Of("Tile", face).Object.Add(new ThumbnailHelper
        {
            TitleText = title,
            FrameL = left,
            FrameR = right,
            Frames =
            [
                new(Sprite.Named("art/video/set-rhymes"), VideoContentTypes.Rhymes),
                new(Sprite.Named("art/video/set-shows"), VideoContentTypes.Shows),
            ],
        });

        // Each half reaches two points over the middle, or a seam would show.
        Image Half(string name, int side) =>
            new Image().On(name).Sized(size.X / 2 + 2 * scale, size.Y).At(side * (size.X / 4 - scale), 0);
    }

    // Popcorn stands in until the picture has arrived. Its foot is cut off: it bears the title, which the tile has already.
    static SceneObject Glass(Vector2 size)
    {
        var picture = new UIRemoteImage { CheckForVisiblity = true, isLoadOnVisible = false };
        // Fetching starts when the tile comes into view, so a long list does not load all its
        // pictures at once.
        picture.OnBecomeVisible = picture.LoadImage;
        var blank = new Image(Sprite.White) { Color = Palette.Mist }.On("Blank").Stretched()
            .With(Art.Picture("popcorn").Shown("Popcorn", size.Y * 0.6f));
        picture.OnPictureLoaded = () => blank.Hidden();
        // Scaling from the top edge pushes the extra height out below, where the mask cuts it: a
        // glass 187 high holds a picture of about 232 and hides the lowest 45. The sides lose a
        // little too.
        return new Mask { CornerRadius = 16 }.On("Glass").Sized(size.X, size.Y).With(
            blank,
            new Image { PreserveAspect = false }.On("Picture").Pivoted(Anchor.Top).Stretched().Scaled(1.24f).With(picture)).Object;
    }

    /// <summary>
    /// Play, download and ring share one spot in the status group, and the helper gets a reference
    /// to each so that it can switch between them.
    /// </summary>
    static void AddStatus(ThumbnailHelper tile, SceneObject face, Vector2 at, Vector2 heartAt, float iconSize)
    {
        var ring = new Image(Art.Ring) { Color = Palette.Green, FillMethod = FillMethod.Radial, FillOrigin = FillOrigin.Top };
        var percent = Label.Body("Percent", size: iconSize * 0.36f).Sized(iconSize * 0.8f);
        // The ring joins this object, so ring.Object below stands for the whole badge, with its
        // disc, track and number.
        Art.Circle.Shown("Ring", iconSize * 1.15f).Tinted(Palette.Cream)
            .With(new Image(Art.Ring) { Color = Palette.Mist }, ring, percent);

        tile.LoaderImage = ring;
        tile.PlayPanel = Buttons.RoundFace(Art.Glyph("play"), Palette.Green, iconSize).Named("Play");
        tile.PlaySprites = new(Plate.Disc(Palette.Green, iconSize), Plate.Disc(Palette.Mist.Darker(), iconSize));
        tile.DownloadIcon = Buttons.RoundFace(Art.Glyph("download"), Palette.Blue, iconSize).Named("Download");
        tile.StatusGroup = face.Add(new CanvasGroup().On("Status").At(at.X, at.Y).With(tile.PlayPanel, tile.DownloadIcon, ring));
        tile.FavToggle =
            face.Add(Controls.RoundToggle("Heart", "heart", "heart-outline", Palette.Red, size: 76).At(heartAt.X, heartAt.Y));

        // The share runs from 0 to 1 and is shown as a whole number without a sign: 0.256 reads
        // 26.
        tile.Downloading = share => percent.Value = $"{share * 100:F0}";
        tile.OnDownloadStarts = () => Pop(ring.Object);
        tile.OnDownloadCompleted = () => Pop(tile.PlayPanel);

        // Starts at 0.3 of full size and swings slightly past 1 before it settles.
        static void Pop(SceneObject icon) => icon.Scaled(0.3f).TweenScale(1, 0.35f).Eased(Ease.OutBack);
    }
}
