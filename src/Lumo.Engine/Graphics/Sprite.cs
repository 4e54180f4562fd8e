namespace Lumo.Engine;

/// <summary>A picture: a drawing, a texture, or strokes made in code. Drawings stay sharp at any size.</summary>
public sealed class Sprite
{
    /// <summary>For plain areas of colour; tint it.</summary>
    public static readonly Sprite White = Painted("white", 4, 4, canvas => canvas.DrawColor(SKColors.White));

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    internal readonly List<Raster> Rasters = [];
    readonly Action<SKCanvas> painter;
    Lazy<Drawing>? drawing;

    Sprite(string name, Vector2 size, Action<SKCanvas> painter) => (Name, Path, Size, this.painter) = (name, name, size, painter);

    /// <summary>For a built-in picture, the last step of its path.</summary>
    public string Name { get; set; }
    public string Path { get; private set; }

    /// <summary>The natural size, in the picture's own pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>When not zero, an image shows the sprite sliced: this much of each edge is not stretched.</summary>
    public float Border { get; private init; }

    /// <summary>How far beyond its size the picture paints, for a shadow or an outline.</summary>
    public float Bleed { get; private init; }

    public Texture? Texture { get; private init; }

    /// <summary>The shapes of a picture that is an SVG file.</summary>
    public Drawing? Drawing => drawing?.Value;

    /// <summary>A built-in picture that a screen needs: a missing one is a fault and shows nothing.</summary>
    public static Sprite Named(string path)
    {
        if (Resources.Load<Sprite>(path) is { } sprite) return sprite;
        Resources.ReportMissing(path);
        return Painted(path, 1, 1, _ => { });
    }

    /// <param name="paint">Draws with y down from (0, 0). It may run again at any time and on any thread.</param>
    public static Sprite Painted(string name, float width, float height, Action<SKCanvas> paint, float border = 0, float bleed = 0) =>
        new(name, new Vector2(width, height), paint) { Border = border, Bleed = bleed };

    public static Sprite From(Texture texture) => new(texture.Name, new Vector2(texture.Width, texture.Height), canvas =>
    {
        using var image = texture.Snapshot();
        canvas.DrawImage(image, 0, 0, Smooth);
    })
    { Texture = texture };

    /// <summary>
    /// A PNG or JPG whose size is read at once and whose pixels are decoded on another core, so that a screen that opens with
    /// many of them does not decode them one after another, and no larger than the window. Null where the file is no picture;
    /// one that breaks off further in is logged and shows nothing.
    /// </summary>
    public static Sprite? Decoding(string name, byte[] file)
    {
        if (Texture.ReadSize(file) is not { } size) return null;
        var box = Texture.Shown;
        var decoded = Task.Run(() => Texture.DecodeQuietly(file, box));
        return new(name, size, canvas =>
        {
            if (decoded.Result is not { } texture)
            {
                MainThread.Post(() => Log.Error($"The picture {name} could not be decoded."));
                return;
            }

            // A picture larger than the window is decoded smaller, and drawn over the size it states.
            using var image = texture.Snapshot();
            canvas.DrawImage(image, SKRect.Create(size.X, size.Y), Smooth);
        });
    }

    public static Sprite FromSvg(string name, string svg) => FromSvg(name, svg, () => svg);

    /// <summary>The same picture under another name, for code that tells pictures apart by name.</summary>
    public Sprite Renamed(string name) =>
        new(name, Size, painter) { Path = Path, Border = Border, Bleed = Bleed, Texture = Texture, drawing = drawing };

    /// <param name="area">In the picture's own pixels, y down.</param>
    public Sprite Cropped(string name, SKRect area) => Painted(name, area.Width, area.Height, canvas =>
    {
        canvas.ClipRect(SKRect.Create(area.Size));
        Draw(canvas, SKRect.Create(-area.Left, -area.Top, Size.X, Size.Y));
    });

    /// <summary>Paints the picture stretched over an area of any surface: the way to compose one picture from others.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        var saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        painter(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>As <see cref="Draw"/>, but in its own proportions in the middle of the area.</summary>
    public void DrawFitted(SKCanvas canvas, SKRect area)
    {
        var size = FittedIn(new Vector2(area.Width, area.Height));
        Draw(canvas, SKRect.Create(area.MidX - size.X / 2, area.MidY - size.Y / 2, size.X, size.Y));
    }

    public Vector2 FittedIn(Vector2 box) => Size * MathF.Min(box.X / Size.X, box.Y / Size.Y);

    public Texture ToTexture(int width, int height)
    {
        var texture = new Texture(width, height) { Name = Name };
        texture.Paint(canvas => Draw(canvas, SKRect.Create(width, height)));
        return texture;
    }

    public override string ToString() => Name;

    /// <summary>A picture of the host's assets; <paramref name="read"/> reads it again whenever it is needed.</summary>
    internal static Sprite? FromAsset(string asset, string path, Func<byte[]> read)
    {
        var name = System.IO.Path.GetFileNameWithoutExtension(asset);
        try
        {
            var sprite = asset.EndsWith(".svg") ? FromSvg(name, Text(read()), () => Text(read()))
                : Texture.Decode(read()) is { } texture ? From(texture)
                : null;
            if (sprite is null) return null;
            (sprite.Name, sprite.Path) = (name, path);
            sprite.Texture?.Name = name;
            return sprite;
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            Log.Error($"The picture {path} could not be read: {error.Message}");
            return null;
        }
    }

    static string Text(byte[] file) => Resources.Text(new MemoryStream(file));

    // Only the size is read now: a list may hold many pictures that are never shown.
    static Sprite FromSvg(string name, string svg, Func<string> reread)
    {
        var drawing = new Lazy<Drawing>(() => Drawing.Parse(reread()));
        var box = SvgValues.ViewBox(svg);
        return new Sprite(name, new Vector2(box.Width, box.Height), canvas => drawing.Value.Draw(canvas)) { drawing = drawing };
    }
}
