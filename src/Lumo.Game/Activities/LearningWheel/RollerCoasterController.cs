using System.Globalization;

namespace Lumo.Game.LearningWheel;

/// <summary>The wheel of topics: the cabin at its top is the selected one, and that cabin's topic is open.</summary>
public sealed partial class RollerCoasterController : Component
{
    /// <summary>The cabins ride this much farther out than the edge of the wheel's rectangle.</summary>
    public const float CabinReach = 1.25f;

    const float PixelsPerUnit = 100;
    static readonly Color[] CabinColors = [Color.Hex(0x78d349), Color.Hex(0xf84266)];

    /// <summary>The open topic's index in <see cref="AllActivities"/>.</summary>
    public static int CurrentActivity;
    public static List<LearningWheelActivity> AllActivities = [];
    public static List<RollerCoasterCabin> Cabins = [];

    /// <summary>The background that the next selection shows, on this visit or a later one.</summary>
    public static int ActivityBGIndex;

    public required int NumberOfCabins;
    public required AudioController AudioController;
    public required Func<RollerCoasterCabin> CabinTemplate;

    /// <summary>Marks the top of the wheel, and does not turn with it.</summary>
    public required SceneObject SelectionPoint;
    public required Image CurrentActivityBorderImage, ActivityBG;
    public required List<Sprite> ActivityBorderImages, ActivityBackGrounds;

    /// <summary>The touch area, which is off during the opening spin.</summary>
    public required UIPanel ActivityInput;

    public int LastSelectedCabinIndex { get; private set; }

    static LearningWheelActivity OpenTopic => AllActivities[CurrentActivity];

    public static int Wrap(int index, int count) => (index % count + count) % count;

    public void ExitActivity() => UISceneLoader.Instance.LoadScene(AppConstants.MAIN_SCENE);

    protected override void OnActivate() => HardwareInputManager.OnBack += OnBack;

    protected override void OnDeactivate() => HardwareInputManager.OnBack -= OnBack;

    // The topics and cabins go with the wheel's scene, and the next visit finds them afresh.
    protected override void OnRemove() => (AllActivities, Cabins) = ([], []);

    protected override void OnFirstFrame()
    {
        AllActivities = [.. Scene.FindAll<LearningWheelActivity>()];
        GameSceneChanger.Instance.SetHome();
        AllActivities.ForEach(topic => topic.DeactivatePanel());
        CurrentActivity = AllActivities.FindIndex(topic => topic.ActivityName == ELearningWheelActivities.Piano);
        OpenTopic.ActivatePanel();
        BuildCabins();
        if (Screen.Aspect.ToString("F2", CultureInfo.InvariantCulture) is "1.33" or "1.50" or "0.67") Object.Scaled(0.9f);

        Object.TweenRotateBy(360, 2).Eased(Ease.InOutSine)
            .OnStart(() => AudioController.TriggerAudio("RotationSound"))
            .OnComplete(AfterOpeningSpin);
    }

    // One press makes one scene change: after the hub, and once Home has been tapped, the hub's changer makes it.
    void OnBack()
    {
        var changer = GameSceneChanger.Instance;
        if (SceneDelegates.Instance.CameFromWheel && !changer.IsCovering) ExitActivity();
    }

    void BuildCabins()
    {
        Cabins.Clear();
        var step = 360 / NumberOfCabins;
        var radius = Object.Size.X * 0.5f * CabinReach / PixelsPerUnit;
        for (var k = 0; k < NumberOfCabins; k++)
        {
            var cabin = this.AddChild(CabinTemplate);
            cabin.Object.Position = Object.Position + Angles.Direction(90 - step * k) * radius;
            cabin.Object.Rotation = -step * k;
            cabin.Get<Image>()!.Color = CabinColors[k % CabinColors.Length];
            cabin.ShowTopic(CurrentActivity + (k < NumberOfCabins / 2 ? k : k - NumberOfCabins));
            Cabins.Add(cabin);
        }
    }

    void AfterOpeningSpin()
    {
        AudioController.StopAudio("RotationSound");
        ActivityInput.ActivatePanel();
        var group = Object.GetOrAdd<CanvasGroup>();
        group.Interactable = group.BlocksPointer = true;
        LastSelectedCabinIndex = Cabins.FindIndex(cabin => cabin.Topic == CurrentActivity);
        RollerCoasterCabin.SelectedCabin = Cabins[LastSelectedCabinIndex];
    }

    void AfterRotationComplete(int cabinIndex)
    {
        AudioController.StopAudio("Swipe");
        LastSelectedCabinIndex = cabinIndex;
        var border = CurrentActivityBorderImage;
        border.Sprite = ActivityBorderImages.Find(picture => picture.Name != border.Sprite?.Name) ?? border.Sprite;

        OpenTopic.DeactivatePanel();
        CurrentActivity = Cabins[cabinIndex].Topic;
        RollerCoasterCabin.SelectedCabin = Cabins[cabinIndex];
        OpenTopic.ActivatePanel();

        ActivityBG.Sprite = ActivityBackGrounds[ActivityBGIndex];
        ActivityBGIndex = (ActivityBGIndex + 1) % ActivityBackGrounds.Count;
    }
}
