namespace Lumo.Game.Sorting;

/// <summary>The objects of a wagon. Its own object is the body, which is tapped; the load lies behind that body.</summary>
public sealed class Cart
{
    const float WheelSize = 64, FloorHeight = 44;

    // Beyond the body: the rim drawn around it, and above it the height of a load that sticks out of the wagon.
    const float RimWidth = 5, LoadHeight = 40;

    /// <param name="loadScale">The scale of an item that has landed.</param>
    /// <param name="rise">How far above the wagon's top a landed item's middle lies, at its scale of one.</param>
    public Cart(string name, Vector2 size, Color color, Sprite wheel, float loadScale, float rise = 52)
    {
        var body = Sprite.Named("art/sorting/wagon");
        Front = body.Shown("Front", size.X, size.Y).Tinted(color);
        Top = Plate.Flat(11).Shown("Top", size.X, 22).Tinted(color).At(0, size.Y / 2 - 2);
        var face = new SceneObject("Face").Sized(size.X, size.Y).With(
            new Image(body) { Silhouette = true, PreserveAspect = false }.On("Rim").Stretched(-5),
            Front,
            Plate.Flat(15).Shown("TopRim", size.X + 10, 31).At(0, size.Y / 2 - 2),
            Top);
        Button = Buttons.Of(name, face).At(0, FloorHeight + size.Y / 2);

        var axle = WheelSize / 2 - FloorHeight - size.Y / 2;
        Wheels = [.. new[] { -1, 1 }.Select(side => wheel.Shown("Wheel", WheelSize).At(side * size.X * 0.3f, axle).Object)];
        Slots = [.. new[] { -1, 1, 0 }.Select(side => new SceneObject("Slot")
            .At(side * size.X * 0.3f, size.Y / 2 + 10 + rise * loadScale).Rotated(-8 * side).Scaled(loadScale))];
        DropArea = new SceneObject("DropArea").Sized(size.X + 2 * RimWidth, FloorHeight + size.Y + LoadHeight)
            .At(0, (LoadHeight - FloorHeight) / 2);
        var coupling = Plate.Flat(7).Shown("Coupling", size.X * 0.6f + 20, 14).Tinted(Palette.Ink).At(size.X * 0.3f, axle + 22);
        Button.With(Wheels).With(Slots).With(DropArea, Load, coupling);
        Load.SendToBack();
        coupling.Object.SendToBack();
        Face = face;
    }

    public Button Button { get; }
    public SceneObject Face { get; }
    public Image Front { get; }
    public Image Top { get; }
    public IReadOnlyList<SceneObject> Wheels { get; }

    /// <summary>Where holding an item puts it in: all of the wagon that is seen, from the ground to a little above its rim.</summary>
    public SceneObject DropArea { get; }

    /// <summary>Where the item of each stage comes to rest.</summary>
    public IReadOnlyList<SceneObject> Slots { get; }

    /// <summary>The parent of the items that have landed.</summary>
    public SceneObject Load { get; } = new("Load");
}
