using Lumo.Game.LumoSongsActivity;

namespace Lumo.Game.SongsActivity;

/// <summary>A song's picture in a coloured frame, with a badge on its corner that says what a tap will do.</summary>
static class SongTile
{
    public static readonly Vector2 Size = new(344, 214);

    public static Sprite Blank => Sprite.Named("art/songs/blank");

    /// <param name="position">In the list: it picks the colour, and how late the tile pops in.</param>
    public static ThumbnailRemote Create(int position)
    {
        var color = Palette.Cycle(position);
        var face = Framed(color, Size, out var picture);

        // Over the strip of the picture that bears its own title, which is too small to read on a squarer screen.
        face.Add(Label.Banner("Caption", "", color, 318, 60, out var caption).At(0, -74));
        var sticker = Art.Star.Shown("New", 108).Tinted(Palette.Red).At(Anchor.TopLeft, 30, -30).Rotated(12).Hidden()
            .With(Label.OnPlate("Label", "New", Palette.Red, 26).Sized(60, 34).At(0, -4).Translated("VideoTabNew"), new Idle { sway = 6 });
        var download = Buttons.RoundFace(Art.Glyph("download"), Palette.Blue, 120).Named("Download");
        var ring = new Image(Art.Ring) { Color = Palette.Orange, FillMethod = FillMethod.Radial, FillOrigin = FillOrigin.Top };
        Art.Circle.Shown("Ring", 92).Tinted(Palette.Cream).With(
            new Image(Art.Ring) { Color = Palette.Mist },
            ring,
            Art.Glyph("download").Shown("Arrow", 38).Tinted(Palette.Blue).With(new Idle { bob = new Vector2(0, 4), period = 0.7f }));
        var play = Buttons.RoundFace(Art.Glyph("play"), Palette.Green, 76).Named("Play");
        // Inside the picture's corner, clear of the frame and of the caption.
        face.With(sticker, new SceneObject("Badge").At(Anchor.TopRight, -64, -58).With(play, ring, download));

        // Its fingertip high on the picture, so that the hand hangs over the picture and leaves the title and the badge clear.
        var hint = HintHands.OnCanvas(new Vector2(-40, 74), Vector2.Zero);
        hint.helperTransform.SortingOrder = null;
        var song = new VideoButton
        {
            thumbnail = picture,
            download_btn = download,
            freeStickerObj = sticker.Object,
            slider = ring,
            helper = hint.Object,
        };
        song.AdjustVideoButton(ButtonType.Big);

        var item = new ThumbnailRemote { thumbnailImage = picture, caption = caption, videoButton = song };
        Buttons.Of("ThumbnailRemotePrefab", face, song.OnClickHandle).With(song, item, hint, new PopIn(0.04f * Math.Min(position, 8)),
            new Hooks { Frame = () => play.SetActive(song is { action: CurrentAction.Play, isDownloading: false }) });
        return item;
    }

    public static SceneObject Framed(Color color, Vector2 size, out Image picture)
    {
        var rim = size.X * 0.045f;
        var width = size.X - 2 * rim;
        picture = new Image(Blank) { PreserveAspect = false }.On("Picture").Stretched();
        var glass = new Mask { CornerRadius = rim }.On("Glass").Sized(width, width * 9 / 16).At(0, Plate.Lift(size.Y)).With(picture);
        return Plate.Of(color, size.X, size.Y, 2 * rim).Shown("Face", size.X, size.Y).With(glass).Object;
    }
}
