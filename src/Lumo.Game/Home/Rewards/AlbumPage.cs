namespace Lumo.Game.NSReward;

/// <summary>The album's look: a cream page, ring-bound on a coloured cover.</summary>
static class AlbumPage
{
    const float RingPitch = 72;

    public static SceneObject Create(string name, float width, float height, Color cover)
    {
        var page = Panels.Sheet(name, width, height, cover)
            .With(new Image(Plate.Flat(26)) { Color = Palette.Cream }.On("Page").Stretched(24, 20, 20, 28));
        var rings = (int)(height / RingPitch);
        for (var i = 0; i < rings; i++)
        {
            page.Add(Sprite.Named("art/rewards/ring").Shown("Ring", 70).At(Anchor.Left, 22, (i - (rings - 1) / 2f) * RingPitch));
        }
        return page;
    }

    /// <summary>An empty place that waits for a reward.</summary>
    public static Image Spot(float size) => Sprite.Named("art/rewards/spot").Shown("Spot", size);
}
