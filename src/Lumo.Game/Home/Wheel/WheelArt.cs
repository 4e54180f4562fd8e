namespace Lumo.Game;

/// <summary>The wheel's drawings, put together so that few see-through pixels are drawn in each frame.</summary>
static class WheelArt
{
    public const float Radius = 765;

    const int Sector = 30;
    const float CoreRadius = 250, InnerRadius = 497, OuterRadius = 700;

    // How far from the middle the hub's middle is opaque, and how much shorter a spoke's groove is than the spoke.
    const float HubCover = 120, GrooveShortfall = 12;

    // The lights on each sector of the rim: degrees from its middle, and their pictures.
    static readonly (float Turn, string Picture)[] OuterLights = [(9, "light-gold"), (3, "light-cream"), (-3, "light-gold"), (-9, "light-cream")];
    static readonly (float Turn, string Picture)[] InnerLights = [(5, "light-small"), (-5, "light-small")];

    // The shade of a spoke's arm colour that its groove takes.
    static readonly Color Groove = Color.Hex(0xddd6ea);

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

    /// <summary>
    /// The knobs round the hub and its middle, upright as the wheel turns. The middle is round, and each knob too, so they
    /// look the same however the wheel is turned; upright they are copied where turned they would be filtered anew.
    /// </summary>
    public static SceneObject Hub() => new SceneObject("Hub").With(Enumerable.Range(0, 12)
        .Select(i => (Place: Angles.Direction(75 - 30 * i) * 128, Picture: i % 2 == 0 ? "hub-knob-red" : "hub-knob-orange"))
        .Select(knob => Upright(Drawn(knob.Picture).At(knob.Place.X, knob.Place.Y))))
        .With(Upright(Drawn("hub-middle")));

    /// <summary>
    /// A spoke that hangs from its arm to the hub: a bar with a groove, in flat shapes rather than a picture, since it turns
    /// in every frame and a flat shape is smoothed in a fraction of the time that a turned picture is filtered. It stops
    /// under the rim of the hub's middle, which hides the rest. Its colour is the arm's: <see cref="Paint"/>.
    /// </summary>
    public static Image Spoke()
    {
        var spoke = Sprite.White.Shown("spoke", 24, Radius - HubCover).Pivoted(Anchor.Top);
        spoke.Object.Add(Sprite.White.Shown("Groove", 8, Radius - HubCover - GrooveShortfall).At(8, 0));
        return spoke;
    }

    /// <summary>Gives a spoke, and its groove a shade darker, the colour of its arm.</summary>
    public static void Paint(Image spoke, Color color)
    {
        spoke.Color = color;
        spoke.Object.Children[0].Get<Image>()!.Color = new Color(color.R * Groove.R, color.G * Groove.G, color.B * Groove.B);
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
