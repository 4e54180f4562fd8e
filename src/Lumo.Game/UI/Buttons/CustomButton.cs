namespace Lumo.Game;

/// <summary>What a button does; the layout binds <see cref="OnClickHandle"/> to the button's click.</summary>
public class CustomButton : Component
{
    public virtual void OnClickHandle() => OtherAudioSources.Instance?.PlayButtonClick();
}
