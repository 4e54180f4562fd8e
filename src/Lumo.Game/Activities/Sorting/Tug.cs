/*
 * Builds the two pulling vehicles from one recipe, in which only the art, the sound, the chimney's
 * place and the wheels differ. The wheels are children of the tug and are also listed in Wheels,
 * so that the yard can pass them to the mover, which turns them. Way and Sound are likewise only
 * carried here for the yard to use.
 */
namespace Lumo.Game.Sorting;

/// <summary>What pulls the wagons, facing right with Lumo at the controls, and the way that it runs on.</summary>
public sealed record Tug(SceneObject Object, IReadOnlyList<SceneObject> Wheels, Sprite Way, AudioClip Sound)
{
    const float Width = 300, Height = 320;

    public static Sprite Tyre => Sprite.Named("art/sorting/tyre");

    public static Sprite TrainWheel => Sprite.Named("art/sorting/wheel");

    public static Tug Tractor() =>
        Build("tractor", "road", "tractor", chimney: new Vector2(54, 236), Wheel(Tyre, 138, -63), Wheel(Tyre, 84, 88));

    public static Tug Locomotive() => Build("locomotive", "rails", "steam-train", chimney: new Vector2(84, 244),
        Wheel(TrainWheel, 112, -68), Wheel(TrainWheel, 64, 26), Wheel(TrainWheel, 64, 90));

    /// <summary>
    /// Raising it by half its size rests its rim on the tug's bottom edge: the 138 wheel sits at 69
    /// and the 84 one at 42, both on the same ground.
    /// </summary>
    static SceneObject Wheel(Sprite sprite, float size, float x) => sprite.Shown("Wheel", size).At(Anchor.Bottom, x, size / 2).Object;

    static Tug Build(string body, string way, string sound, Vector2 chimney, params SceneObject[] wheels)
    {
        var tug = new SceneObject("Tug").Pivoted(Anchor.Bottom).Sized(Width, Height).With(
            Smoke().At(Anchor.Bottom, chimney.X, chimney.Y),
            Mascot.Create(165).At(-66, 6),
            Sprite.Named($"art/sorting/{body}").Shown("Body", Width, Height)
                .With(new Idle { bob = new Vector2(0, 1.5f), period = 0.5f }));
        return new Tug(tug.With(wheels), wheels, Sprite.Named($"art/sorting/{way}"), Sounds.Effect(sound));
    }

    /// <summary>
    /// Four puffs a second that live 1.6 seconds each make about six in the air at a time.
    /// </summary>
    static ParticleSystem Smoke() => new ParticleSystem(new ParticleStyle
    {
        Sprite = Art.Circle,
        Loops = true,
        LeavesTrail = true,
        Rate = 4,
        Lifetime = 1.6f,
        Speed = (50, 75),
        Direction = (88, 112),
        Size = (16, 24),
        EndSize = 2.6f,
        FadeOut = 0.7f,
    })
    { PlaysOnActivate = true }.On("Smoke");
}
