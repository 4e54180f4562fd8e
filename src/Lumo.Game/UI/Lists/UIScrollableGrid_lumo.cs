/*
 * Scrolls a large collection with a limited set of items. Initialize sizes the content for all
 * elements, makes the visible lines plus spares and lets the grid place them. OnFixedStep then
 * finds the direction, and OnUpdate takes a line that has left the view to the far end, where
 * Reuse renames, places and fills it. Items stays in element order, so its ends are the first and
 * last lines.
 */
namespace Lumo.Game;

/// <summary>
/// A grid for long collections: a line that has scrolled out of view moves to the other end and is filled anew.
/// An item's name is the index of the element that it shows.
/// </summary>
public sealed class UIScrollableGrid_lumo : ListBuilder<UIScrollableGrid_lumo>
{
    const int SpareLines = 5;

    int lineLength;
    bool movesToLater;
    Vector2 lineStep, lastPlace;

    public override bool Initialize()
    {
        var grid = Content.Get<GridLayout>();
        if (!HasParts(grid is not null)) return false;

        var pitch = grid!.CellSize + grid.Spacing;
        lineLength = ShapeGrid(grid, Object.Size);
        lineStep = IsVertical ? new Vector2(0, -pitch.Y) : new Vector2(pitch.X, 0);
        (grid.Enabled, grid.Alignment) = (true, IsVertical ? Anchor.Top : Anchor.Left);

        ClearContent();
        var visibleLines = (int)(IsVertical ? Object.Size.Y / pitch.Y : Object.Size.X / pitch.X);
        // With 5 visible lines of 3 this makes (5 + 5) * 3 = 30 items, or fewer if there are fewer
        // elements.
        for (var i = 0; i < Math.Min((visibleLines + SpareLines) * lineLength, TotalElements); i++)
            AddItem(i).Add(new UIPanel { CheckForVisiblity = true, GetParentRectTransform = Object });
        Layout.Rebuild(Content);
        return true;
    }

    /// <summary>Moves one line at most.</summary>
    public void OnUpdate()
    {
        if (Items.Count <= lineLength) return;
        // An active layout would overwrite the places that Reuse sets.
        Content.Get<GridLayout>()!.Enabled = false;
        var (first, last) = (Items[..lineLength], Items[^lineLength..]);
        if (movesToLater) MoveToEnd(first, last);
        else MoveToStart(last, first);
    }

    protected override void OnFixedStep()
    {
        // The mouse wheel and tweens move the content without giving it a velocity.
        var motion = GetScrollRect.Velocity != Vector2.Zero ? GetScrollRect.Velocity : Content.AnchoredPosition - lastPlace;
        lastPlace = Content.AnchoredPosition;
        if (motion == Vector2.Zero) return;
        movesToLater = motion is { Y: >= 0, X: <= 0 };
        OnUpdate();
    }

    static bool IsOutOfView(List<SceneObject> line) => !line.Exists(item => item.Get<UIPanel>()!.IsVisible);

    void MoveToEnd(List<SceneObject> gone, List<SceneObject> last)
    {
        var next = last[^1].Name.ToInt() + 1;
        if (next >= TotalElements || !IsOutOfView(gone)) return;
        for (var k = 0; k < lineLength; k++)
        {
            // With items 0 to 29 in lines of three, 0, 1 and 2 become 30, 31 and 32, one step past
            // the last line.
            Reuse(gone[k], next + k, last[k].AnchoredPosition + lineStep);
            Items.MoveItem(0, Items.Count - 1);
        }
    }

    void MoveToStart(List<SceneObject> gone, List<SceneObject> first)
    {
        var start = first[0].Name.ToInt();
        if (start <= 0 || !IsOutOfView(gone)) return;
        // Counted down, because each item goes to the front and the line must end up ascending.
        for (var k = lineLength - 1; k >= 0; k--)
        {
            Reuse(gone[k], start - lineLength + k, first[k].AnchoredPosition - lineStep);
            Items.MoveItem(Items.Count - 1, 0);
        }
    }

    void Reuse(SceneObject item, int index, Vector2 place)
    {
        (item.Name, item.AnchoredPosition) = ($"{index}", place);
        // Past the last element an item is hidden but keeps its number, so the index arithmetic
        // still holds for its line.
        item.SetActive(index < TotalElements);
        if (index < TotalElements) Fill(item, index);
    }
}
