namespace Lumo.Game;

/// <summary>A popup that tells its opener when it has been closed.</summary>
public sealed class GiftPopUp : SlidePopup
{
    Action? clicked;

    public static GiftPopUp? Instance { get => Sole<GiftPopUp>.Live; private set => Sole<GiftPopUp>.Hold(value); }

    public void OpenAndGetInput(Action? clicked)
    {
        this.clicked = clicked;
        Open();
    }

    public override void Close()
    {
        base.Close();
        clicked.SafeInvoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
