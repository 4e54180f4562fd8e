/*
 * Builds the video player's objects and joins their events, leaving playback to Player and
 * Playlist. The constructor makes the Playlist first, because the up-next card's click and the
 * full-screen switch both call it, then the Stage behind the picture, then the Player through
 * Projector. Two animator bools drive the motion: Player.Shown fades the controls and the up-next
 * box, and Player.ScaleUp grows or shrinks the picture. The caller adds Playlist and then Parts to
 * one object, in the given order.
 */
namespace Lumo.Game.SongsActivity;

/// <summary>The player view: a framed screen that can grow to fill the window, its control bar, and the up-next box beside it.</summary>
sealed class PlayerLayout
{
    /// <summary>
    /// FullScale is the growth that makes the 832-wide picture exactly as wide as the screen. SideX
    /// is used with both signs, for the columns left and right of the picture.
    /// </summary>
    const float ScreenWidth = 832, ScreenY = 92, FullScale = Screen.Width / ScreenWidth, SideX = 538, BarButton = 80;
    /// <summary>
    /// 16:9, so 832 wide gives 468 high.
    /// </summary>
    static readonly Vector2 ScreenSize = new(ScreenWidth, ScreenWidth * 9 / 16);

    readonly Button playPause = Buttons.Round("PlayPause", "pause", Palette.Green, size: BarButton).At(Anchor.Left, 52);
    readonly Button fullscreen = Buttons.Round("Fullscreen", "fullscreen", Palette.Purple, size: BarButton).At(Anchor.Right, -52);
    readonly Slider slider = Controls.Slider("Seek", 620, Palette.Yellow);

    /// <param name="backdrop">Switched off while the picture covers it.</param>
    public PlayerLayout(SongsPlace place, SceneObject backdrop)
    {
        var card = Buttons.Of("UpNext", SongTile.Framed(Palette.Yellow, new Vector2(176, 112), out var nextPicture)).With(new PopIn()).Hidden();
        card.Object.Find("Face")!.Add(Buttons.RoundFace(Art.Glyph("skip-next"), Palette.Green, 76).Named("Badge").At(Anchor.Bottom, y: -22));
        // The navigation layer is shifted down by 8 and its back button up by 8, so the two cancel
        // and the button keeps the plain margin.
        Playlist = new Playlist
        {
            upNextCard = card.Object,
            upNextImage = nextPicture,
            fullScreenPlayerBG = new Image(Sprite.White) { Color = Palette.Ink, Enabled = false }.On("Bars").Stretched(),
            navigationButtons = new SceneObject("NavigationButtons").Stretched().At(0, -8).Hidden()
                .With(Back.At(Buttons.Margin, 8 - Buttons.Margin)),
            panelParent = new SceneObject("Panels").Stretched(),
        };
        card.Clicked = Playlist.OnUpNextButtonClicked;

        // The bars come last, so they cover the audience and the frame, yet stay behind the
        // player, which follows Stage in Parts.
        Stage = new SceneObject("Stage").Stretched().Hidden().With(Audience(place), Frame(place.Color), Playlist.fullScreenPlayerBG);
        var player = Projector(Fading("UpNextBox").At(SideX, ScreenY + 20).With(card), backdrop);
        // The controls and the up-next box are siblings of the player, not its children, so they
        // keep their size and place when Grow scales the picture.
        Parts = [Stage, player, player.controls, player.upNext, Playlist.navigationButtons, Playlist.panelParent];
    }

    public Playlist Playlist { get; }
    /// <summary>
    /// Has no action here; SongsScene makes it call ActivitySong.PlaylistView. It sits inside
    /// navigationButtons and so is hidden until they are shown.
    /// </summary>
    public Button Back { get; } = Buttons.Back();

    /// <summary>What stands behind the picture while the player is open.</summary>
    public SceneObject Stage { get; }

    /// <summary>From back to front, for the playlist's object.</summary>
    public ISceneItem[] Parts { get; }

    // The notes on the glass are what shows between songs, and in place of one that will not play.
    static SceneObject Frame(Color color) => new SceneObject("Frame").Sized(ScreenSize.X, ScreenSize.Y).At(0, ScreenY).With(
        new PopIn(),
        new Image(Plate.Panel(color)).On("Bezel").Stretched(-20, -20, -20, -26),
        new Image(SongTile.Blank) { PreserveAspect = false }.On("Glass").Stretched());

