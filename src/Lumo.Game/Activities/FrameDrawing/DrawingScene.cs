namespace Lumo.Game.FrameDrawing;

/// <summary>
/// An easel on the farm, with paper taped to it and crayons on its ledge: blobs of paint on a painter's palette on the
/// left, the eraser and Proceed on the right. Proceed puts the tools away and celebrates the drawing before going home.
/// </summary>
static class DrawingScene
{
    // The chosen paint grows only so far that its ring stays clear of its neighbours.
    const float Frame = 22, PotSize = 80, PotPitchX = 88, PotPitchY = 86, ChosenScale = 1.05f, RingWidth = 6;

    /// <summary>The palette reaches from under Home to just above the bottom of the screen.</summary>
    const float BoardTop = 122, BoardBottom = 32;

    /// <summary>How long the finished drawing is shown whole, with confetti, before the win popup.</summary>
    const float ShowOffTime = 2.5f;

    static readonly Color Wood = Color.Hex(0xdba468);

    static readonly string[] ColorNames =
        ["Orange", "Maroon", "Red", "Olive", "Yellow", "Green", "Lime", "Teal", "Turquoise", "Blue", "Purple", "Navy"];

    public static void Build(Scene scene)
    {
        // A stroke is one world unit wide: this makes it 20 points.
        scene.Camera.Size = 18;
        scene.Add(Backdrop.Farm());

        var (paper, layer) = (new Image(Sprite.Named("art/drawing/paper")) { PreserveAspect = false }, new PaintLayer());
        var frame = paper.On("Paper").Stretched().With(layer, new BoxCollider()).Object;
        var easel = scene.World.Add(new SceneObject("Easel").Stretched(250, 62, 180, 104)).With(
            Leg(-250, -8), Leg(250, 8),
            new Image(Plate.Panel(Wood)).On("Frame").Stretched(-Frame, -Frame, -Frame, -Frame - 8), frame,
            Tape(Anchor.TopLeft, Palette.Yellow, -40), Tape(Anchor.TopRight, Palette.Pink, 40),
            Tape(Anchor.BottomLeft, Palette.Teal, 40), Tape(Anchor.BottomRight, Palette.Yellow, -40),
            Sprite.Named("art/drawing/clip").Shown("Clip", 150, 80).At(Anchor.Top, y: 2),
            Sprite.Named("art/drawing/ledge").Shown("Ledge", 900, 80).At(Anchor.Bottom, 0, -34));

        // On a squarer screen the palette grows taller and its paints spread out down it.
        var boardHeight = Screen.Height - BoardTop - BoardBottom;
        var pitchY = PotPitchY + (boardHeight - Screen.MinHeight + BoardTop + BoardBottom) / 6;
        List<Button> pots = [.. ColorNames.Select((name, i) => Pot(name, i, pitchY))];
        var palette = new SceneObject("Palette").With(pots);
        var eraser = Buttons.Round("Eraser", "eraser", Palette.Pink).At(Anchor.Right, -Buttons.Margin - 6, 170);
        var dimming = new CanvasGroup { Alpha = 0.65f };
        var proceed = Buttons.Round("Proceed", "check", Palette.Green, size: 100).At(Anchor.Right, -Buttons.Margin - 6).With(dimming);
        proceed.Interactable = false;
        var lumo = Mascot.Create(160).At(Anchor.Right, -74, -190).With(new PopIn(0.2f));
        lumo.Object.Add(Art.Picture("paintbrush").Shown("Brush", 80).At(-70, 4).Rotated(20).With(new Idle { sway = 12, period = 1.6f }));
        var halo = Art.Ring.Shown("Chosen", PotSize + RingWidth).Tinted(Palette.Ink).Sorted(1);
        halo.CatchesPointer = false;
        var board = Sprite.Named("art/drawing/palette").Shown("Board", 222, boardHeight).At(Anchor.Left, 116, (BoardBottom - BoardTop) / 2)
            .With(palette.At(0, 10), new PopIn());
        scene.Canvas.With(board, eraser, proceed, lumo);

        var scribble = new AudioSource(Sounds.Effect("draw")) { Loop = true, Mute = true, PlaysOnActivate = true };
        var drawLine = scene.Add(new GenericDrawLine { layer = layer, scribble = scribble }).With(scribble);
        Furniture furniture = null!;
        var game = scene.AddActivity(given =>
        {
            furniture = given;
            return new DrawingActivityManager
            {
                drawLine = drawLine,
                // Strokes have nothing to do in a frame, and switched off they cost nothing.
                lineRendererObject = () => new Stroke().On("Stroke").Hidden(),
                currFrame = frame,
                colorPalette = palette,
                eraser = eraser,
                proceed = proceed,
                bg = paper,
            };
        }, new() { Music = "calm", Intro = "drawing/intro", ShowsCoins = false });
        proceed.Clicked = () => game.StartTask(ShowOff());

        game.BecameSufficient += () =>
        {
            dimming.TweenFade(1, 0.2f);
            Effects.Burst(Effects.Sparkles, proceed.Object);
            Sounds.Play("chime");
            lumo.Cheer();
        };

        var chosen = pots[0].Scaled(ChosenScale).Sorted(1).With(halo).Object;
        foreach (var tool in pots.Append(eraser)) tool.Clicked += () => Choose(tool.Object);

        var (from, to) = (easel.Add(new SceneObject("From").At(-220, -60)), easel.Add(new SceneObject("To").At(200, 120)));
        easel.Add(new IdleHint { move = () => frame.Children is [var only] && only.Get<Stroke>()!.Bounds is null ? (from, to) : null });

        // The child sees her drawing whole, cheered, and then the win that every activity ends with.
        Steps ShowOff()
        {
            proceed.Interactable = false;
            drawLine.Enabled = false;
            scribble.Mute = true;
            foreach (var tool in new[] { board.Object, eraser.Object, proceed.Object }) tool.PopOut();
            furniture.Confetti.StartCelebration();
            var paperOnScreen = frame.ScreenRect;
            foreach (var corner in new[] { paperOnScreen.Min, paperOnScreen.Max, new(paperOnScreen.Left, paperOnScreen.Top), new(paperOnScreen.Right, paperOnScreen.Bottom) })
                Effects.Burst(Effects.Stars, corner);
            lumo.Cheer(ShowOffTime);
            Sounds.Say("drawing/praise");
            OtherAudioSources.Instance.PlayCheer();
            yield return Wait.Seconds(ShowOffTime);

            furniture.Win.ShowPopup(GameSceneChanger.Instance.Home);
        }

        void Choose(SceneObject tool)
        {
            chosen.KillTweens();
            chosen.SortingOrder = null;
            if (chosen != tool) chosen.TweenScale(1, 0.15f);
            chosen = tool.Sorted(1).With(halo.Sized(tool.Size.X + RingWidth));
            chosen.KillTweens();
            chosen.TweenScale(ChosenScale, 0.25f).Eased(Ease.OutBack);
            Sounds.Say($"drawing/{tool.Name.ToLowerInvariant()}");
        }
    }

    static Button Pot(string name, int index, float pitchY)
    {
        var pot = Buttons.Of(name, Buttons.RoundFace(Sprite.Named("art/drawing/paint"), Palette.Cream, PotSize, 0.8f))
            .At((index % 2 - 0.5f) * PotPitchX, (2.5f - index / 2) * pitchY);

        // A glint that the paint's colour does not tint.
        pot.Icon().Object.Add(Art.Circle.Shown("Shine", 13).Tinted(Color.White.WithAlpha(0.75f)).At(-13, 12));
        return pot;
    }

    static Image Leg(float x, float tilt) =>
        Plate.Of(Wood.Darker(0.1f), 48, 190, 18).Shown("Leg", 48, 190).At(Anchor.Bottom, x, -44).Rotated(tilt);

    /// <summary>A strip of coloured tape across a corner of the paper.</summary>
    static Image Tape(Vector2 corner, Color color, float tilt) => Plate.Flat(5).Shown("Tape", 96, 34)
        .Tinted(color.Lighter(0.35f).WithAlpha(0.85f)).At(corner, (corner.X - 0.5f) * -24, (corner.Y - 0.5f) * -24).Rotated(tilt);
}
