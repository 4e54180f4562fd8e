namespace Lumo.Game.NSReward;

/// <summary>The album's look: a cream page, ring-bound on a coloured cover.</summary>
static class AlbumPage
{
    const float RingPitch = 72;

    // A shade darker than the spot: plain to see, and still nothing like a won picture.
    static readonly Color Shade = Color.Hex(0xefd5a5);

    // A shadow keeps the picture's lights and darks in two tones of the page, so that a ball shows its patches and a
    // yo-yo its string, where a flat shape would be only a disc.
    static readonly Color ShadowDark = Color.Hex(0x8f6434), ShadowLight = Color.Hex(0xe8cc98);

    public static SceneObject Create(string name, float width, float height, Color cover)
    {
        var page = Panels.Sheet(name, width, height, cover)
            .With(new Image(Plate.Flat(26)) { Color = Palette.Cream }.On("Page").Stretched(24, 20, 20, 28));
        // Spread along the edge, so that they stay evenly spaced on a page that is stretched.
        var rings = (int)(height / RingPitch);
        for (var i = 0; i < rings; i++)
        {
            page.Add(Sprite.Named("art/rewards/ring").Shown("Ring", 70).At(new Vector2(0, (i + 0.5f) / rings), 22));
        }
        return page;
    }

    /// <summary>An empty place that waits for the reward being won.</summary>
    public static Image Spot(float size) => Spot(size, null).With(Art.Star.Shown("Star", size * 0.42f).Tinted(Shade));

    /// <summary>A place with its reward won: the fullest on the page, a white plate in a solid ring of the page's colour
    /// on a warm glow, so that a prize never looks emptier than a place still to be won.</summary>
    public static Image Won(float size, Color cover) => Art.Glow.Shown("Won", size * 1.1f).Tinted(Palette.Yellow.WithAlpha(0.55f)).With(
        Plate.Disc(Color.White, size * 0.86f).Shown("Plate", size * 0.86f),
        Art.Ring.Shown("Rim", size * 0.98f).Tinted(cover));

    /// <summary>A place in the album, with the shadow of what it will show when there is one still to win.</summary>
    /// <param name="reward">The reward's file, named by its kind and its picture: "sticker-lion".</param>
    /// <param name="rim">The page's colour, for a soft rim that makes an empty place stand out on the cream.</param>
    public static Image Spot(float size, string? reward, Color? rim = null)
    {
        var spot = Sprite.Named("art/rewards/spot").Shown("Spot", size);
        if (rim is { } colour) spot.With(Art.Ring.Shown("Rim", size * 0.96f).Tinted(colour.WithAlpha(0.42f)));
        // A sticker's file lays its picture on a badge, which would give a plain disc, so its shadow is of the picture
        // alone. A gift's shadow is of its own file, as it will be won: a flat racing car has a flag behind it there.
        // That file keeps a margin of 8 in 128 round the picture, so it is drawn larger to show the picture as large.
        var shadow = reward?.Split('-', 2) switch
        {
            ["sticker", var picture] => (Art.Picture(picture), size * 0.54f),
            [_, _] => (Sprite.Named($"{GameAssets.RewardPictures}/{reward}"), size * 0.54f * 128 / 112),
            _ => ((Sprite, float)?)null,
        };
        if (shadow is var (sprite, side)) spot.With(new Image(Shadow(sprite)).On("Shadow").Sized(side));
        return spot;
    }

    static Sprite Shadow(Sprite picture) => Sprite.Painted($"{picture.Name}-shadow", picture.Size.X, picture.Size.Y, canvas =>
    {
        var (dark, light) = (ShadowDark, ShadowLight);
        float[] Tone(float from, float to) => [0.3f * (to - from), 0.59f * (to - from), 0.11f * (to - from), 0, from];
        using var filter = SKColorFilter.CreateColorMatrix(
            [.. Tone(dark.R, light.R), .. Tone(dark.G, light.G), .. Tone(dark.B, light.B), 0, 0, 0, 1, 0]);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
        picture.Draw(canvas, SKRect.Create(picture.Size.X, picture.Size.Y));
        canvas.Restore();
    });
}
