namespace Lumo.Game.Memory;

/// <summary>Keeps a table under the tiles of its parent board, and grows with the board from round to round.</summary>
public sealed class TableUnderTiles : Component
{
    /// <summary>Around the outer tiles, in the board's units, where one tile and its gap take three.</summary>
    public float margin = 0.5f;

    /// <summary>Decorations at the corners, which keep to a share of the table's shorter side.</summary>
    public IReadOnlyList<SceneObject> corners = [];

    protected override void OnLateFrame()
    {
        var tiles = Object.Parent!.Children.Where(child => child.Get<MemoryTile>() is not null).ToList();
        if (tiles.Count == 0) return;

        var places = tiles.Select(tile => tile.LocalPosition).ToList();
        var (low, high) = (places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
        var reach = tiles[0].Size * tiles[0].Scale + new Vector2(2 * margin);
        var (middle, size) = ((low + high) / 2, (high - low + reach) / Object.Scale);

        // A new board is dealt at once; the table catches up in a moment.
        var share = Object.Size == Vector2.Zero ? 1 : MathF.Min(1, Time.Delta * 6);
        Object.LocalPosition = Vector2.Lerp(Object.LocalPosition, middle, share);
        Object.Size = Vector2.Lerp(Object.Size, size, share);
        foreach (var corner in corners) corner.Size = new Vector2(MathF.Min(Object.Size.X, Object.Size.Y) * 0.55f);
    }
}
