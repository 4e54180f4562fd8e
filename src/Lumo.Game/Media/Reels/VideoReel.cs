namespace Lumo.Game.Reels;

/// <summary>Closes a reel that has been scrolled out of sight, where it would sound on unseen and hold its decoder.</summary>
public sealed class VideoReel : Component
{
    public required VideoPlayer reelVideo;

    bool wasSeen;

    protected override void OnFrame()
    {
        var isSeen = Object.ScreenRect.Overlaps(Screen.Rect);
        if (wasSeen && !isSeen) OnBecameInvisible();
        wasSeen = isSeen;
    }

    void OnBecameInvisible()
    {
        Log.Info($"{Object.Path} is out of sight");
        if (reelVideo.IsPlaying) ReelsVideoPlayer.isReelPlaying = false;
        reelVideo.Stop();
    }
}
