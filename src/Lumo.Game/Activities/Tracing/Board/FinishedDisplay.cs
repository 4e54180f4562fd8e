namespace Lumo.Tracing;

/// <summary>The card on which a finished shape stands beside its picture. Its panels start shrunk to nothing.</summary>
sealed class FinishedDisplay
{
    const float PictureX = 218;

    public FinishedDisplay(SceneObject world)
    {
        Panel = world.Add(TracingArt.Framed("Finished", 860, 650, Palette.Teal, Palette.Sand).Scaled(0));

        // The shape comes to rest 200 points to the right of this.
        ShapePlace = world.Add(new SceneObject("Shape place").At(-376, 0));
        PicturePanel = world.Add(new SceneObject("Picture panel").At(PictureX, 0).Scaled(0).With(
            Art.Circle.Shown("Plate", 350).At(0, 60),
            Picture.At(0, 60).With(new Idle { sway = 3, period = 1.6f }),
            Name.At(0, -186)));

        Counters = [.. Enumerable.Range(0, 10)
            .Select(i => Art.Picture("star").Shown("Counter", 66).At((i % 5 - 2) * 70, 36 - i / 5 * 72).Scaled(0))];
        CountingPanel = world.Add(Panels.Tray("Counting", 370, 170).At(PictureX, 0).Scaled(0).With(Counters)).Object;

        Confetti = new ConfettiParticleController
        {
            brightEffect = [],
            shapeCompletedEffect = [new ParticleSystem(Effects.Confetti).On("Confetti").At(0, 60).Hidden()],
            alphabetPanelEffect = new ParticleSystem(Effects.Sparkles with { Burst = 26, Speed = (700, 1200) })
                .On("Sparkles").At(PictureX, 60),
        };
        world.Add(Confetti.On("Celebration").Sorted(Order.Effects).With(Confetti.shapeCompletedEffect).With(Confetti.alphabetPanelEffect));
    }

    public SceneObject Panel { get; }
    public SceneObject ShapePlace { get; }
    public SceneObject PicturePanel { get; }
    public Image Picture { get; } = new Image().On("Picture").Sized(256);
    /// <summary>The word is itself a lesson, so it is written large, with no plate that would make it look like a button.</summary>
    public Text Name { get; } = Label.Lesson("Word", "", Palette.Purple, 88).Sized(380, 110);
    public SceneObject CountingPanel { get; }
    public List<Image> Counters { get; }
    public ConfettiParticleController Confetti { get; }
}
