namespace Lumo.Game.LearningWheel;

/// <summary>A topic of the wheel: pictures that wobble and say their names. The wheel decides when it shows.</summary>
public class LearningWheelActivity : UIPanel
{
    /// <summary>A picture's child of this name lights up on a tap.</summary>
    public const string OutlineName = "Outline";

    public required ELearningWheelActivities ActivityName;
    public required Sprite Thumbnail;

    /// <summary>The parent of the pictures; unless set, the panel itself.</summary>
    public SceneObject? ActivityContainer;

    /// <summary>Each named like its picture. With none, the names are tags of the wheel's audio controller.</summary>
    public List<AudioClip> ActivityAudioClips = [];

    public static RollerCoasterController? Controller => Sole<RollerCoasterController>.Find(() => Scene.Find<RollerCoasterController>());

    protected SceneObject Container => ActivityContainer ?? Object;

    public virtual void InitializeActivity()
    {
        foreach (var picture in Container.GetFirstLevelChildren())
        {
            var source = picture.Add(new AudioSource());
            picture.Add(new Button { Clicked = () => Answer(picture, source) });
        }
    }

    protected override void OnFirstFrame() => InitializeActivity();

    void Answer(SceneObject picture, AudioSource source)
    {
        var wobble = $"IsWobbling{picture.InstanceId}";
        if (Tweens.IsTweening(wobble)) return;
        if (picture.Find(OutlineName)?.Get<Graphic>() is { } outline)
        {
            outline.Alpha = 1;
            outline.TweenFade(0, 1);
        }

        picture.ShakeScale(1, new Vector2(0.1f)).WithId(wobble);
        if (ActivityAudioClips.Count == 0) Controller?.AudioController.TriggerAudio(picture.Name);
        else if (UserSettings.SoundsOn && ActivityAudioClips.Find(clip => clip.Name == picture.Name) is { } name) source.Play(name);
    }
}
