namespace Lumo.Game;

public enum UIType
{
    /// <summary>Shown over the present top, which stays.</summary>
    StackedView,

    /// <summary>Takes the place of the present top.</summary>
    NormalView,

    /// <summary>A root: going back from it hides everything.</summary>
    BaseView,
}

/// <summary>Entries that hold the same panel are equal, whatever their types.</summary>
public sealed record ViewInformation(UIPanel mPanel, UIType mType)
{
    public bool Equals(ViewInformation? other) => mPanel == other?.mPanel;

    public override int GetHashCode() => mPanel.GetHashCode();
}

/// <summary>The scene's stack of views.</summary>
public sealed class UIViewController : GenericSingleton<UIViewController>
{
    readonly LinkedList<ViewInformation> mPanelStack = [];

    public Action<bool>? OnLandedOnLastPanel;

    ViewInformation? Top => mPanelStack.Last?.Value;

    public void Activate(UIPanel panel, UIType type, Action? callBack = null)
    {
        if (Top?.mPanel == panel) return;
        OnLandedOnLastPanel?.Invoke(type == UIType.BaseView);
        if (type == UIType.NormalView) Top?.mPanel.DeactivatePanel();

        var entry = new ViewInformation(panel, type);
        mPanelStack.Remove(entry);
        mPanelStack.AddLast(entry);
        panel.ActivatePanel();
        callBack?.Invoke();
    }

    public void Back()
    {
        switch (Top?.mType)
        {
            case UIType.StackedView:
                Log.Info("Deactivated Stacked Panel");
                Pop();
                OnLandedOnLastPanel?.Invoke(mPanelStack.Count == 1);
                break;
            case UIType.NormalView:
                Log.Info("Deactivated A Normal View");
                Pop();
                if (Top is not { } below) return;
                below.mPanel.ActivatePanel();
                OnLandedOnLastPanel?.Invoke(below.mType == UIType.BaseView && mPanelStack.Count == 1);
                break;
            case UIType.BaseView:
                Log.Info("Flushing All Views");
                Flush();
                break;
        }
    }

    public void Flush()
    {
        while (Top is not null) Pop();
    }

    /// <summary>Only hides what lies above the base view: one that a normal view has hidden stays hidden.</summary>
    [Kept]
    public void ShowBaseView()
    {
        while (Top is { mType: not UIType.BaseView }) Pop();
        OnLandedOnLastPanel?.Invoke(true);
    }

    void Pop()
    {
        Top!.mPanel.DeactivatePanel();
        mPanelStack.RemoveLast();
    }
}
