using System.Collections;

namespace Lumo.Game;

/// <summary>Fills the scroll view on its object with items made from a template. The setters chain.</summary>
public abstract class ListBuilder<TSelf> : Component where TSelf : ListBuilder<TSelf>
{
    protected readonly List<SceneObject> Items = [];

    Action<object, int, SceneObject>? functionToApply;
    ICollection data = Array.Empty<object>();

    public ScrollView GetScrollRect =>
        field ??= Get<ScrollView>() ?? Object.Add(new ScrollView { Content = Object.Add(new SceneObject("Content")), Vertical = true });

    protected Func<SceneObject>? ItemTemplate { get; private set; }
    protected int TotalElements { get; private set; }
    protected SceneObject Content => GetScrollRect.Content;
    protected bool IsVertical => GetScrollRect.Vertical;

    public TSelf SetItemTemplate(Func<SceneObject> template)
    {
        ItemTemplate = template;
        return (TSelf)this;
    }

    /// <param name="function">Fills an item, given the whole collection and the element's index.</param>
    public TSelf SetFunction(Action<object, int, SceneObject>? function)
    {
        functionToApply = function;
        return (TSelf)this;
    }

    /// <exception cref="InvalidCastException">The data is not a collection.</exception>
    public TSelf SetData(object collection)
    {
        data = (ICollection)collection;
        TotalElements = data.Count;
        return (TSelf)this;
    }

    public TSelf UpdateData(object collection)
    {
        SetData(collection).Initialize();
        return (TSelf)this;
    }

    /// <summary>Builds the whole list anew. False, with a line in the log, when a part of it is missing.</summary>
    public abstract bool Initialize();

    public List<SceneObject> GetContents() => Items;

    public void ClearContent()
    {
        foreach (var child in Content.Children.ToArray())
        {
            // Switched off as well, or the layout would count it until the frame ends.
            child.SetActive(false);
            child.Destroy();
        }

        Items.Clear();
        GetScrollRect.StopMovement();
    }

    protected bool HasParts(bool hasLayout)
    {
        var missing = ItemTemplate is null ? "Item template not set"
            : !Content.IsAlive ? "container not set"
            : !hasLayout ? "Layout Group Not Set"
            : null;
        if (missing is not null) Log.Warn(missing);
        else if (Content.Get<SizeFitter>() is { } fitter)
        {
            fitter.Enabled = false;
            fitter.Remove();
        }

        return missing is null;
    }

    /// <summary>Hangs the content from the viewport's first edge and stretches it across.</summary>
    protected void SetContentLength(float length)
    {
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot, Content.SizeDelta) = IsVertical
            ? (Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new Vector2(0, length))
            : (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, new Vector2(length, 0));
        Content.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Fixes how many cells make a line of the grid, and makes the content long enough for all the elements, or for so many.</summary>
    protected int ShapeGrid(GridLayout grid, Vector2 room, int? elements = null)
    {
        var pitch = grid.CellSize + grid.Spacing;
        var (wanted, fitting) = IsVertical ? (grid.Columns, room.X / pitch.X) : (grid.Rows, room.Y / pitch.Y);
        var perLine = wanted > 0 ? wanted : Math.Max(1, (int)fitting);
        (grid.Columns, grid.Rows) = IsVertical ? (perLine, 0) : (0, perLine);
        SetContentLength((IsVertical ? pitch.Y : pitch.X) * (((elements ?? TotalElements) + perLine - 1) / perLine));
        return perLine;
    }

    protected SceneObject AddItem(int index)
    {
        var item = Content.Add(ItemTemplate!());
        item.Layer = Content.Layer;
        item.SetActive(true);
        Fill(item, index);
        item.Name = $"{index}";
        Items.Add(item);
        return item;
    }

    protected void Fill(SceneObject item, int index) => functionToApply?.Invoke(data, index, item);
}
