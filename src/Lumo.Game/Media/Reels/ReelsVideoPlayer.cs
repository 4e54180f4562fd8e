using Lumo.Game.Media;

namespace Lumo.Game.Reels;

public sealed record VideoData(string title, string url, string poster);

/// <summary>A feed of short videos, one for each entry of a song list. It streams them all and caches nothing.</summary>
public sealed class ReelsVideoPlayer : Component
{
    /// <summary>Shared by all reels: while it is set, a tap on any of them means pause.</summary>
    public static bool isReelPlaying;

    public readonly List<VideoData> videos = [];
    public readonly List<SceneObject> reelObjects = [];

    public required string jsonUrl;
    public required Func<VideoData, SceneObject> videoTemplate;
    public required ScrollView scrollRect;

    Vector2 mouseDownPos;

    protected override void OnFirstFrame() => StartTask(FetchList());

    protected override void OnFrame()
    {
        if (Input.WasPressed) mouseDownPos = Input.Position;
        if (Input.WasReleased && Input.Position.Y != mouseDownPos.Y)
            Log.Info(Input.Position.Y > mouseDownPos.Y ? "You dragged up!" : "You dragged down!");
    }

    protected override void OnRemove() => isReelPlaying = false;

    Steps FetchList()
    {
        var request = WebRequest.Get(jsonUrl);
        yield return Wait.For(request);
        if (SiteJson.Read<Root>(request.Text, Path.GetFileName(jsonUrl)) is not { } list)
        {
            Log.Info(request.Error ?? $"{jsonUrl} is not a song list.");
            yield break;
        }

        videos.AddRange(list.rhymes.OfType<Rhyme>()
            .Select(song => new VideoData(song.fileNameToSave, song.videoDownloadURL, song.thumbnailSpriteURL)));
        foreach (var video in videos)
        {
            var reel = scrollRect.Content.Add(videoTemplate(video));
            reel.Get<VideoPlayer>()!.Url = video.url;
            reelObjects.Add(reel);
        }
    }
}
