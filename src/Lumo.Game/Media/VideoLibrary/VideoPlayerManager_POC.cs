namespace Lumo.Game.VideoLibrary;

/// <summary>The two halves of the video catalogue.</summary>
public enum VideoContentTypes { Shows, Rhymes }

public sealed partial class VideoPlayerManager_POC
{
    /// <summary>The half that the library shows. The menu sets it before it loads the scene.</summary>
    public static VideoContentTypes ContentType { get; set; } = VideoContentTypes.Rhymes;
}
