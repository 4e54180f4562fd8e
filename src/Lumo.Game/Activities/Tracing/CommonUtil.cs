namespace Lumo.Tracing;

public static class CommonUtil
{
    /// <summary>Tracing's effects follow the music switch, not the sound switch.</summary>
    public static void PlayOneShotClipAt(AudioClip? clip, Vector2 position, float volume)
    {
        if (clip is null || volume == 0 || !UserSettings.MusicOn) return;
        var source = SceneObject.Spawn(new AudioSource(clip) { Volume = volume }.On("one shot audio").At(position.X, position.Y));
        source.Play();
        source.Object.Destroy(clip.Length);
    }
}
