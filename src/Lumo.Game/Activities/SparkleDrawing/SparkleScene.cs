/*
 * Assembles the drawing screen: the sky and its ornaments, the hint hand, and the
 * SparkingAssetEffect that holds the shared spark, glitter and fireworks. TouchDrawer calls
 * Fireline for a new object at each stroke and adds a SparklingLine to it; that line finds the
 * effect component in the scene when it starts, so the effect has to be there before the first
 * stroke. When a firework goes off, Exploded makes Lumo cheer.
 */
namespace Lumo.Game.SparkleDrawing;

/// <summary>The night sky of a village fair, to draw fuses on: lanterns on a cord, and far-off fireworks.</summary>
static class SparkleScene
{
    const int Lanterns = 8;

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.NightSky());
        scene.World.Add(FarOff().Sorted(-1));
        scene.World.Add(Garland());
        var lumo = scene.World.Add(Mascot.Create(190).At(Anchor.BottomRight, -250, 130).With(new PopIn(0.2f)));
        lumo.Object.Add(Art.Picture("magic-wand").Shown("Wand", 92).At(88, 14).With(new Idle { sway = 10 }));

        // Large, and leaving sparkles behind it, so that it shows what a finger does here.
        var hand = scene.Canvas.Add(HintHands.ForDragging());
        hand.Object.Scaled(1.35f).Add(new ParticleSystem(Effects.Trail with { Rate = 70 }) { PlaysOnActivate = true }.On("Trail"));
        hand.currentTransform = scene.Canvas.Add(new SceneObject("From").At(-280, -90));
        hand.targetTransform = scene.Canvas.Add(new SceneObject("To").At(200, 190));

        // LightSpark fetches the particle system from this very object, so the glow and the core
        // hang below it and travel along when it is moved.
        var spark = Particles("Spark", Effects.Trail with { Rate = 150, Area = default, Speed = (120, 520), Lifetime = (0.3f, 0.7f) }).With(
            Art.Glow.Shown("Glow", 130).Tinted(Palette.Yellow.WithAlpha(0.8f)), Art.Sparkle.Shown("Core", 76).With(new Spin(500)));
        // The glitter has a rate of 0 and sheds nothing by itself; its sparkles come one at a time
        // from Emit in Twinkle. The fireworks are made once here and used again, moved to wherever
        // a fuse ends.
        var effects = scene.AddActivity(new SparkingAssetEffect
        {
            brightEffect = scene.World.Add(spark).Object,
            glitter = scene.World.Add(Particles("Glitter", Effects.Trail with { Rate = 0, Speed = (5, 50), Size = (22, 44) })),
            bombList = [.. Fireworks().Select(scene.World.Add)],
            asource = scene.Add(new AudioSource()),
            wooshClip = Sounds.Effect("fuse"),
            blastClip = Sounds.Effect("blast"),
            TutHand = hand,
            trailColor = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Teal, Palette.Pink],
        }, new() { Music = "story", Intro = "sparkle/intro", ShowsCoins = false, LeadsHome = false });

        // Fireline is passed as a method, not as a finished object, because each stroke needs
        // lines of its own.
        effects.With(new TouchDrawer { Fireline = Fireline }, new EscapeListener());
        effects.Exploded += () => lumo.Cheer();
    }

    /// <summary>Hung across the top, clear of the back button; each lantern swings from the cord.</summary>
    static SceneObject Garland()
    {
        // About the top edge of the screen, whatever its shape.
        const float Left = -520, Width = 1180, Top = -20, Sag = 90;
        var cord = Sprite.Named("art/sparkle/string").Shown("Cord", Width, 120).At(Left + Width / 2, Top - 50);
        var garland = new SceneObject("Garland").At(Anchor.Top).With(cord);
        for (var i = 0; i < Lanterns; i++)
        {
            var t = (i + 0.5f) / Lanterns;
            var color = Palette.Cycle(i);
            // The cord's sag is a parabola, 0 at both ends and 90 in the middle. The first lantern
            // has t = 0.5 / 8 = 0.0625, so it hangs at x -446 and 21 below the ends; the fourth
            // and fifth, at t 0.4375 and 0.5625, hang about 89 below. The paper is pivoted at its
            // top, so it sways about its hook.
            garland.Add(new SceneObject("Lantern").At(Left + Width * t, Top - 10 - 4 * Sag * t * (1 - t)).With(
                Art.Glow.Shown("Glow", 130).Tinted(color.Lighter(0.4f).WithAlpha(0.5f)).At(0, -48),
                Sprite.Named("art/sparkle/lantern").Shown("Paper", 58, 80).Tinted(color.Lighter(0.15f)).Pivoted(Anchor.Top).At(0, 2)
                    .With(new Idle { sway = 5, period = 3.1f })));
        }
        return garland;
    }

    /// <summary>
    /// One particle system serves all six places: DistantFireworks sits on the burst's own object,
    /// moves it to the next place and plays it again. With its period of 2.6 seconds a full round
    /// takes 15.6 seconds. The list must not be empty, as it is indexed at each burst.
    /// </summary>
    static SceneObject FarOff()
    {
        var burst = new ParticleSystem(Effects.Sparkles with
        {
            Colors = [Palette.Sand, Palette.Pink.Lighter(0.4f), Palette.Teal.Lighter(0.4f), Palette.Yellow.Lighter(0.3f)],
            LeavesTrail = true,
            Burst = 28,
            Lifetime = (1, 1.5f),
            Speed = (70, 140),
            Size = (10, 18),
            EndSize = 0.6f,
            Drag = 1.5f,
            Gravity = new Vector2(0, -40),
        }).Tinted(Color.White.WithAlpha(0.6f)).On("FarOff");

        // Between the lanterns and the hills.
        Vector2[] places = [new(-300, 40), new(230, 90), new(-60, 0), new(380, 30), new(-430, 110), new(90, 60)];
        return burst.Object.With(new DistantFireworks { burst = burst, places = places });
    }

    /// <summary>
    /// The order of the two lines matters: SparklingLine gives the trail colour to the first, the
    /// wide one, while the narrow second keeps its cream as a bright core. Both receive the same
    /// points.
    /// </summary>
    static SceneObject Fireline() =>
        new SceneObject("Fireline").Sorted(1).With(new Line { Width = 0.2f }, new Line { Width = 0.06f, Color = Palette.Cream });

    static SceneObject[] Fireworks() =>
    [
        Firework(Art.Star, Palette.Bright, [Color.White, Palette.Yellow]),
        Firework(Art.Glyph("heart"), [Palette.Pink, Palette.Red], [Color.White, Palette.Pink]),
        Firework(Art.Sparkle, [Palette.Yellow, Palette.Orange], [Palette.Red, Palette.Sand]),
        Firework(Art.Star, [Palette.Teal.Lighter(0.3f), Palette.Blue.Lighter(0.4f)], [Color.White, Palette.Yellow]),
        Firework(Art.Glyph("music"), [Palette.Green, Palette.Yellow], Palette.Bright),
    ];

    /// <summary>A soft flash, a ring of shapes, and a shower of small sparks that fills it.</summary>
    static SceneObject Firework(Sprite shape, IReadOnlyList<Color> ring, IReadOnlyList<Color> sparks)
    {
        var burst = Effects.Sparkles with { LeavesTrail = true, Lifetime = (1.3f, 1.9f), Drag = 3, Gravity = new Vector2(0, -130) };
        return new SceneObject("Firework").With(
            Particles("Flash", burst with
            {
                Sprite = Art.Glow,
                Colors = [ring[0].Lighter(0.5f)],
                Burst = 1,
                Speed = 0,
                Size = 160,
                EndSize = 2.4f,
                Lifetime = 0.45f,
                FadeOut = 0.9f,
            }),
            Particles("Sparks", burst with { Colors = sparks, Burst = 90, Speed = (60, 700), Size = (16, 36) }),
            Particles("Ring", burst with { Sprite = shape, Colors = ring, Burst = 44, Speed = (780, 860), Size = (36, 52), EndSize = 0.6f }));
    }

    static ParticleSystem Particles(string name, ParticleStyle style) => new ParticleSystem(style).On(name).Sorted(Order.Effects);
}
