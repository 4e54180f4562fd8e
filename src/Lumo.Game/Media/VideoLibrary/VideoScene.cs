/*
 * Builds the video library's objects and wires them together, then hands control to the panels and
 * the manager. Build works from the inside out, because the library screen takes the gallery and
 * the player panel, and those take their lists. Player then makes the one VideoPlayer that the
 * manager and the projector share, and fills the player panel, which Build puts under the screen
 * afterwards. Once the first frame has opened the library, what still runs from here is event
 * handlers and small per-frame hooks, which follow the lists and the control bar by looking at
 * them rather than being told.
 */
namespace Lumo.Game.VideoLibrary;

/// <summary>The video library: television sets on a stage, and a big screen with a filmstrip under it.</summary>
static class VideoScene
{
    /// <summary>
    /// A bar button of 80 leaves 8 above and below in the control bar at its smaller height of 96.
    /// </summary>
    const float TopBar = 124, BarButton = 80;

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Theatre());
        var audio = scene.Add(Audio());
        // Arguments are evaluated from left to right, so Grid has filled both out variables by the
        // time they are passed on.
        var gallery = Gallery(Grid(out var videos, out var gridTitle), videos, gridTitle);
        // Made this early because the player panel takes it on creation; Furnish gives it its size
        // and place.
        var filmstrip = Controls.List("Filmstrip", new RowLayout { Spacing = 12 }, horizontal: true).Object.Add(new UIScrollable());
        var panel = new VideoPanel { FilmStripScrollable = filmstrip, isActiveOnStart = false }.On("Player").Stretched();
        var screen = new VideoSystemPanel { GalleryPanel = gallery, VideoPanel = panel }.On("Library").Stretched();

        // Player also furnishes the panel, so this comes before the panel joins the screen.
        scene.Add(Player(panel, screen, audio));
        // The grid is a sibling of the gallery, not its child, so hiding the gallery does not hide
        // the grid.
        scene.Canvas.Add(screen.With(gallery, gallery.VideoGridPanel, panel));
        scene.Add(new Hooks
        {
            FirstFrame = () =>
            {
                GameSceneChanger.Instance.SetNone();
                // Activating the screen raises the callback to which VideoSystemPanel ties
                // GetGalleryDetails, so loading the catalogue starts from here.
                screen.ActivatePanel(quick: true);
                Tweens.Delay(0.9f, () => audio.TriggerAudio("OnVideoLibrary"), audio);
            },
        });
    }

    static AudioController Audio()
    {
        // The player panel starts the music each time it has hidden, which it first does as the scene opens.
        var music = AudioComponent.Music("BackgroundMusic", "music/calm");
        music.PlayOnAwake = false;
        // The first argument of each entry is the name that callers pass to TriggerAudio and
        // StopAudio, such as "OnVideoDownload" in the manager. Renaming one means changing its
        // callers too.
        return new AudioController
        {
            AudioFiles =
            [
                music,
                AudioComponent.Sound("OnClick", "sfx/plop"),
                AudioComponent.Sound("OnArrow", "sfx/sparkle"),
                AudioComponent.Sound("OnVideoLibrary", "voice/video/welcome"),
                AudioComponent.Sound("OnVideoDownload", "voice/video/download"),
                AudioComponent.Sound("OnVideoReady", "voice/video/ready"),
                AudioComponent.Sound("OnNoInternetConnection", "voice/video/offline"),
            ],
        };
    }

    static GalleryPanel Gallery(UIPanel grid, UIScrollable videos, Text gridTitle)
    {
        var groups = Controls.List("Groups", new RowLayout { Spacing = 30 }, horizontal: true).Sized(Screen.Width, 380).At(0, 22);
        var tabs = new ToggleGroup { AllowsNone = true }.On("Tabs").At(Anchor.Center, 0, -222).Sized(900, 96)
            .With(new RowLayout { Spacing = 24 });
        var home = Buttons.Home();
        // The enum member's name serves as the fallback title and, after "Video", as the
        // translation key: Rhymes gives "VideoRhymes". Renaming a member would therefore change
        // both. It is read once, so ContentType must be set before the scene is built.
        string half = $"{VideoPlayerManager_POC.ContentType}";
        var title = Label.Title("Title", half, 68).At(Anchor.Top, y: -78).Translated("Video" + half);

        return new GalleryPanel
        {
            GalleryScrollable = Centred(groups).Object.Add(new UIScrollable()),
            VideoListScrollable = videos,
            VideoGridPanel = grid,
            VideoGridTitle = gridTitle,
            TabGroup = tabs,
            NewButton = Tab("New", "sparkles", Palette.Teal).Hidden(),
            FreeButton = Tab("Free", "wrapped-gift", Palette.Green),
            FavButton = Tab("Favorites", "red-heart", Palette.Pink),
            BackButtons = [home],
        }.On("Gallery").Stretched().With(groups, title, Mascot.Create(170).At(Anchor.TopRight, -130, -100), tabs, home);

        // Adds the button to the row as well as returning it, so the order of the calls above is
        // the order in the row. The name doubles as the end of the translation key, as in
        // "VideoTabFree".
        Toggle Tab(string name, string picture, Color color)
        {
            var face = Label.Banner("Face", name, color, 260, 88, out var label);
            // The label is moved 32 right of the middle to clear the picture: on a face 260 wide
            // it runs from 86 to 238, and the picture from 25 to 79.
            label.Sized(152, 56).At(32, Plate.Lift(88)).Translated("VideoTab" + name);
            face.Add(Art.Picture(picture).Shown("Icon", 54).At(Anchor.Left, 52, Plate.Lift(88)));
            return tabs.Object.Add(new Toggle { Group = tabs }.Wearing(name, face).With(new PopIn()));
        }
    }

    static UIPanel Grid(out UIScrollable videos, out Text title)
    {
        // Three tiles of 350 with two gaps of 44 make a row 1138 wide. Dress reads Columns to tell
        // whether there is a single row.
        var layout = new GridLayout { CellSize = VideoTiles.VideoSize, Spacing = new Vector2(44, 6), Columns = 3 };
        var list = Centred(Controls.List("Videos", layout, horizontal: false).Stretched(0, TopBar, 0, 0));
        videos = list.Object.Add(new UIScrollableGrid());
        title = Label.Title("Title", size: 56).At(Anchor.Top, y: -Buttons.Margin);

        var hint = Panels.Sheet("Empty", 660, 300).At(0, 50).Hidden().With(
            new PopIn(),
            Art.Picture("red-heart").Shown("Heart", 120).At(0, 56).With(new Idle { pulse = 0.08f, period = 1.2f }),
            Label.Body("Hint", "No videos here yet. Tap the heart on the ones you love!", 34).Sized(560, 100).At(0, -66)
                .Translated("VideoGridEmpty"));
        var audience = new SceneObject("Audience").At(0, -228).With(
            new PopIn(), Mascot.Create(200).At(-50, 16), Art.Picture("popcorn").Shown("Popcorn", 120).At(105, -22).Rotated(-8));
        var back = Buttons.Back();
        // Dress hangs on the panel and not on the hint or the audience, since it has to switch
        // those two on again after hiding them.
        return new UIPanel { isActiveOnStart = false, BackButtons = [back] }.On("Grid").Stretched()
            .With(audience, list, hint, title, back, new Hooks { Frame = Dress });

        // A single row leaves room on the stage for Lumo.
        void Dress()
        {
            // Counted every frame, so the stage follows the list whoever fills or empties it. With
            // 0 tiles both hint and audience show, with 1 to 3 only the audience, and from 4 on
            // neither.
            int count = list.Content.Children.Count;
            hint.SetActive(count == 0);
            audience.SetActive(count <= layout.Columns);
            // Reads the flag that the line above has just set, so the two must stay in this order.
            layout.Padding = new Padding(0, 0, 0, audience.IsActiveSelf ? 230 : 0);
        }
    }

    /// <summary>
    /// Makes the manager with everything it drives, and fills the player panel on the way. The
    /// controls come before the manager, which requires them, and the bar's contents come after it,
    /// since their handlers call it.
    /// </summary>
    static VideoPlayerManager_POC Player(VideoPanel panel, VideoSystemPanel screen, AudioController audio)
    {
        var player = new VideoPlayer();
        var projector = new VideoScreen(player).On("Projector").Stretched();
        var spinner = new Image(Art.Ring) { FillMethod = FillMethod.Radial, FillAmount = 0.72f }.On("Spinner").Sized(52)
            .With(new Spin(-300));
        var buffering = Art.Circle.Shown("Buffering", 76).Tinted(Palette.Ink.WithAlpha(0.7f)).At(Anchor.TopRight, -60, -60)
            .With(spinner).Hidden();
        // The anchors span 0.2 to 0.8 of the width and no height, and the fitter derives the
        // height from the width: a panel 1600 wide gives a picture of 960 by 540.
        var fitter = new AspectFitter { Mode = AspectMode.WidthControlsHeight, Ratio = 16f / 9 }.On("Screen");
        (fitter.Object.AnchorMin, fitter.Object.AnchorMax) = (new Vector2(0.2f, 0.645f), new Vector2(0.8f, 0.645f));
        // Shared by the controls, which listen to it, and the Surface image below, which receives
        // the pointer.
        var surface = new EventBindings();

        // Play and pause stand on the same spot, as do the two size buttons, so only one of each
        // pair can usefully show at a time.
        var play = Buttons.Round("Play", "play", Palette.Green, size: BarButton).At(Anchor.Left, 58);
        var pause = Buttons.Round("Pause", "pause", Palette.Blue, size: BarButton).At(Anchor.Left, 58);
        var controls = new VideoControls
        {
            Trigger = surface,
            VideoPlayer = fitter.Object,
            RootTransform = panel.Object,
            FullscreenButton = Buttons.Round("Fullscreen", "fullscreen", Palette.Purple, size: BarButton).At(Anchor.Right, -58),
            MinimizeButton = Buttons.Round("Minimize", "windowed", Palette.Purple, size: BarButton).At(Anchor.Right, -58),
            aspectRatioFitter = fitter,
            minimizedYSize = 96,
            maximizedYSize = 116,
        };
        var manager = new VideoPlayerManager_POC
        {
            VideoSystem = screen,
            Controls = controls,
            AudioController = audio,
            GalleryThumbnailTemplate = VideoTiles.Group,
            VideoThumbnailTemplate = VideoTiles.Video,
            FilmstripThumbnailTemplate = VideoTiles.Film,
            videoPlayer = player,
            projector = projector,
            seekBarSlider = Controls.Slider("Seek", 300, Palette.Yellow).Stretched(220, 16, 220, 16),
            currentVideoTime = Label.Heading("Elapsed", "00:00", 26).Sized(90, 40).At(Anchor.Left, 148),
            totalVideoTime = Label.Heading("Length", "00:00", 26).Sized(90, 40).At(Anchor.Right, -148),
            bufferPanel = buffering.Object,
            pauseButton = pause.Object,
        }.On("VideoPlayerManager").With(player);

        fitter.With(
            new Image(Plate.Panel(Palette.Orange)).On("Bezel").Stretched(-20, -20, -20, -26),
            new Image(Sprite.White) { Color = Palette.Ink }.On("Surface").Stretched().With(surface, projector),
            buffering,
            ControlBar(manager, play, pause));
        // Has to follow ControlBar, which attaches the CanvasGroup that Furnish looks up.
        Furnish(panel, controls);
        return manager;
    }

    static VideoControls ControlBar(VideoPlayerManager_POC manager, Button play, Button pause)
    {
        var (controls, slider) = (manager.Controls, manager.seekBarSlider);
        // With the anchors at both bottom corners, a width of -24 means the parent's width less
        // 24, which leaves 12 free on each side.
        var bar = controls.On("Controls").Pivoted(Anchor.Bottom).At(0, 12).Sized(-24, controls.minimizedYSize).Object;
        (bar.AnchorMin, bar.AnchorMax) = (Anchor.BottomLeft, Anchor.BottomRight);
        // The buttons and the slider must be in the bar before the loop below searches it for
        // controls; one added later would not keep the bar open.
        bar.With(new Image(Plate.Flat(40)) { Color = Palette.Ink.WithAlpha(0.72f) }, new CanvasGroup(),
            slider, manager.currentVideoTime, manager.totalVideoTime, play, pause, controls.FullscreenButton, controls.MinimizeButton);

        (play.Clicked, pause.Clicked) = (manager.Play, manager.Pause);
        // Both buttons run the same method, so it must go by the current state and not by which
        // one was pressed.
        controls.FullscreenButton.Clicked = controls.MinimizeButton.Clicked = controls.FullScreen;
        slider.With(new EventBindings
        {
            [UIEventType.PointerDown] = _ => manager.OnPointerDown(),
            [UIEventType.PointerUp] = _ => manager.OnPointerUp(),
            [UIEventType.Drag] = _ => controls.SetControlBar(true),
        });

        // The bar stays for as long as it is being used.
        foreach (var control in bar.GetAllInChildren<Control>()) control.PressChanged += _ => controls.SetControlBar(true);
        return controls;
    }

    // In full screen the step buttons come and go with the control bar.
    static void Furnish(VideoPanel panel, VideoControls controls)
    {
        var bar = controls.Get<CanvasGroup>()!;
        var steps = new CanvasGroup().On("Steps").Stretched().With(
            Buttons.Round("Previous", "skip-back", Palette.Green, panel.PreviousVideo, 108).At(new Vector2(0, 0.56f), 120),
            Buttons.Round("Next", "skip-next", Palette.Green, panel.NextVideo, 108).At(new Vector2(1, 0.56f), -120));
        // BlocksPointer is copied along with the alpha, so that faded buttons do not catch taps
        // meant for the video. Outside full screen the steps stay visible and usable, whatever the
        // bar does.
        steps.With(new Hooks
        {
            Frame = () => (steps.Alpha, steps.BlocksPointer) = controls.IsFullScreen() ? (bar.Alpha, bar.BlocksPointer) : (1, true),
        });

        // The height of 224 leaves 17 above and below a film tile of 190.
        var filmstrip = Centred(panel.FilmStripScrollable.GetScrollRect).Sized(Screen.Width, 224).At(new Vector2(0.5f, 0.155f));
        // The next line takes entry 0 as this button, so the list must be empty until here.
        panel.BackButtons.Add(Buttons.Back());
        panel.With(filmstrip, controls.VideoPlayer, steps, panel.BackButtons[0]);
    }

    // A list that is too short to scroll stands in the middle of its room.
    static ScrollView Centred(ScrollView list) =>
        list.With(new Hooks { Frame = () => list.Content.Size = Vector2.Max(list.Content.Size, list.Object.Size) });
}
