/*
 * Builds the reels screen: a scrolling list that ReelsVideoPlayer fills, once its song list has
 * arrived, by calling Reel for each entry. Every reel has its own VideoPlayer, which a tap starts
 * or pauses through ReelsThumbnailClicks and which VideoReel stops when it leaves the screen. The
 * music gives way while any reel plays.
 */
using Lumo.Game.Media;

namespace Lumo.Game.Reels;

/// <summary>The feed as a strip of film that runs down through space, one video to a frame.</summary>
static class ReelsScene
{
    const float SideX = 545;
    /// <summary>
    /// The picture is 16:9, so a video of that shape fills it undistorted although its aspect is
    /// not preserved.
    /// </summary>
    static readonly Vector2 FrameSize = new(880, 468), PictureSize = new(736, 414);

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Space());
        var music = scene.Add(new SceneMusic("calm"));

        // The frames overlap by a hair, or seams would show.
        var strip = Controls.List("Feed", new ColumnLayout { Spacing = -2, Padding = new Padding(0, 0, 0, 100) }, horizontal: false).Stretched();
        var feed = new ReelsVideoPlayer
        {
            jsonUrl = RemoteSettingsService.LUMO_WORLD_NURSERY_VIDEO_JSON_LINK,
            videoTemplate = Reel,
            scrollRect = strip,
        };
        // The music is decided anew each frame; while the list is still empty no reel plays, so it
        // stays on.
        scene.Canvas.With(
            Mascot.Create(190).At(-SideX, -60),
            Art.Picture("popcorn").Shown("Popcorn", 110).At(-SideX, -220).Rotated(8).With(new Idle { bob = new Vector2(0, 6) }),
            strip.With(feed, new GameInput(),
                new Hooks { FirstFrame = Open, Frame = () => music.Enabled = !feed.reelObjects.Exists(IsPlaying) }));

        void Open()
        {
            GameSceneChanger.Instance.SetHome();
            if (VideoDecoder.Confirm()) feed.CallAfter(0.6f, () => Sounds.Say("songs/reels"));
        }
    }

    /// <summary>
    /// Needs the player on the reel's root object, where Reel puts it and the feed looks for it to
    /// set its address.
    /// </summary>
    static bool IsPlaying(SceneObject reel) => reel.Get<VideoPlayer>()!.IsPlaying;

    static SceneObject Reel(VideoData video)
    {
        var player = new VideoPlayer();
        var clicks = new ReelsThumbnailClicks { reelVideo = player };
        var play = Buttons.RoundFace(Art.Glyph("play"), Palette.Green, 120).Named("Play").At(Anchor.TopRight, -78, -78).With(new PopIn());
        var face = new SceneObject("Face").Sized(PictureSize.X, PictureSize.Y).With(
            Poster(video), new VideoScreen(player) { PreserveAspect = false }.On("Screen").Stretched(), play);

        var film = Sprite.Named("art/reels/frame").Shown(video.title, FrameSize.X, FrameSize.Y);
        // The play button follows the player's state each frame, so it returns after a pause, an
        // end or a stop without being told.
        return film.With(Buttons.Of("Reel", face, clicks.OnclickThumbnail), player, clicks, new VideoReel { reelVideo = player },
            new Hooks { Frame = () => play.SetActive(!player.IsPlaying) }).Object;
    }

    // An open video costs a decoder, so until it is tapped a reel shows the list's picture.
    static Image Poster(VideoData video)
    {
        var title = Label.Heading("Title", video.title, 48).Sized(660, 72).At(Anchor.Bottom, y: 56);
        var poster = new Image(Sprite.Named("art/songs/blank")) { PreserveAspect = false }.On("Poster").Stretched().With(title);
        WebRequest.Get(video.poster).Then(request =>
        {
            // The poster may be gone by the time the answer comes. If the download or decoding
            // fails, the blank picture and the title stay.
            if (!poster.IsAlive || !request.Succeeded || Texture.DecodeToShow(request.Bytes) is not { } picture) return;
            poster.Sprite = Sprite.From(picture);
            title.Hidden();
        });
        return poster;
    }
}
