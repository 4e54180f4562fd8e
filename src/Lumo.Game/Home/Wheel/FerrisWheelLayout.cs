using static Lumo.Game.WheelArt;

namespace Lumo.Game;

/// <summary>The giant wheel, on a canvas 1920 units wide that hangs from the top of the screen.</summary>
static class FerrisWheelLayout
{
    const float CabinWidth = 290, CabinHeight = 360;

    /// <summary>Names are drawn at this share of their font size: then they read at 18 pixels even on the squarest screen.</summary>
    const float NameScale = 0.56f;

    static readonly string[] Riders =
        ["rabbit-face", "monkey-face", "panda", "bear", "frog", "fox", "lion", "pig-face", "koala", "cat-face", "dog-face", "tiger-face"];

    public static FerrisWheelController Build()
    {
        var (stars, motor) = (new SceneObject("Stars").Sorted(1), new Body { ConstantTorque = -9, SpinDrag = 2, TurnsInStepsAt = WheelArt.Radius });
        // The struts, spokes, rings and lights turn as one, a pixel at a time, and are drawn as one picture.
        var wheel = new SceneObject("Wheel").With(motor, new Flattened(), stars, Rim(), Hub().Sorted(2));
        // Wide enough for the longer names that the park has in other languages.
        var sign = Label.Banner("Sign", "Theme Park", Palette.Pink, 540, 104, out var title).At(0, -186).Sorted(2);
        title.Translated("WheelTitle");
        var ride = new SceneObject("Ride").At(Anchor.Top, y: -820)
            .With(Drawn("stand").At(0, -500).Sorted(1), wheel, sign, Mascot.Create(250).At(0, 14).Sorted(2));

        var sounds = WheelSounds();
        FerrisWheelController controller = null!;
        controller = new FerrisWheelController
        {
            Ride = ride,
            WheelCenter = wheel,
            RigidBody = motor,
            InnerContainer = stars,
            AudController = sounds,
            ThumbnailImages = [.. FerrisWheelController.Menuitems.Select(item => Thumbnail(item.Key))],
            otherAppsImage = Thumbnail("Promo"),
            FerrisArmPrefab = () => Arm(controller),
            StarPrefab = () => Art.Picture("star").Shown("Star", 76).With(new Idle { pulse = 0.08f, period = 1.4f }).Object,
        };
        var gestures = new EventBindings
        {
            [UIEventType.PointerDown] = _ => controller.OnMouseDown(),
            [UIEventType.BeginDrag] = controller.OnBeginDrag,
            [UIEventType.Drag] = controller.OnDrag,
            [UIEventType.EndDrag] = controller.OnDragEnd,
        };

        // The panel comes before the controller, whose first frame takes the fade over.
        new Canvas { IsOverlay = false, ReferenceWidth = 1920 }.On("FerrisWheel")
            .With(new UIPanel(), controller, gestures, new Image(), ride, sounds.On("Sounds"));
        return controller;
    }

    static SceneObject Arm(FerrisWheelController controller)
    {
        var thumbnail = new Image().On("Thumbnail").Sized(140).At(-32, 12);

        // The tub holds two lines, so that a long name wraps rather than shrinks and every cabin's name reads at one size.
        var name = Label.Heading("Name", size: 75).Sized(256 / NameScale, 96 / NameScale).At(0, -106).Scaled(NameScale);
        name.LineSpacing = 0.85f;
        var shell = new Image().On("Face").Sized(CabinWidth, CabinHeight);
        List<SceneObject> riders = [.. Riders.Select(Rider)];
        shell.With(thumbnail, name).With(riders);

        var button = Buttons.Of("Cabin", shell, () => controller.OnClick(thumbnail))
            .Pivoted(new Vector2(0.5f, 1 - 16 / CabinHeight)).Sized(CabinWidth, CabinHeight)
            .With(new FerrisCabin { Thumbnail = thumbnail, Name = name, Shell = shell, Characters = riders })
            .With(new Idle { sway = 2, period = 3 });
        button.Get<PressFeedback>()!.isSilent = true;

        // The button takes the press, which therefore never reaches the wheel.
        button.PressChanged += pressed =>
        {
            if (pressed) controller.OnMouseDown();
        };
        return new SceneObject("Arm").With(new SceneObject("Holder").Sorted(3).With(new KeptUpright(), button), Spoke());
    }

    static SceneObject Rider(string picture) => Art.Picture(picture).Shown("Rider", 84).At(80, -14).Rotated(-8)
        .With(new Idle { bob = new Vector2(0, 5), sway = 6, period = 1.7f }).Hidden().Object;

    static AudioController WheelSounds() => new()
    {
        AudioFiles =
        [
            AudioComponent.Music("BackgroundMusic", "music/fairground"),
            AudioComponent.Sound(FerrisWheelController.ClickTag, "sfx/button"),
            Loop(FerrisWheelController.RotateTag, "wheel-turn"),
            Loop(FerrisWheelController.MoveTag, "wheel-ratchet"),
            .. FerrisWheelController.Menuitems.Select(item => FerrisWheelController.VoiceTag(item.Key))
                .Append(FerrisWheelController.WelcomeTag)
                .Select(tag => AudioComponent.Sound(tag, $"voice/wheel/{tag}")),
        ],
    };

    static AudioComponent Loop(string tag, string effect) =>
        new() { CustomTriggerTag = tag, ClipToPlay = Sounds.Effect(effect), PlayOnAwake = false };
}
