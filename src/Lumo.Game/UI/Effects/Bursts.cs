namespace Lumo.Game;

/// <summary>The ready particle spawners, with every tag that the activities ask for. Each is a canvas of its own.</summary>
public static class Bursts
{
    /// <param name="screenPoints">The scene's callers give screen points rather than points of the camera's world.</param>
    /// <param name="starburstSize">The size at which this scene asks for "starburst".</param>
    public static ParticleManager Manager(bool screenPoints = false, float starburstSize = 2) =>
        Canvas.Overlay(nameof(ParticleManager), Order.Effects).Add(new ParticleManager
        {
            Particles =
            [
                Entry("star", Effects.Sparkles, 1, screenPoints),
                Entry("starburst", Effects.Stars, starburstSize, screenPoints),
                Entry("blast", Effects.Confetti with { Burst = 45, Speed = (200, 800) }, 50, screenPoints),
                Entry("pop", Shreds(Palette.Bright), 200, screenPoints),
                Entry("blastorange", Shreds([Palette.Orange, Palette.Yellow, Palette.Red]), 250, screenPoints),
                Entry("blastgreen", Shreds([Palette.Green, Palette.Teal, Palette.Yellow]), 250, screenPoints),
                Entry("click", Twinkle, 2, isCanvas: true, runsByItself: true),
            ],
        });

    public static ParticleManagers ForTaps() => Canvas.Overlay(nameof(ParticleManagers), Order.Effects)
        .Add(new ParticleManagers { Particles = [Entry("click", Twinkle, 150, isCanvas: true)] });

    static ParticleStyle Twinkle => Effects.Sparkles with { Burst = 8, Speed = (100, 320), Size = (18, 36) };

    static ParticleStyle Shreds(IReadOnlyList<Color> colors) =>
        Effects.Confetti with { Colors = colors, Burst = 30, Lifetime = (0.6f, 1.1f), Speed = (250, 750), Drag = 3.5f };

    /// <summary>Shrinks a style so that it looks as drawn when a caller scales it by <paramref name="usualSize"/>.</summary>
    static ParticleElement Entry(string tag, ParticleStyle style, float usualSize, bool isCanvas, bool runsByItself = false)
    {
        var shrunk = style with
        {
            Size = (style.Size.Min / usualSize, style.Size.Max / usualSize),
            Speed = (style.Speed.Min / usualSize, style.Speed.Max / usualSize),
            Gravity = style.Gravity / usualSize,
        };
        return new ParticleElement(Make, tag, isCanvas);

        ParticleSystem Make() =>
            new ParticleSystem(shrunk) { PlaysOnActivate = runsByItself, DestroyWhenDone = runsByItself }.On(tag).Hidden();
    }
}
