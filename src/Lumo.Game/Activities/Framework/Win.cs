namespace Lumo.Game;

/// <summary>The win popup: it stays for three seconds, closes, and hands control back.</summary>
public sealed class Win : Component, IWin
{
    public const float SHOW_TIME = 3;

    public required Animator winpopup;

    /// <summary>The first two children of its first child are the glows.</summary>
    public required SceneObject popup;
    public required ConfettiParticleController particleManagr;
    public SceneObject? fountain;

    public void ShowPopup(Action? a)
    {
        Log.Info("WinShowPopup");
        popup.SetActive(true);
        Talker.Instance.PlayWin();
        StartTask(HidePopup(a));
        ShowGlows(true);
        particleManagr.StartCelebration();
        fountain?.SetActive(true);
    }

    public Steps HidePopup(Action? callback)
    {
        yield return Wait.Seconds(SHOW_TIME);
        particleManagr.EndCelebration();
        winpopup.SetTrigger("Close");
        ShowGlows(false);

        yield return Wait.Seconds(winpopup.State.Length - 0.2f);
        popup.SetActive(false);
        fountain?.SetActive(false);
        callback?.Invoke();
    }

    void ShowGlows(bool shown)
    {
        foreach (var glow in popup.Children[0].Children.Take(2)) glow.SetActive(shown);
    }
}
