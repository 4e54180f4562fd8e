/*
 * Makes itself the sole FAQPanel held in Instance once SlidePopup has hidden it.
 */
namespace Lumo.Game;

public sealed class FAQPanel : SlidePopup
{
    public static FAQPanel? Instance { get => Sole<FAQPanel>.Live; private set => Sole<FAQPanel>.Hold(value); }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
