/*
 * Opens the parental gate, the finish stars and the feedback question with fixed sample arguments,
 * each through its overlay's Instance, with follow-up popups chained as callbacks.
 */
namespace Lumo.Game;

// Handlers for a developer's buttons, to try an overlay on any screen.

[Kept]
public sealed class ParentalLockTest : Component
{
    public void ParentalLock() =>
        ParentalLockSystem.Instance.InitializeLock(() => UIPopupBox.Instance.SetDataOk("Parental Lock is Open"));
}

[Kept]
public sealed class FinishUITest : Component
{
    public void ShowFinishUI() => FinishUI.Instance.ShowFinishStars(null, waitForInput: true, 2);
}

[Kept]
public sealed class FeedbackTest : Component
{
    public void PressFeedback()
    {
        UIPopupBox.Instance.SetDataYesNo(LocalizedText.GetLocalizedText("OnDoULike") ?? "Do you like Wendlo?", Redirect, openFeedback);
        UIPopupBox.Instance.SetImageProperties(null, new Color(0.8f, 0.8f, 0.8f));
    }

    public void openFeedback() => FeedbackSystem.Instance.Initialize();

    /// <summary>
    /// Only announces the store: no link is opened here, so LinkGate is not asked.
    /// </summary>
    public void Redirect() => UIPopupBox.Instance.SetDataOk("You will be redirect to the Play Store.");
}
