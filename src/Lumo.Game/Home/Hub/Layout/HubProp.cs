namespace Lumo.Game;

/// <summary>Something to poke on the hub's ground.</summary>
/// <param name="Sound">An effect, or a word of the vocabulary whose call is heard.</param>
/// <param name="Y">Of its feet, above the bottom of the screen.</param>
/// <param name="Walk">How far it goes to the left when tapped, which is the way the pictures face; zero for one that stays.</param>
public sealed record HubProp(string Picture, string Sound, float X, float Y, float Size, float Walk = 0)
{
    public static readonly HubProp[] Meadow =
    [
        new("house-with-garden", "knock", 125, 84, 150),
        new("duck", "duck", 400, 48, 80, Walk: 260),
        new("sunflower", "sparkle", 560, 84, 78),
        new("ewe", "sheep", 720, 78, 88),
        new("tractor", "tractor", 1010, 42, 112, Walk: 420),
        new("mushroom", "boing", 1180, 88, 68),
        new("cow", "cow", 1400, 62, 104),
        new("dog", "dog", 1700, 44, 90, Walk: 340),
        new("tent", "chime", 1900, 74, 96),
        new("pig", "pig", 2110, 70, 88),
        new("bus", "bus", 2460, 36, 120, Walk: 520),
        new("tulip", "sparkle", 2640, 86, 70),
        new("rooster", "tweet", 2820, 78, 82),
        new("horse", "horse", 3130, 44, 112, Walk: 420),
        new("fountain", "splash", 3330, 76, 92),
        new("cat", "cat", 3540, 72, 82),
        new("fire-engine", "siren", 3900, 34, 122, Walk: 520),
    ];

    public static readonly HubProp[] Seaside =
    [
        new("palm-tree", "wind", 110, 60, 170),
        new("crab", "scratch", 470, 50, 84, Walk: 220),
        new("spiral-shell", "harp", 690, 70, 76),
        new("castle", "magical", 900, 50, 128),
        new("turtle", "boing", 1200, 40, 96, Walk: 200),
        new("umbrella-on-ground", "whoosh", 1450, 50, 130),
        new("flamingo", "tweet", 1800, 50, 128, Walk: 240),
        new("soft-ice-cream", "chew", 2020, 60, 88),
        new("seal", "splash", 2330, 50, 112, Walk: 220),
        new("volleyball", "boing", 2560, 60, 76),
    ];

    /// <summary>How much of the strip it needs.</summary>
    public float Reach => X + Size / 2;

    public SceneObject Build(float offset)
    {
        var figure = Art.Picture(Picture).Shown("Figure", Size).Pivoted(Anchor.Bottom).At(Anchor.Bottom);
        var shadow = Art.Glow.Shown("Shadow", Size, Size * 0.24f).Tinted(Palette.Ink.WithAlpha(0.25f))
            .At(Anchor.Bottom, y: Size * 0.06f);
        var item = new SceneObject($"Prop {Picture}").Sized(Size).Pivoted(Anchor.Bottom).At(Anchor.BottomLeft, offset + X, Y);
        var home = item.AnchoredPosition;
        var walker = Walk == 0 ? null : new MovableObject
        {
            transactionTime = 1 + Walk / 240,
            localPathArray = [home, home + new Vector2(-Walk / 2, -8), home - new Vector2(Walk, 0)],
            isRotationAllowed = true,
        };
        WorldObject prop = walker is null ? new StaticObject() : walker;
        prop.clip = new(() => Resources.Load<AudioClip>($"sfx/{Sound}") ?? Vocabulary.Get(Sound).Call);

        // A whole number of dances fits a still prop's five seconds, so it comes to rest upright.
        var dance = new AnimatorState("Dance", walker is null ? 1 : 0.5f,
            t => Pose(figure.Object, walker is { isMoving: false } ? 0 : t))
        {
            Loops = true,
        };
        return item.With(shadow, figure, new Animator(dance), prop, new Button { Clicked = prop.OnInteract });
    }

    static void Pose(SceneObject figure, float t)
    {
        var hop = MathF.Abs(Keyframes.Wave(t));
        figure.At(0, 10 * hop).Rotated(6 * Keyframes.Wave(t)).Scaled(1 - 0.04f * hop, 1 + 0.08f * hop);
    }
}
