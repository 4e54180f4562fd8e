/*
 * Keeps rendered pictures by path and whole pixel height, so that a repeated request costs only a
 * lookup. The cache owns its images until it is disposed, so callers must not dispose what Get
 * returns.
 */
namespace Lumo.Bake;

/// <summary>Each picture drawn once by the engine, at each height that is asked for.</summary>
public sealed class PictureCache : IDisposable
{
    readonly Dictionary<(string Path, int Height), SKImage> images = [];

    public SKImage Get(string path, float height)
    {
        // Rounding up lets close heights share one image.
        var key = (path, Height: (int)MathF.Ceiling(height));
        return images.TryGetValue(key, out var image) ? image : images[key] = Draw(path, key.Height);
    }

    public void Dispose()
    {
        foreach (var image in images.Values)
            image.Dispose();
    }

    static SKImage Draw(string path, int height)
    {
        var sprite = Resources.Load<Sprite>(path) ?? throw new BakeException($"There is no picture \"{path}\".");
        // The width follows from the sprite's own proportions.
        int width = (int)MathF.Round(height * sprite.Size.X / sprite.Size.Y);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888));
        sprite.Draw(surface.Canvas, SKRect.Create(width, height));
        return surface.Snapshot();
    }
}
