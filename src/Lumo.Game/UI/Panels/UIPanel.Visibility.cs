namespace Lumo.Game;

public partial class UIPanel
{
    /// <summary>Test in every frame whether the panel is on screen, and tell it and its child panels of each change.</summary>
    public bool CheckForVisiblity;
    public bool IsVisible;
    public Action? OnBecomeVisible;
    public Action? OnBecomeInvisible;

    bool isDirty = true;
    Vector2 lastPos;
    float prevAlpha;

    /// <summary>The child panels that existed at the first show, hide or change of visibility.</summary>
    public List<UIPanel> ChildUIPanelCache { get; private set; } = [];

    /// <summary>Grandchildren come before their parent; a child with no panel hides those below it.</summary>
    public static List<UIPanel> GetChildUIPanels(SceneObject parent) =>
    [
        .. parent.Children.Select(child => child.Get<UIPanel>()).OfType<UIPanel>()
            .SelectMany(panel => GetChildUIPanels(panel.Object).Append(panel)),
    ];

    public void CacheUIPanels()
    {
        if (!isDirty) return;
        ChildUIPanelCache = GetChildUIPanels(Object);
        isDirty = false;
    }

    public bool IsAlphaOn() => GetCanvasGroup.Alpha > 0;

    /// <summary>Since the last call that said so.</summary>
    [Kept]
    public bool IsMoving()
    {
        if (Vector2.DistanceSquared(Object.Position, lastPos) < 1e-10f) return false;
        lastPos = Object.Position;
        return true;
    }

    /// <inheritdoc cref="IsMoving"/>
    [Kept]
    public bool HasAlphaChanged()
    {
        if (GetCanvasGroup.Alpha == prevAlpha) return false;
        prevAlpha = GetCanvasGroup.Alpha;
        return true;
    }

    public void CheckVisibility()
    {
        if (GetParentRectTransform is not { } view) return;
        var visible = GetRectTransform.RectIn(view).Overlaps(view.Rect) && IsAlphaOn();
        if (visible == IsVisible) return;

        IsVisible = visible;
        CacheUIPanels();
        foreach (var child in ChildUIPanelCache)
        {
            child.IsVisible = visible;
            child.RaiseVisibility();
            child.CallVisibilityHook();
        }

        CallVisibilityHook();
        RaiseVisibility();
    }

    public virtual void OnVisible() { }

    public virtual void OnInvisible() { }

    protected override void OnFrame()
    {
        if (CheckForVisiblity) CheckVisibility();
    }

    void RaiseVisibility() => (IsVisible ? OnBecomeVisible : OnBecomeInvisible)?.Invoke();

    void CallVisibilityHook()
    {
        if (IsVisible) OnVisible();
        else OnInvisible();
    }
}
