using Lumo.Game.Media;

namespace Lumo.Game.Reels;

/// <summary>A tap starts the reel looping, or pauses it.</summary>
public sealed class ReelsThumbnailClicks : Component
{
    const int FirstFrame = 100;

    public required VideoPlayer reelVideo;

    public void OnclickThumbnail()
    {
        if (!VideoDecoder.Confirm()) return;

        ReelsVideoPlayer.isReelPlaying = !ReelsVideoPlayer.isReelPlaying;
        if (!ReelsVideoPlayer.isReelPlaying)
        {
            reelVideo.Pause();
            return;
        }

        (reelVideo.Frame, reelVideo.Loop) = (FirstFrame, true);
        reelVideo.Play();
        Talker.Instance.Stop();
    }

    protected override void OnCreate()
    {
        reelVideo.EndReached += () => (reelVideo.Speed, ReelsVideoPlayer.isReelPlaying) = (1, false);

        // Or the next tap, on whichever reel, would be spent on pausing one that never started.
        reelVideo.Failed += _ => ReelsVideoPlayer.isReelPlaying = false;
    }
}
