namespace Lumo.Tracing;

/// <summary>The card on which a finished shape stands beside its picture. Its panels start shrunk to nothing.</summary>
sealed class FinishedDisplay
{
    const float PictureX = 270;

    public FinishedDisplay(SceneObject world)
    {
        Panel = world.Add(Panels.Sheet("Finished", 1080, 650, Palette.Sand).Scaled(0));

        // The shape comes to rest 200 points to the right of this.
        ShapePlace = world.Add(new SceneObject("Shape place").At(-450, 0));
        PicturePanel = world.Add(new SceneObject("Picture panel").At(PictureX, 0).Scaled(0).With(
            Art.Circle.Shown("Plate", 430).At(0, 56),
            Picture.At(0, 56).With(new Idle { sway = 3, period = 1.6f }),
            Label.Banner("Word", "", Palette.Pink, 420, 104, out var name).At(0, -216)));
        Name = name;

        Counters = [.. Enumerable.Range(0, 10).Select(i => Art.Picture("star").Shown("Counter", 84).At((i % 5 - 2) * 92, 46 - i / 5 * 92).Scaled(0))];
        CountingPanel = world.Add(Panels.Tray("Counting", 500, 220).At(PictureX, 0).Scaled(0).With(Counters)).Object;

        Confetti = new ConfettiParticleController
        {
            brightEffect = [],
            shapeCompletedEffect = [new ParticleSystem(Effects.Confetti).On("Confetti").At(0, 60).Hidden()],
            alphabetPanelEffect = new ParticleSystem(Effects.Sparkles with { Burst = 26, Speed = (700, 1200) }).On("Sparkles").At(PictureX, 56),
        };
        world.Add(Confetti.On("Celebration").Sorted(Order.Effects).With(Confetti.shapeCompletedEffect).With(Confetti.alphabetPanelEffect));
    }

    public SceneObject Panel { get; }
    public SceneObject ShapePlace { get; }
    public SceneObject PicturePanel { get; }
    public Image Picture { get; } = new Image().On("Picture").Sized(310);
    public Text Name { get; }
    public SceneObject CountingPanel { get; }
    public List<Image> Counters { get; }
    public ConfettiParticleController Confetti { get; }
}
