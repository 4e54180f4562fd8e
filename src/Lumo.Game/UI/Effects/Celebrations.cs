namespace Lumo.Game;

/// <summary>The ready celebration effects.</summary>
public static class Celebrations
{
    /// <summary>Confetti over the whole screen, on a canvas of its own above the win popup and the rewards.</summary>
    public static ConfettiParticleController Confetti(string name = "Confetti", int order = Order.Reward + 10)
    {
        var canvas = Canvas.Overlay(name, order);
        return canvas.Add(new ConfettiParticleController
        {
            brightEffect = [System("Throw", Effects.Confetti), System("Rain", Effects.ConfettiRain).At(Anchor.Top, y: 20)],
            shapeCompletedEffect = [System("Left Stars", Effects.Stars).At(-260, 0), System("Right Stars", Effects.Stars).At(260, 0)],
            alphabetPanelEffect = System("Panel Burst", Effects.Confetti),
        });

        ParticleSystem System(string part, ParticleStyle style) => canvas.Add(new ParticleSystem(style).On(part));
    }

    /// <summary>A bare component, for the activity's own object; its two systems join the scene's canvas.</summary>
    public static SparkleEffect Sparkle(Scene scene)
    {
        return new SparkleEffect { brightEffect = System("Sparkle"), brightEffect_2 = System("Sparkle 2") };

        ParticleSystem System(string name) => scene.Canvas.Add(new ParticleSystem(Effects.Sparkles).On(name).Sorted(Order.Effects));
    }

    /// <summary>Flickering stars on a canvas of their own; they are shown at screen points.</summary>
    public static StarAnimator Stars() => Canvas.Overlay("Stars", Order.Effects)
        .Add(new StarAnimator { image = () => Art.Star.Shown("Star", 72).With(new PopIn(), new Spin(120)), colors = Palette.Bright });
}
