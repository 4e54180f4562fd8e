namespace Lumo.Game;

/// <summary>One short message above everything but the scene loader. A new one replaces the old.</summary>
public sealed class UIToastNotification() : PersistentOverlay<UIToastNotification>(1005), IOverlayTemplate<UIToastNotification>
{
    public required Text GetToastText { get; init; }

    public static string ContainerName => "ToastContainer";

    protected override bool KeepsItself => false;

    public static UIToastNotification Template() => ToastLayout.Build();

    /// <param name="time">Seconds; with zero or less the toast stays until the next call.</param>
    public void TriggerToast(string text, float time)
    {
        GetToastText.Value = text;
        ActivatePanel();
        CancelCalls(KillToast);
        if (time > 0) CallAfter(time, KillToast);
    }

    public void KillToast()
    {
        DeactivatePanel();
        GetToastText.Value = "";
    }
}
