namespace Lumo.Game;

/// <summary>What the dialog box and the info box share: each is made for one message and destroys itself when closed.</summary>
public abstract class MessageBox : SlidePopup
{
    /// <summary>How long a new box stays unseen, and a closed one stays alive.</summary>
    public const float Delay = 0.2f;

    public required Text messageBody, headlineText;
    public required Image image;
    public required SceneObject imageObj;
    public float maxHeight = 450;

    protected abstract string LogName { get; }

    public void FitImage(Sprite sprite)
    {
        image.Sprite = sprite;
        image.Sized(maxHeight * sprite.Size.X / sprite.Size.Y, maxHeight);
    }

    protected sealed override void OnCreate() { }

    protected sealed override Steps PopupOpen()
    {
        OtherAudioSources.Instance?.PlayPlopIn();
        yield return Wait.Seconds(Delay);

        Object.Scale = Vector2.One;
        SetOffset(0);
        AnimateBackground();
        DialogBoxCreator.Instance?.SetCurrentPopUp(this);
    }

    protected sealed override Steps RunPopupDestroy()
    {
        Log.Info($"=============================================== {LogName}");
        yield return Wait.Seconds(Delay);

        if (!ClosedUnopened) OtherAudioSources.Instance?.PlayCloseButtonClick();
        Object.Destroy();
    }
}
