namespace Lumo.Game.Colouring;

/// <summary>The layout that both colouring screens paint on: the page, a row of crayons above it and buttons beside it.</summary>
sealed class Easel
{
    const float CrayonPitch = 78, Frame = 16, Ratio = (float)LineArt.Width / LineArt.Height;

    // None may be near black, or it would count as outline when the page is opened again.
    static readonly (string Name, Color Color)[] Colors =
    [
        ("Red", Color.Hex(0xf5484f)), ("Orange", Palette.Orange), ("Yellow", Palette.Yellow), ("Lime", Color.Hex(0xb5e655)),
        ("Green", Color.Hex(0x3fb45a)), ("Teal", Palette.Teal), ("Sky", Color.Hex(0xa5defc)), ("Blue", Palette.Blue),
        ("Purple", Palette.Purple), ("Pink", Palette.Pink), ("Peach", Color.Hex(0xffd2b1)), ("Brown", Color.Hex(0xa8693f)),
        ("Grey", Color.Hex(0xa3a1b3)), ("White", Color.White),
    ];

    readonly SceneObject page = new SceneObject("Page").With(new AspectFitter { Ratio = Ratio });

    public Easel()
    {
        var paper = new Image(Plate.Panel(Palette.Orange)).On("Frame").Stretched(-Frame, -Frame, -Frame, -Frame - 8);
        page.With(paper, new Image(Sprite.White).On("Paper").Stretched(), Buffer1, Buffer2, Cover, new PopIn());

        Crayons = [.. Colors.Select(Crayon)];
        Root.With(
            new SceneObject("Room").Stretched(160, 184, 160, 32).With(page),
            // The whole tray lies on the screen, just under its top edge.
            new SceneObject("Crayons").At(Anchor.Top, 58, -100)
                .With(Plate.Panel(Palette.Sand).Shown("Box", 1140, 168).At(0, 10), Highlight)
                .With(Crayons),
            FlyingSnapshot());
    }

    public SceneObject Root { get; } = new SceneObject("Easel").Stretched().Hidden();
    public Image Buffer1 { get; } = Layer("Buffer1");
    public Image Buffer2 { get; } = Layer("Buffer2");
    public List<ColorPrefab> Crayons { get; }
    public Animator Cover { get; } = LoadingCover();
    public Image Snapshot { get; } = new Image().On("Snapshot").Sized(480, 360).Scaled(0);

    // Warm and raised, as a chosen thing is; a grey plate would read as switched off.
    public CrayonHighlight Highlight { get; } = new CrayonHighlight().On("Highlight").At(CrayonX(0), 10)
        .With(Plate.Of(Palette.Yellow, 84, 160, 34).Shown("Plate", 84, 160));

    /// <summary>Puts the easel in the scene over the screen that pages are chosen on, with the furniture of both.</summary>
    public void AddTo(Scene scene, SceneObject chooser, Component manager)
    {
        scene.Canvas.With(chooser, Root);
        scene.Add(Dialogs.Creator());
        var options = new ActivityOptions { Music = "calm", Intro = "colouring/choose", ShowsCoins = false, LeadsHome = false };
        scene.AddActivity(manager, options).With(new BackKey(Root));
    }

    public void Bind(PagePainter painter, Action previous, Action next, Action reset, Action takeSnapshot)
    {
        page.With(new EventBindings { [UIEventType.PointerDown] = _ => painter.FillColor() });

        Root.With(
            painter,
            Buttons.Previous(previous),
            Buttons.Next(next),
            Buttons.Round("Reset", "eraser", Palette.Red, reset).At(Anchor.Left, Buttons.Margin + 6, -170)
                .With(new PopIn(0.1f)),
            Buttons.Round("Camera", "camera", Palette.Purple, takeSnapshot).At(Anchor.Right, -Buttons.Margin - 6, -170)
                .With(new PopIn(0.1f)));
    }

    static Image Layer(string name) => new Image().On(name).Stretched().With(new CanvasGroup { Alpha = 0 }, new PageLayer());

    static float CrayonX(int index) => (index - (Colors.Length - 1) / 2f) * CrayonPitch;

    static ColorPrefab Crayon((string Name, Color Color) crayon, int index)
    {
        var body = Sprite.Named("art/colouring/crayon-body").Shown("Body", 64, 150).Tinted(crayon.Color).At(0, 10);
        var face = new SceneObject().Sized(CrayonPitch, 140)
            .With(body.With(Sprite.Named("art/colouring/crayon-trim").Shown("Trim", 64, 150)));
        var choice = new ColorPrefab { PaletteColor = body };
        Buttons.Of(crayon.Name, face, choice.OnClicked).At(CrayonX(index), 0).With(choice);
        return choice;
    }

    /// <summary>A blank sheet with a palette on it, which also keeps taps off the page while it turns.</summary>
    static Animator LoadingCover()
    {
        var group = new CanvasGroup { Alpha = 0 };
        var palette = Art.Picture("artist-palette").Shown("Palette", 200).With(new Idle { sway = 12, period = 0.6f });
        var sheet = new Image(Sprite.White).Tinted(Palette.Cream).On("Cover").Stretched().With(group, palette);
        sheet.With(new EventBindings { [UIEventType.PointerDown] = _ => { } });

        var hidden = new AnimatorState("Hidden", 0.3f, t => group.Alpha = MathF.Min(group.Alpha, 1 - t))
        { Entered = () => group.BlocksPointer = false };
        var shown = new AnimatorState("Shown", 0.3f, t => group.Alpha = MathF.Max(group.Alpha, t))
        { Entered = () => group.BlocksPointer = true };
        return sheet.Object.Add(new Animator(hidden, shown).OnBool("show", "Shown", "Hidden"));
    }

    /// <summary>Pops up like a photograph and flies off past the camera button.</summary>
    SceneObject FlyingSnapshot()
    {
        var border = Plate.Panel(Palette.Cream).Shown("Border", 530, 420).At(0, -4).Sorted(Order.Effects);
        var flight = new AnimatorState("snapshot", 1.6f, t => Snapshot
            .Scaled(Keyframes.Through(t, 0, 1.1f, 1, 1, 1, 0.6f, 0))
            .Rotated(Keyframes.Through(t, 20, -6, -4, -4, -4, -14, -30))
            .At(Keyframes.Through(t, 0, 0, 0, 0, 0, 300, 570), Keyframes.Through(t, 0, 0, 0, 0, 0, -40, -170)))
        { Next = "Idle" };
        var idle = new AnimatorState("Idle", 0) { Entered = () => Snapshot.Scaled(0) };
        return Snapshot.Sorted(Order.Effects + 1).With(border, new Animator(idle, flight).OnTrigger("snapshot")).Object;
    }

    /// <summary>Shown and hidden by the painter alone, never on its own first frame.</summary>
    sealed class PageLayer : UIPanel
    {
        protected override void OnFirstFrame() { }
    }
}
