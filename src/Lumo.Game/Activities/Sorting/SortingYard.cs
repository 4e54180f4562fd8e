namespace Lumo.Game.Sorting;

/// <summary>The setting that the sorting games share: a tray for the items, and below it a vehicle on its way.</summary>
public sealed class SortingYard
{
    const float Gap = 20, OffScreen = 1320;

    // At 16:9 the ground lies 284 points below the middle and the tray 185 above it. A taller screen's extra height goes
    // half to the space between them and a quarter each above the tray and below the rails, so that neither an empty
    // sky nor a bare field of snow is left.
    static readonly Vector2 GroundAnchor = new(0.5f, 0.25f), TrayAnchor = new(0.5f, 0.75f);
    const float GroundY = -104, TrayY = 5;

    // Eight points to a world unit: the games' distances, such as the hop into a wagon, are given in those.
    const float CameraSize = 45;

    /// <param name="carts">From left to right.</param>
    /// <param name="waitsInView">The vehicle does not drive in: it starts each round in the middle.</param>
    public SortingYard(Scene scene, Func<SceneObject> backdrop, Tug tug, IReadOnlyList<Cart> carts, bool waitsInView = false)
    {
        scene.Camera.Size = CameraSize;

        // In its usual place the sun would be half behind the tray.
        scene.Add(backdrop()).Find("Sun")?.At(-445, -150);
        scene.World.Add(tug.Way.Shown("Way", Screen.Width, 70).At(GroundAnchor, 0, GroundY - 13));

        var waitingX = waitsInView ? 0 : -OffScreen;
        var vehicle = scene.World.Add(Couple([.. carts.Select(cart => cart.Button.Object), tug.Object]).At(GroundAnchor, waitingX, GroundY));
        Mover = vehicle.Add(new VehicleMoveManager
        {
            vehicleTransform = vehicle,
            vehiclePositions = [Marker("Exit", OffScreen), Marker("Wait", waitingX)],
            wheelTransforms = [.. tug.Wheels, .. carts.SelectMany(cart => cart.Wheels)],
            audioSource = vehicle.Add(new AudioSource()),
            audioClip = tug.Sound,
        });

        // Behind the vehicle, so that an item hopping into its wagon never passes under the tray.
        Tray = scene.World.Add(Panels.Tray("Tray", 700, 220).At(TrayAnchor, 0, TrayY).Sorted(-1).With(new PopIn()));
        Row = scene.World.Add(new RowLayout { Spacing = 36 }.On("Row").At(TrayAnchor, 0, TrayY));
        Hand = scene.World.Add(HintHands.ForDragging());
        DragEffect = scene.World.Add(new ParticleSystem(Effects.Trail).On("DragEffect").Sorted(Order.Effects));
        Voice = scene.Add(new AudioSource());

        SceneObject Marker(string name, float x) => scene.World.Add(new SceneObject(name).At(x, 0));
    }

    public VehicleMoveManager Mover { get; }

    /// <summary>The shelf behind the row.</summary>
    public Image Tray { get; }
    public RowLayout Row { get; }
    public CanvasHelper Hand { get; }
    public ParticleSystem DragEffect { get; }

    /// <summary>Names what a wagon takes.</summary>
    public AudioSource Voice { get; }

    static SceneObject Couple(List<SceneObject> parts)
    {
        var left = -(parts.Sum(part => part.Size.X + Gap) - Gap) / 2;
        foreach (var part in parts)
        {
            part.At(left + part.Size.X / 2, part.AnchoredPosition.Y);
            left += part.Size.X + Gap;
        }
        return new SceneObject("Vehicle").With(parts);
    }
}
