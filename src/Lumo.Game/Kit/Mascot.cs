namespace Lumo.Game;

/// <summary>Lumo the firefly: hovers and blinks, moves his mouth while the narrator speaks, and cheers when told to.</summary>
public sealed class Mascot : Component
{
    // The parts are drawn in a box of this size about the same origin.
    const float Box = 260;

    // The glow brightens and dims in steps too fine to see (a step moves its brightest pixel by two levels over a pale sky,
    // five over the night), so that it is drawn again in one frame of four rather than in every other one.
    const float GlowSteps = 40;

    readonly Shine glow = Shine.Glow("Glow", 250).Tinted(Color.Hex(0xfff6a8)).At(0, -34);
    readonly Image leftWing = Part("wing", pivotY: 0.52f), rightWing = Part("wing", pivotY: 0.52f);
    readonly Image leftArm = Part("arm", 0.385f, 0.43f), rightArm = Part("arm", 0.385f, 0.43f);
    readonly Image eyes = Part("eyes", pivotY: 0.62f), mouth = Part("mouth", pivotY: 0.545f);
    readonly SceneObject head = new("Head"), figure = new("Figure");
    float clock, cheerLeft, joy, openness;

    /// <summary>Cheers for as long as it is set.</summary>
    public bool IsCheering { get; set; }

    /// <summary>Talks whether or not the narrator does.</summary>
    public bool IsTalking { get; set; }

    /// <param name="height">From the antennae to the tail, in points.</param>
    public static Mascot Create(float height = 230, string name = "Lumo")
    {
        var lumo = new Mascot();
        lumo.head.With(Part("head"), lumo.eyes, lumo.mouth);
        lumo.figure.With(lumo.glow, lumo.leftWing, Mirrored(lumo.rightWing), lumo.leftArm, Mirrored(lumo.rightArm), Part("body"), lumo.head);
        return lumo.On(name).Sized(height * 0.85f, height).With(new SceneObject("Scale").Scaled(height / 205).With(lumo.figure));
    }

    public void Cheer(float seconds = 1.6f) => cheerLeft = seconds;

    protected override void OnLateFrame()
    {
        clock += Time.RealDelta;
        cheerLeft -= Time.RealDelta;
        joy = Approach.By(joy, IsCheering || cheerLeft > 0 ? 1 : 0, Time.RealDelta * 6);

        var hop = MathF.Abs(Keyframes.Wave(clock, 1.1f));
        figure.At(0, float.Lerp(6 * Keyframes.Wave(clock, 0.42f), 26 * hop - 8, joy)).Rotated(joy * 7 * Keyframes.Wave(clock, 1.1f));
        head.Rotated(3 * Keyframes.Wave(clock, 0.27f));
        glow.Alpha = MathF.Round((0.62f + 0.2f * Keyframes.Wave(clock, 0.5f)) * GlowSteps) / GlowSteps;
        leftWing.Object.LocalRotation = rightWing.Object.LocalRotation = -5 + 10 * Keyframes.Wave(clock, 4);
        leftArm.Object.LocalRotation = rightArm.Object.LocalRotation = 5 * Keyframes.Wave(clock, 0.42f) - joy * (50 + 26 * hop);
        eyes.Scaled(1, clock % 3.7f > 3.58f ? 0.12f : 1);

        var talks = IsTalking || Sounds.IsNarratorSpeaking;
        openness = Approach.By(openness, talks ? 0.5f + 0.5f * Keyframes.Wave(clock, 4.3f) : joy, Time.RealDelta * 12);
        mouth.Scaled(1, float.Lerp(0.6f, 1.15f, openness));
    }

    static Image Part(string name, float pivotX = 0.5f, float pivotY = 0.5f) => Sprite.Named($"art/mascot/{name}").Shown(name, Box)
        .Pivoted(new Vector2(pivotX, pivotY)).At((pivotX - 0.5f) * Box, (pivotY - 0.5f) * Box);

    static SceneObject Mirrored(Image part) => new SceneObject("Mirror").Scaled(-1, 1).With(part);
}
