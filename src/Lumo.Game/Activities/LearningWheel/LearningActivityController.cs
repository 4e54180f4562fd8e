/*
 * Shows one topic panel at a time: the first frame gathers the scene's panels and hides them all,
 * and each click then closes the open one and opens the next by enum value.
 */
namespace Lumo.Game.LearningWheel;

/// <summary>The topics without the wheel: one button steps through them. The open one is remembered for the whole run.</summary>
public sealed class LearningActivityController : Component
{
    public static ELearningWheelActivities CurrentActivity = ELearningWheelActivities.Piano;
    public static List<LearningWheelActivity> AllActivities = [];

    public required Button SwitchButton;

    static LearningWheelActivity? Current => AllActivities.Find(topic => topic.ActivityName == CurrentActivity);

    public void OnClickActivitySwitch()
    {
        // Current looks the panel up by CurrentActivity, so the old panel must close before that
        // value moves on.
        Current?.DeactivatePanel();
        CurrentActivity = CurrentActivity == ELearningWheelActivities.Piano ? ELearningWheelActivities.Alphabets : CurrentActivity + 1;
        ShowCurrent();
    }

    [Kept]
    public void ExitActivity() => UISceneLoader.Instance.LoadScene(EScenes.MainMenu.GetDescription());

    protected override void OnFirstFrame()
    {
        SwitchButton.Clicked = OnClickActivitySwitch;
        AllActivities = [.. Scene.FindAll<LearningWheelActivity>()];
        AllActivities.ForEach(topic => topic.DeactivatePanel());
        ShowCurrent();
    }

    void ShowCurrent()
    {
        SwitchButton.Caption().SetText(CurrentActivity);
        // A topic without a panel in the scene changes only the caption.
        Current?.ActivatePanel();
    }
}
