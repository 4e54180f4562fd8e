namespace Lumo.Game;

public sealed class FAQPanel : SlidePopup
{
    public static FAQPanel? Instance { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
