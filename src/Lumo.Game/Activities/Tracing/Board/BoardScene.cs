namespace Lumo.Tracing;

/// <summary>A sheet of ruled paper with the shape on it, and pencils tucked under its edge.</summary>
public static class BoardScene
{
    const float PaperWidth = 720, PaperHeight = 640, RuleWidth = 640, PencilPitch = 78;

    static readonly Color[] PencilColors = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Teal, Palette.Blue, Palette.Purple];

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Meadow()).Find("Sun")?.At(Anchor.TopLeft, 190, -84);
        var events = scene.Add(new UIEvents()).With(new GameInput());
        var lumo = scene.World.Add(Mascot.Create(190).At(540, -230));

        var pencils = PencilColors.Select(PencilButton).ToList();
        var lines = new WritingLines { top = Rule(Palette.Blue), middle = DashedRule(), baseLine = Rule(Palette.Red) };
        scene.World.With(pencils).With(TracingArt.Framed("Paper", PaperWidth, PaperHeight, Palette.Orange, Palette.Cream)
            .With(lines, lines.top, lines.middle, lines.baseLine));

        var display = new FinishedDisplay(scene.World);
        lumo.With(new Hooks { Frame = () => lumo.IsCheering = display.Panel.Scale.X > 0 });
        var shapeParent = scene.World.Add(new SceneObject("Shape").At(1, 1));
        var hand = scene.World.Add(GuideHand.Still("Cursor", 84));
        hand.GetInChildren<Image>()!.Enabled = false;

        Button previous = Buttons.Previous(), next = Buttons.Next();
        var game = events.gameManager = new GameManager
        {
            navPanel = scene.Canvas.Add(new SceneObject("Controls").Stretched().With(
                previous,
                next,
                Buttons.Round("Say", "sound", Palette.Purple, events.SpeechClickEvent).At(432, 170).With(new PopIn()),
                Buttons.Round("Reset", "replay", Palette.Blue, events.ResetShape).At(432, 62).With(new PopIn()))),
            prevButton = previous.Object,
            nextButton = next.Object,
            shapeParent = shapeParent,
            writingLines = lines,
            currentPencil = pencils[0],
            hand = hand,
            brightEffect = scene.World.Add(new ParticleSystem(Effects.Trail with { Burst = 8 }).On("Sparkle").Sorted(Order.Effects)),
            completedSFX = Sounds.Effect("win"),
            correctSFX = Sounds.Effect("chime"),
            wrongSFX = Sounds.Effect("plop"),
            lockedSFX = Sounds.Effect("knock"),
            onCompletePanel = display.Panel,
            placeHolder = display.ShapePlace,
            alphabetPanel = display.PicturePanel,
            alphabetImage = display.Picture,
            compoundAlphabetImage = display.Picture,
            alphabetNameText = display.Name,
            numberPanel = display.CountingPanel,
            numberPanelImages = display.Counters,
            celebrateParticleEffect = display.Confetti,
        };
        previous.Clicked = game.PreviousShape;
        next.Clicked = game.NextShape;
        scene.AddActivity(game, new ActivityOptions { Music = "calm", LeadsHome = false });
    }

    /// <summary>The chosen pencil slides out and pulses.</summary>
    static Pencil PencilButton(Color color, int index)
    {
        var pencil = Sprite.Named("art/tracing/pencil-body").Shown("Pencil", 200, 64).Tinted(color)
            .With(Sprite.Named("art/tracing/pencil-trim").Shown("Trim", 200, 64));
        var button = Buttons.Of($"Pencil{index + 1}", new SceneObject().Sized(200, PencilPitch).With(pencil))
            .At(-PaperWidth / 2 - 14, (2.5f - index) * PencilPitch - 20);

        var resting = new AnimatorState("Resting", 0) { Entered = () => pencil.Scaled(1).Object.TweenAnchoredX(0, 0.2f) };
        var chosen = new AnimatorState("Chosen", 1.2f, t => pencil.Object.Scale = new(1.06f + 0.04f * Keyframes.Wave(t)))
        {
            Loops = true,
            Entered = () => pencil.Object.TweenAnchoredX(-36, 0.2f),
        };
        return button.With(new Animator(resting, chosen).OnBool("RunScale", "Chosen", "Resting")).Object.Add(new Pencil { value = color });
    }

    static Image Rule(Color color) => Sprite.White.Shown("Line", RuleWidth, 4).Tinted(color.Lighter(0.55f));

    static Image DashedRule() => Sprite.Painted("dashes", RuleWidth, 4, canvas =>
    {
        using var paint = new SKPaint { Color = Palette.Blue.Lighter(0.55f) };
        for (float x = 0; x < PaperWidth; x += 34) canvas.DrawRect(x, 0, 18, 4, paint);
    }).Shown("Line", RuleWidth, 4);
}
