namespace Lumo.Game.Sorting;

/// <summary>
/// On the row: its tray comes when the row's first item grows and goes once the row has stayed empty for a while, so
/// that no empty shelf waits on the screen, nor comes and goes between the stages of a round.
/// </summary>
public sealed class TrayFollowsItems : Component
{
    const float Patience = 1.5f;

    public required Image tray;

    float emptyFor;

    protected override void OnCreate() => tray.Object.Hidden();

    protected override void OnLateFrame()
    {
        // An item is made at no size and grows when its turn comes.
        var hasItems = Object.Children.Any(item => item.Scale.X > 0.05f);
        emptyFor = hasItems ? 0 : emptyFor + Time.Delta;
        var shows = tray.Object.IsActiveSelf;
        if (hasItems && !shows) tray.Object.SetActive(true);
        else if (emptyFor >= Patience && shows && !Tweens.IsTweening(tray.Object))
        {
            tray.Object.TweenScale(0, 0.22f).Eased(Ease.InBack).OnComplete(() => tray.Object.Hidden().Scaled(1));
        }
    }
}