    /// <summary>
    /// Needs two names in place.Friends, as both are read by index. The centre of each side column
    /// lies 538 - 416 = 122 units outside the picture's edge.
    /// </summary>
    static SceneObject Audience(SongsPlace place) => new SceneObject("Audience").With(
        Mascot.Create(190).At(-SideX, 60).With(new PopIn(0.1f)),
        Art.Picture(place.Friends[0]).Shown("Friend", 140).At(-SideX, -200).With(new PopIn(0.15f), new Idle { sway = 6, period = 1.4f }),
        Art.Picture(place.Friends[1]).Shown("Friend", 140).At(SideX, -200).With(new PopIn(0.2f), new Idle { sway = 6, period = 1.4f }));

    /// <summary>An object that fades in and out with its animator's bool, and takes no press while it is gone.</summary>
    static Animator Fading(string name)
    {
        // Each call has its own group, so the controls and the up-next box fade separately.
        var group = new CanvasGroup();
        return new Animator(
            new AnimatorState("Gone", 0, _ => Show(0)),
            new AnimatorState("In", 0.2f, Show),
            new AnimatorState("Out", 0.3f, t => Show(1 - t))).OnBool(Player.Shown, "In", "Out").On(name).With(group).Hidden();

        // Presses count only above half opacity: at a share of 0.5 or less, fading in or out, they
        // are not blocked by this group.
        void Show(float share) => (group.Alpha, group.BlocksPointer) = (share, share > 0.5f);
    }

    Player Projector(Animator upNext, SceneObject backdrop)
    {
        // The manager and the screen get the same video player, so the picture shown is that of
        // the video being controlled.
        var video = new VideoPlayer();
        var player = new Player
        {
            _player = new VideoPlayerManager { videoPlayer = video }.On("MediaPlayer").With(video),
            _screen = new VideoScreen(video) { Enabled = false }.On("Screen").Stretched(),
            slider = slider,
            play_pause_image = playPause.Icon(),
            playSprite = Art.Glyph("play"),
            pauseSprite = Art.Glyph("pause"),
            controls = Fading("Controls").Sized(ScreenWidth + 40, 96).At(0, -222)
                .With(new Image(Plate.Flat(44)) { Color = Palette.Ink.WithAlpha(0.72f), CatchesPointer = true }, playPause, slider, fullscreen),
            upNext = upNext,
        };
        (playPause.Clicked, fullscreen.Clicked) = (player.PlayPause, player.ToggleFullscreen);
        // Tells the player when a finger takes hold of the seek bar and when it lets go.
        slider.With(new EventBindings
        {
            [UIEventType.PointerDown] = _ => player.OnPointerDown(),
            [UIEventType.PointerUp] = _ => player.OnPointerUp(),
        });

        // The order hides the seams: the backdrop goes only once the picture has finished growing,
        // and returns before the picture starts to shrink. Switched earlier or later, the space
        // around the picture would be seen without it.
        var growth = new Animator(
            new AnimatorState("Framed", 0),
            new AnimatorState("Grow", 0.3f, Grow) { Ended = () => Cover(true) },
            new AnimatorState("Shrink", 0.25f, t => Grow(1 - t)) { Entered = () => Cover(false) }).OnBool(Player.ScaleUp, "Grow", "Shrink");
        return player.On("Player").Sized(ScreenSize.X, ScreenSize.Y).At(0, ScreenY).With(growth, player._player, player._screen);

        void Grow(float share)
        {
            share = Ease.InOutSine.Apply(share);
            // Size and position move together: at a share of 0 the scale is 1 and the height 92,
            // at 0.5 the scale is halfway and the height 46, and at 1 the picture is centred at
            // FullScale.
            player.Scaled(float.Lerp(1, FullScale, share)).At(0, ScreenY * (1 - share));
        }

        void Cover(bool isFull)
        {
            Playlist.TogglePlayerBG(isFull);
            backdrop.SetActive(!isFull);
            // The icon shows what the next press will do, not the present state.
            fullscreen.Icon().Sprite = Art.Glyph(isFull ? "windowed" : "fullscreen");
        }
    }
}
