namespace Lumo.Game.InteractiveRhymes;

/// <summary>Shows the rhyme that was chosen in the gallery and plays its song on the source beside it.</summary>
public sealed class RhymeActivator : Component
{
    public required SceneObject[] InteractiveRhymesScenes;

    /// <summary>In the order of the pictures.</summary>
    public required AudioClip[] InteractiveRhymesAudios;

    public void OnBack()
    {
        if (!UILoader.Instance.IsPanelActive) UISceneLoader.Instance.LoadScene(EScenes.InteractiveRhyme.GetDescription());
    }

    protected override void OnActivate() => HardwareInputManager.OnBack += OnBack;

    protected override void OnDeactivate() => HardwareInputManager.OnBack -= OnBack;

    protected override void OnFirstFrame()
    {
        var name = StoredSettings.GetString(InteractiveRhymeController.ChoiceKey);
        var chosen = Array.FindIndex(InteractiveRhymesScenes, picture => picture.Name == name);
        foreach (var (index, picture) in InteractiveRhymesScenes.Index()) picture.SetActive(index == chosen);
        Get<AudioSource>()!.Play(InteractiveRhymesAudios.ElementAtOrDefault(chosen));
    }
}
