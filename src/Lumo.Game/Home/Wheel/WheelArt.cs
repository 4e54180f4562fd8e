namespace Lumo.Game;

/// <summary>The wheel's drawings, put together so that few see-through pixels are drawn in each frame.</summary>
static class WheelArt
{
    public const float Radius = 765;

    const int Sector = 30;
    const float CoreRadius = 250, InnerRadius = 497, OuterRadius = 700;

    // The lights on each sector of the rim: degrees from its middle, and their pictures.
    static readonly (float Turn, string Picture)[] OuterLights = [(9, "light-gold"), (3, "light-cream"), (-3, "light-gold"), (-9, "light-cream")];
    static readonly (float Turn, string Picture)[] InnerLights = [(5, "light-small"), (-5, "light-small")];

    static readonly Dictionary<Color, Sprite> cabins = [];

    /// <summary>At its natural size.</summary>
    public static Image Drawn(string name)
    {
        var sprite = Part(name);
        return sprite.Shown(name, sprite.Size.X, sprite.Size.Y);
    }

    /// <summary>
    /// Struts that turn with the wheel, under rings and lights that look the same however it turns and so are kept upright:
    /// an upright picture is copied where a turned one is filtered anew in every frame.
    /// </summary>
    public static SceneObject Rim()
    {
        List<int> angles = [.. Enumerable.Range(0, 360 / Sector).Select(i => Sector * i + Sector / 2)];
        var lights = angles.SelectMany(angle => OuterLights.Select(light => Light(light.Picture, 765, angle + light.Turn))
            .Concat(InnerLights.Select(light => Light(light.Picture, InnerRadius, angle + light.Turn))));
        return new SceneObject("Rim").Sized(2 * Radius)
            .With(angles.SelectMany(angle => Struts(InnerRadius, OuterRadius, angle).Concat(Struts(CoreRadius, InnerRadius, angle))))
            .With(Upright(Drawn("rings")))
            .With(lights);
    }

    /// <summary>An empty cabin whose roof and tub have that colour.</summary>
    public static Sprite Cabin(Color color)
    {
        if (cabins.TryGetValue(color, out var known)) return known;
        var (window, shell, trim) = (Part("cabin-window"), Part("cabin-shell"), Part("cabin-trim"));
        var area = SKRect.Create(window.Size.X, window.Size.Y);
        return cabins[color] = Sprite.Painted("cabin", area.Width, area.Height, canvas =>
        {
            using var tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = tint };
            window.Draw(canvas, area);
            canvas.SaveLayer(paint);
            shell.Draw(canvas, area);
            canvas.Restore();
            trim.Draw(canvas, area);
        });
    }

    /// <summary>The picture of a menu item, named like its key.</summary>
    public static Sprite Thumbnail(string key) =>
        Part($"cabins/{key.SpacesFromCamel().Replace(' ', '-').ToLowerInvariant()}").Renamed(key);

    static Sprite Part(string name) => Sprite.Named($"art/wheel/{name}");

    static Image Light(string name, float distance, float angle)
    {
        var place = Angles.Direction(angle) * distance;
        return Upright(Drawn(name).At(place.X, place.Y));
    }

    static Image Upright(Image picture)
    {
        picture.Object.Add(new KeptUpright());
        return picture;
    }

    // From both ends of a sector on one ring to its middle on the next.
    static IEnumerable<Image> Struts(float fromRadius, float toRadius, float angle) => new[] { -Sector / 2, Sector / 2 }.Select(side =>
    {
        var from = Angles.Direction(angle + side) * fromRadius;
        var span = Angles.Direction(angle) * toRadius - from;
        return Sprite.White.Shown("Strut", span.Length(), 8).Pivoted(Anchor.Left).At(from.X, from.Y).Rotated(Angles.Of(span));
    });
}
