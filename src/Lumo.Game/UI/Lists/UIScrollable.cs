namespace Lumo.Game;

/// <summary>
/// A scrolling row or column with one item for each element. The content needs a row or column layout. Items are
/// made as they come near the view, so a long list costs only what has been seen of it.
/// </summary>
public class UIScrollable : ListBuilder<UIScrollable>
{
    // How far beyond the view items are made, in views; and how many make a guess while the view has no size yet.
    const float ViewsAhead = 1;
    const int ItemsWithoutView = 12;

    /// <summary>One item with the spacing after it.</summary>
    protected Vector2 ElementSize { get; set; }

    /// <summary>How many items share a line across the direction of scrolling.</summary>
    protected int PerLine { get; set; } = 1;

    public override bool Initialize()
    {
        if (!DoNullChecks()) return false;
        ClearContent();
        CalculateContentHolder();
        SetViewPortSize();
        FitContent();
        MakeItemsUpTo(ItemsNearView());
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
        if (index < 0) return;
        MakeItemsUpTo(index + ItemsNearView());
        var length = Along(ElementSize) * Lines(Items.Count);
        if (length <= 0) return;
        GetScrollRect.StopMovement();
        Content.KillTweens();

        var halfView = Along(Object.Size) / 2;
        var offset = MathF.Max(0, MathF.Min((index + 0.5f) * Along(ElementSize) - halfView, length - halfView));
        var target = IsVertical ? offset : -offset;
        var duration = MathF.Abs(Along(Content.AnchoredPosition) - target) * maxDuration / length;
        (IsVertical ? Content.TweenAnchoredY(target, duration) : Content.TweenAnchoredX(target, duration)).Eased(Ease.InOutSine);
    }

    protected override void OnFrame()
    {
        if (Items.Count < TotalElements && ItemTemplate is not null) MakeItemsUpTo(ItemsNearView());
    }

    protected virtual bool DoNullChecks() => HasParts(Content.Get<LineLayout>() is not null);

    protected virtual void CalculateContentHolder() => ElementSize = ItemTemplate!().Size + new Vector2(Content.Get<LineLayout>()!.Spacing);

    protected virtual void SetViewPortSize() => Content.Get<LineLayout>()!.Alignment = Anchor.Center;

    /// <summary>Makes the content as long as the items made so far.</summary>
    protected virtual void FitContent() => SetContentLength(Along(ElementSize) * Lines(Items.Count));

    void MakeItemsUpTo(int count)
    {
        count = Math.Min(count, TotalElements);
        if (Items.Count >= count) return;
        while (Items.Count < count) AddItem(Items.Count);
        FitContent();
    }

    // From the first item to one view past the far edge of the view.
    int ItemsNearView()
    {
        float pitch = Along(ElementSize), view = Along(Object.Size);
        if (pitch <= 0 || view <= 0) return ItemsWithoutView;
        float scrolled = MathF.Max(0, IsVertical ? Content.AnchoredPosition.Y : -Content.AnchoredPosition.X);
        return (int)MathF.Ceiling((scrolled + view * (1 + ViewsAhead)) / pitch) * PerLine;
    }

    int Lines(int items) => (items + PerLine - 1) / PerLine;

    float Along(Vector2 vector) => IsVertical ? vector.Y : vector.X;
}
