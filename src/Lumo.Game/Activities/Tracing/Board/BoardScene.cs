/*
 * Puts together the tracing board and wires it to the GameManager that runs it. The paper, the
 * shape's place, the hand and the finished card are children of the board and grow with it, while
 * pencils and Lumo stand directly in the world. UIEvents, the buttons and the GameManager refer to
 * one another, so they are made in that order and the last links are set afterwards.
 */
namespace Lumo.Tracing;

/// <summary>A sheet of ruled paper with the shape on it, and a row of pencils beside it.</summary>
public static class BoardScene
{
    const float PaperWidth = 720, PaperHeight = 640, RuleWidth = 640, PencilPitch = 78;

    static readonly Color[] PencilColors = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Teal, Palette.Blue, Palette.Purple];

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Meadow()).Find("Sun")?.At(Anchor.TopLeft, 190, -84);
        var events = scene.Add(new UIEvents()).With(new GameInput());
        var lumo = scene.World.Add(Mascot.Create(160).At(548, -262));

        // On a squarer screen the paper and all that lies on it grow into the extra height.
        var grown = float.Lerp(1, 1.1f, (Screen.Height - Screen.MinHeight) / (Screen.MaxHeight - Screen.MinHeight));
        var board = scene.World.Add(new SceneObject("Board").Scaled(grown));

        // The pencils are not children of the scaled board, so the paper's left edge is worked out
        // with the scale: x is -360 - 108 = -468 at scale 1, and -396 - 108 = -504 at 1.1.
        var pencils = PencilColors.Select((color, i) => PencilButton(color, i, -PaperWidth / 2 * grown - 108)).ToList();
        var lines = new WritingLines { top = Rule(Palette.Blue), middle = DashedRule(), baseLine = Rule(Palette.Red) };
        var tray = scene.World.Add(new SceneObject("Pencils")).With(pencils);
        board.With(TracingArt.Framed("Paper", PaperWidth, PaperHeight, Palette.Orange, Palette.Cream)
            .With(lines, lines.top, lines.middle, lines.baseLine));

        var display = new FinishedDisplay(board);
        // While the finished card is up, Lumo cheers and the pencils slide off the screen, out of its way.
        lumo.With(new Hooks
        {
            Frame = () =>
            {
                lumo.IsCheering = display.Panel.Scale.X > 0;
                // The tray follows the card's scale, so no separate animation has to be kept in
                // step: at half size it stands at -160. The clamp keeps a card that swells past
                // full size from pushing it beyond -320.
                tray.At(-320 * Math.Clamp(display.Panel.Scale.X, 0, 1), 0);
            },
        });
        var shapeParent = board.Add(new SceneObject("Shape").At(1, 1));
        var hand = board.Add(GuideHand.Still("Cursor", 84));
        hand.GetInChildren<Image>()!.Enabled = false;

        // The left edge is the pencils', so Previous stands under Next.
        Button previous = Buttons.Previous().At(Anchor.Right, -Buttons.Margin - 6, -116), next = Buttons.Next();
        // The Say and Reset handlers belong to events, which therefore has to exist already;
        // events gets its gameManager by this assignment. The alphabet and compound alphabet
        // images are one and the same Image, so setting either changes both.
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
            brightEffect = board.Add(new ParticleSystem(Effects.Trail with { Burst = 8 }).On("Sparkle").Sorted(Order.Effects)),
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
        // Set here because the manager needs the two buttons to be built, and their handlers are
        // methods of that manager.
        previous.Clicked = game.PreviousShape;
        next.Clicked = game.NextShape;
        scene.AddActivity(game, new ActivityOptions { Music = "calm", LeadsHome = false });
    }

    /// <summary>The chosen pencil slides out towards the paper and pulses.</summary>
    /// <param name="x">Where the pencils stand, whole, clear of the paper's edge.</param>
    static Pencil PencilButton(Color color, int index, float x)
    {
        var pencil = Sprite.Named("art/tracing/pencil-body").Shown("Pencil", 200, 64).Tinted(color)
            .With(Sprite.Named("art/tracing/pencil-trim").Shown("Trim", 200, 64));
        // Turned to point at the paper, towards which the chosen one slides.
        var turned = new SceneObject("Mirror").Scaled(-1, 1).With(pencil);
        // 2.5 is the middle of the indices 0 to 5, so the column is centred on y -30: the first
        // pencil stands at 165 and the last at -225.
        var button = Buttons.Of($"Pencil{index + 1}", new SceneObject().Sized(200, PencilPitch).With(turned))
            .At(x, (2.5f - index) * PencilPitch - 30);

        // The pulse can stop at any size, so resting sets the scale back to 1 as well as sliding
        // the pencil home.
        var resting = new AnimatorState("Resting", 0) { Entered = () => pencil.Scaled(1).Object.TweenAnchoredX(0, 0.2f) };
        var chosen = new AnimatorState("Chosen", 1.2f, t => pencil.Object.Scale = new(1.06f + 0.04f * Keyframes.Wave(t)))
        {
            Loops = true,
            Entered = () => pencil.Object.TweenAnchoredX(-24, 0.2f),
        };
        return button.With(new Animator(resting, chosen).OnBool("RunScale", "Chosen", "Resting")).Object.Add(new Pencil { value = color });
    }

    static Image Rule(Color color) => Sprite.White.Shown("Line", RuleWidth, 4).Tinted(color.Lighter(0.55f));

    /// <summary>
    /// Dashes 18 wide begin every 34 units, which leaves gaps of 16.
    /// </summary>
    static Image DashedRule() => Sprite.Painted("dashes", RuleWidth, 4, canvas =>
    {
        using var paint = new SKPaint { Color = Palette.Blue.Lighter(0.55f) };
        for (float x = 0; x < PaperWidth; x += 34) canvas.DrawRect(x, 0, 18, 4, paint);
    }).Shown("Line", RuleWidth, 4);
}
