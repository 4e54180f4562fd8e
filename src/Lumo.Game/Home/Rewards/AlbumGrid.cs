namespace Lumo.Game.NSReward;

/// <summary>
/// On a page: picks the number of columns at which its places are largest in the room the page has, and scales the
/// grids to it, so that a taller screen has fewer columns of larger places.
/// </summary>
sealed class AlbumGrid : Layout
{
    /// <summary>The spots and the entries over them, laid out alike.</summary>
    public required IReadOnlyList<GridLayout> grids;
    public required int places;

    /// <summary>The side of a place at the grids' own scale.</summary>
    public required float cell;

    /// <summary>What the rings and the page's edges take from its size.</summary>
    public Vector2 margin;

    protected override void Place()
    {
        var room = Object.Size - margin;
        var (columns, side) = Enumerable.Range(1, places).Select(c => (c, MathF.Min(room.X / c, room.Y / Rows(c)))).MaxBy(fit => fit.Item2);
        foreach (var grid in grids)
        {
            grid.Columns = columns;
            grid.Sized(columns * cell, Rows(columns) * cell).Scaled(side / cell);
        }
    }

    int Rows(int columns) => (places + columns - 1) / columns;
}
