/*
 * Fills a scene with a fixed load for the bench, which finds Build through EngineScenes. Build
 * runs through once to add everything to the canvas; after that each sprite's Frame hook moves it
 * as a function of Time.Now.
 */
namespace Lumo.Piloting;

/// <summary>A busy frame of the engine alone: 60 moving rotated sprites, 10 outlined texts and 300 particles.</summary>
static class StressScene
{
    public const string Name = "Stress";

    static readonly string[] Pictures = ["red-apple", "frog", "tractor", "balloon", "rabbit", "banana"];

    public static void Build(Scene scene)
    {
        scene.Camera.Background = Color.Hex(0x9fd8ff);
        for (int i = 0; i < 60; i++)
        {
            // Declared inside the loop, so each hook captures a home and phase of its own.
            var home = new Vector2(Rng.Range(-540f, 540f), Rng.Range(-260f, 260f));
            float phase = Rng.Range(0f, 360f);
            var sprite = scene.Canvas.Add(new Image(Sprite.Named($"pictures/{Pictures[i % Pictures.Length]}")).On("Sprite").Sized(110));
            sprite.Object.Add(new Hooks
            {
                Frame = () =>
                {
                    sprite.Object.LocalRotation = phase + Time.Now * 90;
                    // Worked out from home afresh, not added to the last position, so no error
                    // builds up.
                    sprite.Object.AnchoredPosition = home + Angles.Direction(phase + Time.Now * 120) * 40;
                },
            });
        }

        for (int i = 0; i < 10; i++)
        {
            var text = new Text($"Well done {i}!") { FontSize = 44, OutlineWidth = 5, OutlineColor = Color.Hex(0x3b2f63) };
            // Two columns of five: i = 7 lands at 300, 130.
            scene.Canvas.Add(text.On("Text").Sized(300, 60).At(i % 2 * 600 - 300, i / 2 * 130 - 260));
        }

        // At 400 a second and lives of at least one second, the cap of 300 sets the count, not the
        // rate.
        var style = new ParticleStyle
        {
            Sprite = Sprite.Named("pictures/star"),
            Loops = true,
            Rate = 400,
            MaxParticles = 300,
            Lifetime = (1, 2),
            Prewarm = 2,
            Area = new Vector2(1100, 600),
            Speed = (20, 60),
            Spin = (-180, 180),
        };
        scene.Canvas.Add(new ParticleSystem(style) { PlaysOnActivate = true }.On("Particles"));
    }
}
