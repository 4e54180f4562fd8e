namespace Lumo.Game.SongsActivity;

/// <summary>
/// Fits the two rows of songs to the screen: a list too short to scroll stands in the middle, and a squarer screen,
/// which has height to spare, shows the songs larger, short of making a list that fits whole run off the sides.
/// </summary>
sealed class ShelfFit : Component
{
    const float Edge = 50, LargestScale = 1.3f;

    /// <summary>The height of the list, and the part of the screen's height that the rows take at 1280×720.</summary>
    public const float ListHeight = 560, RowsHeight = 464, Surround = Screen.MinHeight - RowsHeight;

    public required GridLayout Grid;

    /// <summary>From the screen's edge to the first song, in screen units.</summary>
    public float SideRoom { get; private set; }

    protected override void OnFrame()
    {
        var songs = Grid.Object.Children.Count(child => child.IsActiveSelf);
        var columns = (songs + Grid.Rows - 1) / Grid.Rows;
        var width = columns * Grid.CellSize.X + (columns - 1) * Grid.Spacing.X;
        var scale = Math.Clamp((Screen.Height - Surround) / RowsHeight, 1, LargestScale);
        if (width + 2 * Edge <= Screen.Width) scale = MathF.Min(scale, (Screen.Width - 2 * Edge) / width);

        // Only on a change, so that a list at rest does not ask for frames.
        if (Object.Scale.X != scale) Object.Scaled(scale).Sized(Screen.Width / scale, ListHeight);
        var margin = MathF.Max(Edge, (Object.Size.X - width) / 2);
        if (Grid.Padding.Left != margin) Grid.Padding = new Padding(margin, 0, margin, 0);
        SideRoom = margin * scale;
    }
}
