namespace Lumo.Game;

/// <summary>A scrolling grid with one item for each element.</summary>
public sealed class UIScrollableGrid : UIScrollable
{
    GridLayout Grid => Content.GetOrAdd<GridLayout>();

    // A missing grid layout is only reported: one is added.
    protected override bool DoNullChecks() => HasParts(Content.Get<GridLayout>() is not null) || ItemTemplate is not null;

    protected override void CalculateContentHolder() => ElementSize = Grid.CellSize + Grid.Spacing;

    protected override void SetViewPortSize() => PerLine = ShapeGrid(Grid, Content.Size);

    protected override void FitContent() => PerLine = ShapeGrid(Grid, Content.Size, Items.Count);
}

/// <summary>Shows how a grid is filled: with the numbers 1 to 1500.</summary>
[Kept]
public sealed class UIScrollableExample : Component
{
    public required Func<SceneObject> itemTemplate;
    public required UIScrollableGrid scroll;

    readonly List<string> alphabets = [.. Enumerable.Range(1, 1500).Select(number => $"{number}")];

    protected override void OnFirstFrame() => scroll
        .SetItemTemplate(itemTemplate)
        .SetData(alphabets)
        .SetFunction((_, index, item) => item.GetInChildren<Text>()?.Value = alphabets[index])
        .Initialize();
}

/// <summary>Widens the cells of the grid on its object so that two fit side by side.</summary>
[Kept]
public sealed class CustonGridCellSize : Component
{
    public int adjustedCellSize = 70;

    protected override void OnFirstFrame()
    {
        var grid = Get<GridLayout>()!;
        grid.CellSize = grid.CellSize with { X = Object.Size.X / 2 - adjustedCellSize };
    }
}
