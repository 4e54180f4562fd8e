namespace Lumo.Game;

/// <summary>Acts exactly as the back key does.</summary>
[Kept]
public sealed class QuitAnimatorButton : CustomButton
{
    public override void OnClickHandle() => UserInput.Instance?.OnEscapePress();
}
