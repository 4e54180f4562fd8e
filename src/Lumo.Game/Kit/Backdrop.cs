/*
 * Builds the scenery that stands behind a screen. Most public methods name a picture and hand its
 * moving parts to Place, which puts the picture on a world canvas at the backdrop's order and lays
 * the parts over it; Dawn alone returns a plain object with no canvas. Sun, Bird and Clouds are
 * images moved by Drift or Idle, while Stars, Motes and Floating are particle styles that pass
 * through Ambient to be looped and started. No state is kept between calls.
 */
namespace Lumo.Game;

/// <summary>
/// The places that screens stand in: one still picture, 1280 by 960 about the screen's middle, and a little slow motion.
/// Add one to the scene first. Outdoors the ground starts about 120 points below the middle, indoors about 180.
/// </summary>
public static class Backdrop
{
    public static SceneObject Meadow() => Place("meadow", Sun(), Clouds(), Bird());
    public static SceneObject Sunset() => Place("sunset", Clouds(), Motes(Palette.Sand));
    public static SceneObject Farm() => Place("farm", Sun(), Clouds());
    public static SceneObject Beach() => Place("beach", Sun(), Clouds());
    public static SceneObject Town() => Place("town", Clouds(), Bird());
    /// <summary>
    /// The second At replaces the place that Bird gives itself, and top lifts the whole group of
    /// clouds by 70.
    /// </summary>
    public static SceneObject EmptyTown() => Place("empty-town", Clouds(top: 360), Bird().At(-520, 250));
    public static SceneObject Fairground() => Place("fairground", Clouds(top: 280));
    public static SceneObject Sky() => Place("sky", Sun(), Clouds());
    public static SceneObject Park() => Place("park", Motes(Color.White));
    public static SceneObject Valley() => Place("valley", Bird().At(-520, 270), Motes(Color.White));
    /// <summary>
    /// Floating sends things upwards, so the negative speed turns them round: -45 becomes -27 to
    /// -58.5, and the flakes fall.
    /// </summary>
    public static SceneObject Snow() => Place("snow", Floating(Art.Circle, (7, 15), speed: -45));
    public static SceneObject Orchard() => Place("orchard", Clouds(top: 320), Bird());
    public static SceneObject Savanna() => Place("savanna", Clouds(), Bird());
    public static SceneObject Laboratory() => Place("laboratory", Motes(Color.White));
    public static SceneObject Bathroom() => Place("bathroom", Floating(Sprite.Named("art/ambient/bubble"), (20, 52), speed: 24, rate: 1.2f));
    public static SceneObject Jungle() => Place("jungle", Motes(Palette.Yellow));
    public static SceneObject SeaFloor() => Place("sea-floor", Floating(Sprite.Named("art/ambient/bubble"), (16, 44), speed: 42, rate: 1.6f));
    public static SceneObject NightSky() => Place("night-sky", Stars(y: 230, height: 460));
    public static SceneObject Stargazing() => Place("stargazing", Stars(y: 130, height: 640));

    public static SceneObject Campsite() => Place("campsite", Motes(Palette.Yellow));

    public static SceneObject Picnic() => Place("picnic", Motes(Color.White));

    public static SceneObject Space() => Place("space", Stars(y: 180, height: 560));
    public static SceneObject Classroom() => Place("classroom", Motes(Color.White));
    public static SceneObject Playroom() => Place("playroom", Motes(Color.White));
    public static SceneObject Kitchen() => Place("kitchen", Motes(Color.White));
    public static SceneObject Studio() => Place("studio", Motes(Color.White));
    public static SceneObject Library() => Place("library", Motes(Palette.Sand));
    public static SceneObject Theatre() => Place("theatre", Stars(y: 80, height: 420));

    /// <summary>
    /// The valley at sunrise behind the logo and the loading pictures. Not a canvas of its own: it goes first into a cover
    /// on an overlay, and is drawn only while that is up.
    /// </summary>
    public static SceneObject Dawn() => new SceneObject("Backdrop").With(
        Sprite.Named("art/backdrops/dawn").Shown("Place", Screen.Width, Screen.MaxHeight), Clouds(top: 330), Bird().At(-560, 150));

