namespace Lumo.Game.InteractiveRhymes;

/// <summary>A tile of the gallery.</summary>
public sealed class InteractiveRhymesUIElement : Component
{
    /// <summary>The name of the rhyme's picture in the rhyme scene.</summary>
    public required string sceneName;
}

/// <summary>The gallery: remembers which rhyme was tapped and opens the scene that holds them all.</summary>
public sealed class InteractiveRhymeController : Component
{
    public const string ChoiceKey = "RhymeName", ClickTag = "OnClick";

    public required AudioController AudController;
    public InteractiveRhymesUIElement? InteractiveRhyme;

    public void OnClick(InteractiveRhymesUIElement element)
    {
        InteractiveRhyme = element;
        StoredSettings.SetString(ChoiceKey, element.sceneName);
        UISceneLoader.Instance.LoadScene(Scenes.Rhyme);
        AudController.TriggerAudio(ClickTag);
    }

    public void MainMenu()
    {
        if (!UILoader.Instance.IsPanelActive) UISceneLoader.Instance.LoadScene(EScenes.MainMenu.GetDescription());
    }

    protected override void OnActivate() => HardwareInputManager.OnBack += MainMenu;

    protected override void OnDeactivate() => HardwareInputManager.OnBack -= MainMenu;
}
