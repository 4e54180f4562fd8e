namespace Lumo.Game;

/// <summary>One sound of an <see cref="AudioController"/>: triggered by its tag, or with no tag by a UI event of its objects.</summary>
public sealed class AudioComponent
{
    /// <summary>Entries without a source of their own share the controller's, and the last one's clip stands.</summary>
    public bool NeedSource = true;
    public bool PlayOnAwake = true;
    public bool DoLoop = true;
    public string CustomTriggerTag = "";
    public AudioController.EAudioLayer AudioLayer;
    public AudioClip? ClipToPlay;
    public UIEventType Event;
    public float Volume = 1;
    public List<SceneObject> BoundObjects = [];

    /// <summary>An effect or a spoken line that plays once when its tag is triggered.</summary>
    public static AudioComponent Sound(string tag, string clipPath) =>
        new() { CustomTriggerTag = tag, ClipToPlay = AudioClip.Named(clipPath), PlayOnAwake = false, DoLoop = false };

    /// <summary>A tune on the music layer that loops from the start.</summary>
    public static AudioComponent Music(string tag, string clipPath) =>
        new() { CustomTriggerTag = tag, ClipToPlay = AudioClip.Named(clipPath), AudioLayer = AudioController.EAudioLayer.Music };
}
