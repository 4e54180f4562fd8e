namespace Lumo.Game.Classroom;

/// <summary>A picture that hops and says its word when it is tapped.</summary>
public class InteractableItem : Component, IInteract, IReset
{
    public required Image image;

    /// <summary>Has the triggers "Play" and "Stop".</summary>
    public required Animator anim;
    public Text? caption;

    /// <summary>Set on one picture of a board: a guide hand that a tap on any of them hides.</summary>
    public SceneObject? helper;

    static SceneObject? static_helper;

    Asset? asset;

    public virtual void Reset(object? asset)
    {
        anim.SetTrigger("Stop");
        this.asset = asset as Asset;
        image.Sprite = this.asset?.sprite;
        caption?.Value = this.asset?.Name ?? "";
    }

    public virtual void Interact()
    {
        Object.BringToFront();
        anim.SetTrigger("Play");
        static_helper?.SetActive(false);
        Log.Info($"sound: {asset?.Name}");
        Talker.Instance.PlayAudio(asset?.Sound);
    }

    protected override void OnCreate() => static_helper = helper ?? static_helper;

    protected override void OnRemove() => static_helper = null;
}

/// <summary>A thing on the board of colours. One of them moves at a time.</summary>
public sealed class InteractableItemColor : InteractableItem
{
    public const float AnimationSeconds = 0.5f;

    public static bool isanimationActive;

    public required SubActivity activity;
    public required string spriteName, audioName;
    public required Color splash;

    AudioClip? aud;

    public override void Reset(object? asset)
    {
        base.Reset(asset);
        Object.SiblingIndex = 9;
    }

    public override void Interact()
    {
        if (isanimationActive) return;
        isanimationActive = true;
        Object.BringToFront();
        anim.SetTrigger("Play");
        Effects.Burst(Effects.Stars with { Colors = [splash] }, image.Object);
        Talker.Instance.PlayAudio(aud);
        activity.OnItemInteract();
        StartTask(Settle());
    }

    protected override void OnFirstFrame() =>
        (aud, image.Sprite) = (activity.assets.GetAsset<AudioClip>(audioName), activity.assets.GetAsset<Sprite>(spriteName));

    Steps Settle()
    {
        yield return Wait.Seconds(AnimationSeconds);
        isanimationActive = false;
        Log.Info($"-->{audioName}");
    }
}

/// <summary>A picture to count. Its parent is its cell in the grid.</summary>
public sealed class InteractableItemNumber : InteractableItem
{
    public required SubActivityNumber subActivity;
    public required SceneObject lableImage;
    public required Text lableText;

    SceneObject _parent => Object.Parent!;

    public override void Reset(object? asset)
    {
        _parent.SetActive(asset is not null);
        anim.SetTrigger("Stop");
        image.Sprite = asset as Sprite;
        lableImage.SetActive(false);
    }

    public override void Interact()
    {
        _parent.BringToFront();
        anim.SetTrigger("Play");
        lableText.Value = $"{subActivity.TalkAndGetIndex(this)}";
        lableImage.SetActive(true);
    }
}
