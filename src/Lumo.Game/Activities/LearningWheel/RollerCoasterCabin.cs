namespace Lumo.Game.LearningWheel;

/// <summary>A cabin on the rim. Its object is named by the index of the topic that it shows.</summary>
public sealed class RollerCoasterCabin : UIPanel
{
    public required Image Thumbnail, ThumbnailBG, ThumbnailBGOutline;
    public required Color SelectedColor, SelectedColorOutline, UnSelectedColor, UnSelectedColorOutline;

    /// <summary>None while the wheel is held, and once the cabin's scene has gone.</summary>
    public static RollerCoasterCabin? SelectedCabin
    {
        get => Sole<RollerCoasterCabin>.Live;
        set
        {
            SelectedCabin?.SetSelected(false);
            Sole<RollerCoasterCabin>.Hold(value);
            value?.SetSelected(true);
        }
    }

    public int Topic => Object.Name.ToInt();

    /// <param name="topic">Wraps round the topics in both directions.</param>
    public void ShowTopic(int topic)
    {
        var topics = RollerCoasterController.AllActivities;
        topic = RollerCoasterController.Wrap(topic, topics.Count);
        (Object.Name, Thumbnail.Sprite) = (topic.ToString(), topics[topic].Thumbnail);
    }

    /// <summary>A cabin that rises into view carries on from its neighbour, so the rim shows every topic in turn.</summary>
    public override void OnVisible()
    {
        if (!Tweens.IsTweening(RollerCoasterController.Rotating)) return;
        var cabins = RollerCoasterController.Cabins;
        var step = Object.Position.X > Object.Root.Position.X / 2 ? 1 : -1;
        ShowTopic(cabins[RollerCoasterController.Wrap(cabins.IndexOf(this) - step, cabins.Count)].Topic + step);
    }

    protected override void OnCreate() => (ThumbnailBG.Color, ThumbnailBGOutline.Color) = (UnSelectedColor, UnSelectedColorOutline);

    void SetSelected(bool selected)
    {
        ThumbnailBG.TweenColor(selected ? SelectedColor : UnSelectedColor, 0.25f);
        ThumbnailBGOutline.TweenColor(selected ? SelectedColorOutline : UnSelectedColorOutline, 0.15f);
    }
}
