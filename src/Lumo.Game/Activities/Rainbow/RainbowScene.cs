/*
 * Lays out the rainbow activity and wires it together. Build makes the bands and clouds hidden,
 * each with a collider, its own sound and a vibgyor that draws it and answers touches, then hands
 * them to a RainbowManager, which switches them on one after another. The manager also gets the
 * mode buttons, the guiding hand and the two burst templates, whose tags the particle spawner
 * looks up.
 */
namespace Lumo.Game.Rainbow;

/// <summary>A rainbow over a valley, standing on two clouds, with Lumo in its arch.</summary>
static class RainbowScene
{
    const float Ground = -268;

    // Each piece leaves the order below its own to its copy.
    const int CloudOrder = 20;

    /// <summary>
    /// In the order of vibgyor.BandTags, because a touched band uses its tag's index there to pick
    /// its spoken name; index 3, green, must give "colours/green".
    /// </summary>
    static readonly string[] ColorNames =
        ["rainbow/violet", "rainbow/indigo", "colours/blue", "colours/green", "colours/yellow", "colours/orange", "colours/red"];

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Valley());
        var bands = vibgyor.BandTags.Select(Band).ToList();
        List<SceneObject> clouds =
        [
            Cloud("bank", -362, Ground + 6, 580, 190), Cloud("bank", 362, Ground + 6, 580, 190),
            Cloud("puff", -548, 180, 170, 106), Cloud("puff", 552, 172, 170, 106),
        ];
        var glow = new ParticleSystem(Effects.Trail with { Rate = 12 }) { PlaysOnActivate = true }.On("Glow");
        // The middle line of band 3 has the radius 104 + 3.5 * 72 = 356; at 68 degrees that is
        // about 330 above Ground, so the hand points at a height of 62.
        var spot = Angles.Direction(68) * RainbowArt.Middle(3);
        // Stays hidden until the manager has revealed the last band; being activated is what
        // speaks the intro, so the voice waits for the build-up.
        var hand = GuideHand.Tapping().At(spot.X, Ground + spot.Y).Hidden()
            .With(glow, new Hooks { Activated = () => Sounds.Say("rainbow/intro") });
        var colours = Buttons.Picture("Colours", Art.Picture("artist-palette"), Palette.Pink).At(Anchor.TopRight, -196, -70);
        var piano = Buttons.Picture("Piano", Art.Picture("musical-keyboard"), Palette.Teal).At(Anchor.TopRight, -76, -70);
        scene.World.With(bands).With(clouds).With(
            Mascot.Create(140).At(0, Ground + 4).Sorted(CloudOrder + 1).With(new PopIn(0.2f)),
            hand, colours.Sorted(Order.Hud), piano.Sorted(Order.Hud));

        var notes = new BurstTemplate("musicburst", Burst(Sprite.Named("art/learning/note"), 6));
        var stars = new BurstTemplate("starburst", Burst(Sprite.Named("art/rainbow/star"), 9));
        var bursts = scene.World.Add(new SceneObject("Bursts").Sorted(Order.Hud + 1));
        bursts.Add(new RainbowParticleManagers { parent = bursts, Particles = [notes.Entry, stars.Entry] });

        // The lists keep the order in which they were built, which is also the order of
        // appearance. The piano's notes are the clips of the bands' own sources, so one index
        // means the same band throughout.
        var manager = scene.Add(new RainbowManager
        {
            pianobtn = piano.Object,
            colorbtn = colours.Object,
            RainbowAudioSource = scene.Add(new AudioSource().On("Voice")),
            audioFiles = bands.ConvertAll(band => band.Get<AudioSource>()!.Clip!),
            audioColor = [.. ColorNames.Select(Sounds.Voice)],
            color = Sounds.Voice("rainbow/colours"),
            piano = Sounds.Voice("rainbow/piano"),
            musicNotePS = notes,
            starPS = stars,
            colors = [.. Palette.Bright.Select(color => color.Lighter(0.3f))],
            tutHand = hand,
            handEffect = glow,
            cloudAudio = [Sounds.Effect("boing"), Sounds.Effect("bubbles"), Sounds.Effect("chime"), Sounds.Effect("tweet")],
            RainbowElements = bands,
            CloudElements = clouds,
        }).With(new GameInput());
        (colours.Clicked, piano.Clicked) = (manager.Rainbowcolorsoundplay, manager.Rainbowmusicplay);
    }

    /// <summary>
    /// Orders rise by two, from 2 for the innermost band to 14 for the outermost, so the copies fit
    /// between at 1 to 13 and all stay below the clouds.
    /// </summary>
    static SceneObject Band(string tag, int index) =>
        new SceneObject(tag).Tagged(tag).At(0, Ground).Sorted(2 * index + 2).Hidden().With(
            new vibgyor { picture = () => RainbowArt.Band(index) },
            RainbowArt.Outline(index),
            new AudioSource(Sounds.Effect($"rainbow-{index}")));

    /// <summary>
    /// The plop is for the cloud's appearance; a touch plays a random clip from cloudAudio through
    /// the same source. The collider is smaller than the picture, about 534 by 144 for a bank of
    /// 580 by 190.
    /// </summary>
    static SceneObject Cloud(string kind, float x, float y, float width, float height) =>
        new SceneObject("Cloud").Tagged(vibgyor.CloudTag).At(x, y).Sorted(CloudOrder).Hidden().With(
            new vibgyor { picture = () => Sprite.Named($"art/rainbow/{kind}").Shown("Picture", width, height).Object },
            new BoxCollider { Size = new Vector2(width * 0.92f, height * 0.76f) },
            new AudioSource(Sounds.Effect("plop")),
            new Idle { bob = new Vector2(0, 4), period = 3.6f });

    // Small, because a tap asks for it thirty times over.
    static ParticleStyle Burst(Sprite sprite, int count) => Effects.Sparkles with
    {
        Sprite = sprite,
        Colors = [Color.White],
        Burst = count,
        Lifetime = (0.6f, 1),
        Speed = (9, 20),
        Size = (1.4f, 2.2f),
        EndSize = 0.6f,
    };
}
