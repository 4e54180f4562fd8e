namespace Lumo.Game.LearningWheel;

/// <summary>Sounds whenever a finger comes onto it, by a press or by a slide.</summary>
public sealed class PianoKey : Component, IPointerEnter
{
    public required MusicActivityManager musicActivityManager;

    AudioSource audioSource = null!;

    public void OnPointerEnter(PointerEvent e)
    {
        Log.Info($"Piano key {Object.Name}");
        OnClick();
    }

    public void OnClick()
    {
        musicActivityManager.ShowNotePS(Object);
        if (!UserSettings.SoundsOn) return;
        SceneObject.Spawn("Note").Add(new AutoDestroyingAudioSource()).CreateInstance(audioSource.Clip, audioSource.Pitch);
    }

    protected override void OnCreate() => audioSource = Get<AudioSource>()!;

    protected override void OnActivate() => StartTask(Greet());

    // Only by the end of the frame has the keyboard put a new key in its place.
    Steps Greet()
    {
        yield return Wait.EndOfFrame;
        musicActivityManager.EffectsOnStart(Object);
    }
}
