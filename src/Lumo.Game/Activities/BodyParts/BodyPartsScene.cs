/*
 * Builds the body puzzle: a child made of one slot per body part, a scrolling panel of draggable
 * part buttons, and the BodypartManager that runs them. Slots follow the order of BodyPart.All and
 * buttons that of PanelOrder, so the two are matched by tag. The local function NextChild puts a
 * new child's pictures on the existing slots and buttons; it runs once at the end of Build, and is
 * handed to the manager as Emptied for later goes.
 */
namespace Lumo.Game.BodyParts;

/// <summary>My body: the outline of a child on the bath mat, and a panel of parts. Each go brings another child.</summary>
static class BodyPartsScene
{
    const float ButtonSize = 140;

    // The large parts first, so that the small ones have something to sit on.
    static readonly string[] PanelOrder = ["head", "tummy", "arms", "legs", "hands", "feet", "hair", "eyes", "ears", "nose", "mouth"];

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Bathroom());
        scene.Add(Bursts.Manager(screenPoints: true));
        scene.World.Add(Mascot.Create(190).At(-480, 90).With(new PopIn(0.3f)));

        var parts = BodyPart.All();
        var buttons = PanelOrder.Select(Button).ToList();
        // Single throws if a part has no button or more than one, so each name from BodyPart.All
        // must stand exactly once in PanelOrder.
        var slots = parts.ConvertAll(part => Slot(part, buttons.Single(button => button.Object.Tag == part.Name).Object));
        var outline = new Image().On("Outline").Stretched();
        var character = new Image { Enabled = false }.On("Character").Stretched();
        // The slots lie over the outline, and the finished character over both, with its image
        // switched off at first.
        var body = scene.World.Add(new SceneObject("Child").Sized(Figure.Width, Figure.Height).At(-110, 8)
            .With(new AudioSource(Sounds.Voice("body/intro")), outline).With(slots).With(character));

        // Two columns need 2 × 140 + 12 + 20 = 312 in width. Eleven cards make six rows, 920 tall
        // with gaps and padding, which is more than the panel's 520, so the list has to scroll.
        var grid = new GridLayout { CellSize = new(ButtonSize), Spacing = new(12), Columns = 2, Padding = new(10) };
        var list = Controls.List("List", grid, horizontal: false);
        list.Content.With(buttons);
        var handle = Plate.Flat(8).Shown("Handle", 16, 90).Tinted(Palette.Purple);
        var bar = Plate.Flat(8).Shown("Bar", 16, 230).Tinted(Color.White).At(Anchor.Right, 62).With(handle).Object
            .Add(new PanelScroll { list = list, handle = handle.Object });
        var up = Buttons.Round("Up", "up", Palette.Purple).At(Anchor.Right, 62, 180).With(new PopIn());
        var down = Buttons.Round("Down", "down", Palette.Purple).At(Anchor.Right, 62, -180).With(new PopIn());
        var panel = scene.World.Add(Panels.Sheet("Panel", 344, 520, Palette.Teal).At(335, -12).Hidden()
            .With(Art.Star.Shown("Star", 220).Tinted(Palette.Teal.Lighter(0.35f)), list.Stretched(12, 12, 12, 20), bar, up, down));

        var hand = scene.World.Add(HintHands.ForDragging());
        hand.currentTransform = buttons[0].Object;
        // The hand shows the first button, the head, being dragged to the slot that was built for
        // it.
        hand.targetTransform = slots.Single(slot => slot.optionPrefab == buttons[0].Object).Object;

        // Shuffled once per scene, so no row of the table comes up again before all have had their
        // turn.
        var children = Rng.Shuffled(Resources.LoadTable("lists/children"));
        var goes = 0;
        // The two confetti sources stand 270 to either side of the child, whose x is -110.
        var game = scene.AddActivity(new BodypartManager
        {
            bodystructure = body,
            whitebody = outline.Object,
            charecter = character,
            parts = slots,
            partlist = buttons.ConvertAll(button => button.Object),
            sc = bar,
            confettiOne = Confetti(scene, -380),
            confettiTwo = Confetti(scene, 160),
            optionPanel = panel,
            asource = scene.Add(new AudioSource()),
            ButtonClick = Sounds.Effect("button"),
            TutHand = hand,
            dragEffect = Effects.FingerTrail(scene),
            Emptied = NextChild,
        });
        up.Clicked = () => game.S_move(-BodypartManager.ScrollStep);
        down.Clicked = () => game.S_move(BodypartManager.ScrollStep);
        foreach (var button in buttons) button.Parts = game.Object;
        // The slots and buttons have no pictures until this call.
        NextChild();

        void NextChild()
        {
            // The index wraps round: with three children the goes take 0, 1, 2, 0. An empty table
            // would fail here with a division by zero.
            var figure = new Figure(parts, children[goes++ % children.Count]);
            (outline.Sprite, character.Sprite) = (figure.Outline, figure.Whole);
            // Pairing by position works because slots was converted from parts in the same order.
            foreach (var (part, slot) in parts.Zip(slots))
            {
                // The glow uses the same sprite as the part, so it lights up exactly the part's
                // shape.
                slot.image.Sprite = slot.highlight.Get<Image>()!.Sprite = figure.InPlace(part);
                slot.sketch.Get<Image>()!.Sprite = figure.Sketch(part);
                slot.optionPrefab.Get<Dragbodyparts>()!.picture.Sprite = figure.Icon(part);
            }
        }
    }

    /// <summary>
    /// The tag is what ties a button to its slot. The index delays the card's entrance, from 0 for
    /// the first to 0.4 seconds for the eleventh.
    /// </summary>
    static Dragbodyparts Button(string part, int index)
    {
        var card = Panels.Card("Face", null, ButtonSize, ButtonSize, out var picture).With(new PopIn(0.04f * index));
        // Moved up to make room for the label: the picture reaches down to -24 and the label up to
        // -25.
        picture.Sized(104, 84).At(0, 18);
        card.Add(Label.Body("Label", part, 24).Sized(120, 30).At(0, -40));
        return new Dragbodyparts { picture = picture }.On($"Part {part}").Tagged(part).With(card);
    }

    /// <summary>
    /// Makes the place on the child where one part belongs, with its voice, sketch and glow. The
    /// sprites are left to NextChild.
    /// </summary>
    static Objectrevils Slot(BodyPart part, SceneObject button)
    {
        // Fully transparent at first, so the part's picture is in place but cannot be seen.
        var (image, voice) = (new Image { Color = Color.White.WithAlpha(0) }, new AudioSource(Sounds.Voice($"body/{part.Name}")));
        var sketch = new Image().On("Sketch").Stretched();
        // The outline shows through the glow, so the child still sees where the part goes.
        var glow = new Image { Silhouette = true }.On("Highlight").Stretched().Sorted(1).Hidden();
        // SinPi rises from 0 to 1 at t = 0.5 and falls back to 0, so the colour goes from yellow
        // to orange and back, and the loop has no visible jump.
        glow.With(new Animator(
            new AnimatorState("Glow", 0.8f, t => glow.Color = Color.Lerp(Palette.Yellow, Palette.Orange, float.SinPi(t)).WithAlpha(0.65f))
            { Loops = true }));
        // The area is measured downwards from the top of the figure, hence the minus sign on y.
        return new Objectrevils { image = image, voice = voice, highlight = glow.Object, sketch = sketch.Object, optionPrefab = button }
            .On($"Slot {part.Name}").Tagged(part.Name).Sized(part.Area.Width, part.Area.Height).At(Anchor.Top, y: -part.Area.MidY)
            .With(image, voice, new BoxCollider(), sketch, glow);
    }

    static ParticleSystem Confetti(Scene scene, float x) =>
        scene.World.Add(new ParticleSystem(Effects.Confetti).On("Confetti").Sorted(Order.Effects).At(x, 120));
}
