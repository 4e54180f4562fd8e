/*
 * Assembles the wheel scene and wires its parts together. A touch panel below the board passes
 * drags to the RollerCoasterController, which also receives the board, its borders and the
 * backdrops to work with. The topics, with the piano last, are children of the board and start
 * transparent. Positions are given for the minimum screen height, and Above shifts them on taller
 * screens.
 */
namespace Lumo.Game.LearningWheel;

/// <summary>The learning wheel in the park: the top of a big wheel, and above it a board with the open topic.</summary>
static class LearningScene
{
    /// <summary>
    /// The board reaches from 234 up to 234 + 476 = 710 on a screen of minimum height.
    /// </summary>
    const float Radius = 600, TopCabinHeight = 142, BoardWidth = 1030, BoardHeight = 476, BoardBottom = 234;

    // The shares of a taller screen's extra height by which they move up.
    const float BoardRise = 0.7f, WheelRise = 0.8f;

    static readonly string[] Backgrounds = ["park-sunset", "park-night", "park"];

    public static void Build(Scene scene)
    {
        var park = scene.Add(Backdrop.Park());
        var input = scene.World.Add(TouchArea());
        List<Sprite> borders = [Drawn("board-pink"), Drawn("board-teal")];
        var border = borders[0].Shown("Board", BoardWidth, BoardHeight).Above(BoardBottom + BoardHeight / 2, BoardRise);
        var ratchet = AudioComponent.Sound("RotationSound", "sfx/wheel-ratchet");
        ratchet.DoLoop = true;
        var audio = new AudioController { AudioFiles = [ratchet, AudioComponent.Sound("Swipe", "sfx/swoosh")] };

        // The wheel's centre lies at 142 - 600 = -458, below the screen's bottom edge, so only its
        // top shows. Its canvas group lets the pointer through, which leaves the drags to the
        // touch panel.
        var wheel = scene.World.Add(new RollerCoasterController
        {
            NumberOfCabins = 18,
            AudioController = scene.Add(audio),
            CabinTemplate = Cabin,
            SelectionPoint = scene.World.Add(new SceneObject("Top").Above(TopCabinHeight, WheelRise)),
            CurrentActivityBorderImage = border,
            ActivityBorderImages = borders,
            ActivityBG = park.Find("Place")!.Get<Image>()!,
            ActivityBackGrounds = [.. Backgrounds.Select(name => Sprite.Named($"art/backdrops/{name}"))],
            ActivityInput = input,
        }.On("Wheel").Sized(2 * Radius / RollerCoasterController.CabinReach).Above(TopCabinHeight - Radius, WheelRise))
            .With(Drawn("wheel").Shown("Rim", 2 * Radius + 40), new CanvasGroup { Interactable = false, BlocksPointer = false });

        input.With(new EventBindings
        {
            [UIEventType.BeginDrag] = wheel.OnBeginDrag,
            [UIEventType.Drag] = wheel.OnDrag,
            [UIEventType.EndDrag] = wheel.OnEndDrag,
        });
        input.CallBackOnPanelActivate = () => Sounds.Say("learning/intro");

        scene.World.Add(border);
        foreach (var topic in TopicLayouts.All(audio).Append(PianoLayout.Build(scene)))
        {
            border.With(topic.With(new CanvasGroup { Alpha = 0 }));
            // A topic speaks its name only while the touch panel is active, so one that opens
            // before then stays silent and does not talk over the intro.
            topic.CallBackOnPanelActivate = () =>
            {
                if (input.IsPanelActive) Sounds.Say($"learning/{topic.ActivityName}");
            };
        }

        scene.World.Add(Mascot.Create(170).At(Anchor.BottomRight, -92, 128).With(new PopIn(0.3f)));
        scene.Add(new IdleHint { move = () => FirstTurn(wheel) });
    }

    public static Sprite Drawn(string name) => Sprite.Named($"art/learning/{name}");

    /// <summary>
    /// Anchoring at a share of the screen's height and subtracting that share of the minimum leaves
    /// height + rise * extra. On a screen 100 units taller, the board moves up 70 and the wheel 80.
    /// </summary>
    static T Above<T>(this T item, float height, float rise) where T : ISceneItem =>
        item.At(new Vector2(0.5f, rise), 0, height - rise * Screen.MinHeight);

    /// <summary>All of the screen below the board.</summary>
    static UIPanel TouchArea()
    {
        // The panel's top edge uses the board's own rise, so the two stay together: at 234 on the
        // lowest screen, and at 304 on one 100 units taller.
        var area = new UIPanel { isActiveOnStart = false }.On("WheelInput")
            .Stretched(0, BoardRise * Screen.MinHeight - BoardBottom, 0, 0);
        area.Object.AnchorMax = new Vector2(1, BoardRise);
        return area.With(new Image());
    }

    static RollerCoasterCabin Cabin()
    {
        // The controller's handles to the three thumbnail images are the same objects that are
        // added as children below. The outline of 128 behind the window of 112 shows as a ring 8
        // wide.
        var cabin = new RollerCoasterCabin
        {
            CheckForVisiblity = true,
            ThumbnailBGOutline = Art.Circle.Shown("Outline", 128).At(0, -2),
            ThumbnailBG = Art.Circle.Shown("Window", 112).At(0, -2),
            Thumbnail = new Image().On("Thumbnail").Sized(80).At(0, -2),
            SelectedColor = Color.White,
            SelectedColorOutline = Palette.Yellow,
            UnSelectedColor = Color.Hex(0xece8f8),
            UnSelectedColorOutline = Color.White,
        };
        return cabin.On("Cabin").Sized(164, 180).With(
            new Image(Drawn("cabin")), Drawn("cabin-trim").Shown("Trim", 164, 180),
            cabin.ThumbnailBGOutline, cabin.ThumbnailBG, cabin.Thumbnail);
    }

    // Shown only while the wheel stands as it opened: a child who has turned it knows how.
    static (SceneObject From, SceneObject To)? FirstTurn(RollerCoasterController wheel) =>
        RollerCoasterCabin.SelectedCabin is { } top && wheel.LastSelectedCabinIndex == 0
            ? (RollerCoasterController.Cabins[1].Object, top.Object)
            : null;
}
