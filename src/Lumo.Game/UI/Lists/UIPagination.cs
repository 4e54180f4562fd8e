namespace Lumo.Game;

/// <summary>Lays its children out one screen apart, the last one in view, and slides them.</summary>
[Kept]
public sealed class UIPagination : Component
{
    public bool IsHorizontal;

    /// <summary>Its size is that of a page.</summary>
    public required Canvas canvasScaler;

    /// <summary>In seconds.</summary>
    public float PageSlideSpeed = 0.2f;

    Vector2 Axis => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    public void OrderPages()
    {
        foreach (var (i, page) in Object.Children.Reverse().Index()) page.AnchoredPosition = i * Axis * canvasScaler.Object.Size;
    }

    public void BringPageToView(SceneObject t)
    {
        var shift = t.AnchoredPosition * Axis;
        foreach (var page in Object.Children)
        {
            var group = page.GetOrAdd<CanvasGroup>();
            group.Interactable = false;
            page.TweenAnchored(page.AnchoredPosition - shift, PageSlideSpeed).OnComplete(() => group.Interactable = true);
        }
    }

    protected override void OnFirstFrame() => OrderPages();
}