    /// <summary>
    /// The picture goes in before the motion, so that the motion is drawn over it and not hidden
    /// behind it.
    /// </summary>
    static SceneObject Place(string name, params ISceneItem[] motion) =>
        Canvas.InWorld("Backdrop", Order.Backdrop)
            .With(Sprite.Named($"art/backdrops/{name}").Shown("Place", Screen.Width, Screen.MaxHeight))
            .With(motion);

    /// <summary>
    /// Hung from the top edge, unlike the bird and clouds, so it stays 105 points below that edge
    /// whatever the screen's height.
    /// </summary>
    static Image Sun() => Sprite.Named("art/ambient/sun").Shown("Sun", 150).At(Anchor.Top, 345, -105).With(new Idle { sway = 9, period = 7 });

    static Image Bird() =>
        Sprite.Named("art/ambient/bird").Shown("Bird", 54).At(-520, 130).With(new Drift(34), new Idle { bob = new Vector2(0, 9), sway = 7, period = 1.3f });

    /// <summary>
    /// Heights count down from top, so one number moves the group: 290 puts the four at 270, 230,
    /// 160 and 180 above the middle. The unequal speeds keep them from moving as one block.
    /// </summary>
    static SceneObject Clouds(float top = 290) => new SceneObject("Clouds").Stretched().With(
        Cloud(1, 190, -380, top - 20, speed: 7), Cloud(2, 210, 140, top - 60, speed: 4.5f),
        Cloud(3, 120, -590, top - 130, speed: 10), Cloud(1, 140, 560, top - 110, speed: 6));

    static Image Cloud(int kind, float width, float x, float y, float speed) =>
        Sprite.Named($"art/ambient/cloud{kind}").Shown("Cloud", width).Tinted(Color.White.WithAlpha(0.9f)).At(x, y).With(new Drift(speed));

    /// <summary>
    /// The twinkles appear in a band about y: the night sky's 230 and 460 run from the middle up to
    /// 460. Eight a second, living 2 to 4 seconds, keep about 24 alive.
    /// </summary>
    static ParticleSystem Stars(float y, float height) => Ambient(new ParticleStyle
    {
        Sprite = Art.Sparkle,
        Colors = [Color.White, Palette.Sand, Palette.Yellow],
        Rate = 8,
        Area = new Vector2(Screen.Width, height),
        Lifetime = (2, 4),
        Size = (9, 26),
    }).At(0, y);

    /// <summary>
    /// The style from Floating names no colours, so the tint alone gives the motes theirs.
    /// </summary>
    static ParticleSystem Motes(Color color) => Floating(Art.Glow, (10, 24), speed: 10, rate: 2.5f).Tinted(color.WithAlpha(0.8f));

    /// <summary>
    /// Each particle takes 0.6 to 1.3 times the speed, so 42 gives 25.2 to 54.6. Rate times the
    /// mean life of 7.5 seconds sets how crowded it looks: 7 keeps about 52 alive, 1.2 only 9.
    /// </summary>
    static ParticleSystem Floating(Sprite sprite, Spread size, float speed, float rate = 7) => Ambient(new ParticleStyle
    {
        Sprite = sprite,
        Rate = rate,
        Area = new Vector2(Screen.Width, Screen.MaxHeight),
        Lifetime = (6, 9),
        Size = size,
        Speed = (speed * 0.6f, speed * 1.3f),
        Direction = 90,
        Sway = 9,
    });

    /// <summary>
    /// These three settings override whatever the style says. Prewarming by the shortest life, 2
    /// for stars and 6 for floating things, lets a scene open with particles already about.
    /// </summary>
    static ParticleSystem Ambient(ParticleStyle style) =>
        new ParticleSystem(style with { Loops = true, Prewarm = style.Lifetime.Min, FadeIn = 0.3f }) { PlaysOnActivate = true }.On("Ambience");
}
