namespace Lumo.Game;

/// <summary>A scrolling row or column with one item for each element. The content needs a row or column layout.</summary>
public class UIScrollable : ListBuilder<UIScrollable>
{
    /// <summary>One item with the spacing after it.</summary>
    protected Vector2 ElementSize { get; set; }

    public override bool Initialize()
    {
        if (!DoNullChecks()) return false;
        ClearContent();
        CalculateContentHolder();
        SetViewPortSize();
        for (var i = 0; i < TotalElements; i++) AddItem(i);
        return true;
    }

    /// <summary>Fills the existing items again.</summary>
    public void Refresh()
    {
        for (var i = 0; i < Items.Count; i++) Fill(Items[i], i);
    }

    /// <summary>Brings an item to the middle.</summary>
    /// <param name="maxDuration">The seconds that a scroll across the whole content would take.</param>
    public void ScrollToIndex(int index, float maxDuration)
    {
        var length = Along(Content.Size);
        if (index < 0 || length <= 0) return;
        GetScrollRect.StopMovement();
        Content.KillTweens();

        var halfView = Along(Object.Size) / 2;
        var offset = MathF.Max(0, MathF.Min((index + 0.5f) * Along(ElementSize) - halfView, length - halfView));
        var target = IsVertical ? offset : -offset;
        var duration = MathF.Abs(Along(Content.AnchoredPosition) - target) * maxDuration / length;
        (IsVertical ? Content.TweenAnchoredY(target, duration) : Content.TweenAnchoredX(target, duration)).Eased(Ease.InOutSine);
    }

    protected virtual bool DoNullChecks() => HasParts(Content.Get<LineLayout>() is not null);

    protected virtual void CalculateContentHolder() => ElementSize = ItemTemplate!().Size + new Vector2(Content.Get<LineLayout>()!.Spacing);

    protected virtual void SetViewPortSize()
    {
        SetContentLength(Along(ElementSize) * TotalElements);
        Content.Get<LineLayout>()!.Alignment = Anchor.Center;
    }

    float Along(Vector2 vector) => IsVertical ? vector.Y : vector.X;
}
