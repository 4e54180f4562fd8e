namespace Lumo.Tracing;

/// <summary>The hub's back key. It leaves the table alone when the wheel opened it, so one press makes one scene change.</summary>
public sealed class GameInput : UserInput
{
    public override void OnEscapePress()
    {
        if (Scene.Active.Name != UIEvents.TableScene) UIEvents.LoadTableScene();
        else if (!SceneDelegates.Instance.CameFromWheel) GameSceneChanger.Instance.Home();
    }
}

/// <summary>The wheel's back key, on the table.</summary>
public sealed class TracingActivityManager : Component
{
    public required AudioController AudioController;

    protected override void OnActivate() => HardwareInputManager.OnBack += OnBack;

    protected override void OnDeactivate() => HardwareInputManager.OnBack -= OnBack;

    void OnBack()
    {
        if (!SceneDelegates.Instance.CameFromWheel || UILoader.Instance.IsPanelActive) return;
        HardwareInputManager.OnBack -= OnBack;
        AudioController.TriggerAudio("OnClick");
        UISceneLoader.Instance.LoadScene(EScenes.MainMenu.GetDescription());
    }
}
