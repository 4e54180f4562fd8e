namespace Lumo.Engine;

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>Keeps its object out of the parent's row, column or grid.</summary>
public sealed class LayoutIgnore : Component;

/// <summary>Arranges the active children as one block inside the object's rectangle.</summary>
public abstract class LayoutGroup : Layout
{
    private protected readonly List<SceneObject> Items = [];

    public Padding Padding { get; set; }

    /// <summary>One of <see cref="Anchor"/>: where the block sits in the rectangle.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The size that holds all the children and the padding.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            Items.Clear();
            foreach (var child in Object.ChildList)
            {
                if (child.IsActiveSelf && child.Get<LayoutIgnore>() is null) Items.Add(child);
            }

            return (Items.Count == 0 ? Vector2.Zero : BlockSize()) + Padding.Total;
        }
    }

    protected sealed override void Place()
    {
        var (block, own) = (PreferredSize - Padding.Total, Object.Rect);
        var corner = own.Min + new Vector2(Padding.Left, Padding.Bottom) + (own.Size - Padding.Total - block) * Alignment;
        if (Items.Count > 0) PlaceItems(new Rect(corner, block));
    }

    private protected static void Put(SceneObject item, Vector2 lowerLeft) => item.LocalPosition = lowerLeft + item.Size * item.Pivot;

    private protected abstract Vector2 BlockSize();

    private protected abstract void PlaceItems(Rect block);
}

/// <summary>Children one after another, each at its own size.</summary>
public abstract class LineLayout(bool isRow) : LayoutGroup
{
    public float Spacing { get; set; }

    private protected override Vector2 BlockSize()
    {
        Vector2 sum = new(Spacing * (Items.Count - 1)), largest = Vector2.Zero;
        foreach (var item in Items) (sum, largest) = (sum + item.Size, Vector2.Max(largest, item.Size));
        return isRow ? new Vector2(sum.X, largest.Y) : new Vector2(largest.X, sum.Y);
    }

    private protected override void PlaceItems(Rect block)
    {
        var along = 0f;
        foreach (var item in Items)
        {
            var across = block.Min + (block.Size - item.Size) * Alignment;
            Put(item, isRow ? new Vector2(block.Left + along, across.Y) : new Vector2(across.X, block.Top - along - item.Size.Y));
            along += (isRow ? item.Size.X : item.Size.Y) + Spacing;
        }
    }
}

public sealed class RowLayout() : LineLayout(isRow: true);

public sealed class ColumnLayout() : LineLayout(isRow: false);

/// <summary>Equal cells from the top left. Fix <see cref="Columns"/> or <see cref="Rows"/>; with neither, the width decides.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }
    public int Columns { get; set; }

    /// <summary>With fixed rows the grid fills column by column, as a list that scrolls sideways needs.</summary>
    public int Rows { get; set; }

    Vector2 Pitch => CellSize + Spacing;
    bool FillsByColumn => Rows > 0 && Columns == 0;

    int CellsPerLine => Math.Min(Items.Count, FillsByColumn ? Rows
        : Columns > 0 ? Columns
        : Math.Max(1, (int)((Object.Size.X - Padding.Total.X + Spacing.X + 0.01f) / Pitch.X)));

    private protected override Vector2 BlockSize() => Cell((Items.Count + CellsPerLine - 1) / CellsPerLine, CellsPerLine) * Pitch - Spacing;

    private protected override void PlaceItems(Rect block)
    {
        for (int i = 0, perLine = CellsPerLine; i < Items.Count; i++)
        {
            var offset = Cell(i / perLine, i % perLine) * Pitch;
            Items[i].Size = CellSize;
            Put(Items[i], new Vector2(block.Left + offset.X, block.Top - offset.Y - CellSize.Y));
        }
    }

    Vector2 Cell(int line, int place) => FillsByColumn ? new Vector2(line, place) : new Vector2(place, line);
}
