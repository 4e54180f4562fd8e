/*
 * Builds the objects first and connects them afterwards. The picture lies in a masked window under
 * the foil, the card and its progress tracker work on that foil, and the activity receives all of
 * them. Button handlers and the idle hint come last, since they call into the finished activity.
 */
namespace Lumo.Game.Scratching;

/// <summary>A big scratch card on the sea floor, with an arrow on either side.</summary>
static class ScratchingScene
{
    const float Frame = 22, PictureRatio = 4 / 3f;

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.SeaFloor());

        // The 4:3 picture has to fill a card of ratio 1.52. At full width it is 1.52 / 1.33 = 1.14
        // times as tall as the window, and the mask cuts off the surplus.
        var picture = new Image().On("Picture")
            .With(new AspectFitter { Ratio = PictureRatio, Mode = AspectMode.CoverParent }, new UIPanel());
        var cover = new PaintLayer().On("Foil").Stretched();
        var frame = new Image().On("Frame").Stretched(-Frame, -Frame, -Frame, -Frame - 8);
        var face = new SceneObject("Face").Stretched().With(
            frame, new SceneObject("Window").Stretched().With(new Mask(), picture), cover,
            Ornament("sponge", Anchor.TopLeft, 14), Ornament("tropical-fish", Anchor.TopRight, -8),
            Ornament("spiral-shell", Anchor.BottomLeft, 12), Ornament("crab", Anchor.BottomRight, -10));
        // The activity looks up RandomBackground on this object and punches its first child, so
        // both the component and the face in first place are needed here.
        var fitter = new AspectFitter { Ratio = 1.52f }.On("Card")
            .With(face, new RandomBackground { Background = frame, Sprites = [.. Palette.Bright.Select(Plate.Panel)] });
        scene.Canvas.Add(new SceneObject("Room").Stretched(166, 130, 166, 46)).With(fitter);

        var card = new ScratchCard { _audioSource = scene.Add(new AudioSource(Sounds.Effect("scratch")) { Loop = true }) };
        var progress = new EraseProgress { Card = card };
        // The render type keeps its default, CanvasRenderer, so ImageCard is the one cover that
        // has to be given.
        scene.Add(card).With(progress, new ScratchCardManager
        {
            Card = card,
            ImageCard = cover.Object,
            ScratchSurfaceSprite = Sprite.Named("art/scratching/cover"),
            EraseTexture = Sprite.Named("art/scratching/brush"),
        });

        var (previous, next) = (Buttons.Previous(), Buttons.Next());
        var reset = Buttons.Round("Reset", "replay", Palette.Purple).At(Anchor.Right, -Buttons.Margin - 6, -150).With(new PopIn());
        var dust = Effects.Trail with { Rate = 60, Area = new Vector2(90), Size = (18, 44) };
        var sparkles = new ParticleSystem(dust) { PlaysOnActivate = true };
        scene.Canvas.With(Mascot.Create(160).At(Anchor.Left, 76, -175).With(new PopIn(0.2f)), previous, next, reset);

        // Reset is listed among the arrows, so it disappears with them while a picture loads.
        var game = scene.AddActivity(new ScratchingActivityManager
        {
            Buffer1 = picture,
            ScratchCardAspect = fitter,
            ArrowNext = next,
            ArrowPrev = previous,
            ResetButton = reset,
            Arrows = [previous.Object, next.Object, reset.Object],
            scratchCard = card,
            eraseProgress = progress,
            particleSprinkleSystem = scene.Canvas.Add(sparkles.On("Sparkles").Sorted(Order.Effects).Hidden()).Object,
        }, new() { Music = "calm", Intro = "scratching/intro", LeadsHome = false });

        // These assignments replace the whole handler, so they must precede the loop that adds the
        // click sound.
        previous.Clicked = game.LoadPrevImage;
        next.Clicked = game.LoadNextImage;
        reset.Clicked = () => game.Reset(clean: true);
        foreach (var button in new[] { previous, next, reset }) button.Clicked += game.PlayButtonSound;

        // Both ends of the hint are children of the face, so they follow the card when it changes
        // size.
        var (from, to) = (face.Add(new SceneObject("From").At(-240, 90)), face.Add(new SceneObject("To").At(240, -50)));
        // The condition is asked anew each time: there is no hint during loading or on an
        // uncovered picture.
        face.Add(new IdleHint { move = () => game.AwaitsScratching ? (from, to) : null, patience = 4 });
    }

    static Image Ornament(string picture, Vector2 corner, float tilt) =>
        Art.Picture(picture).Shown("Ornament", 76).At(corner, y: corner.Y == 0 ? 8 : -8).Rotated(tilt)
            .With(new Idle { sway = 6, period = 3.5f });
}
