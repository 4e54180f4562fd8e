namespace Lumo.Engine;

/// <summary>
/// What a graphic's drawing shows besides its placement and colour, for telling whether a frame differs from the last:
/// the picture it draws, a few numbers that shape the drawing, and a version for what changes inside either. A drawing
/// that puts its pixels at whole window pixels of its own choosing says where in <paramref name="Placed"/>, which then
/// stands for its placement.
/// </summary>
public readonly record struct Look(object? Picture, Vector4 Numbers = default, long Version = 0, SKRectI Placed = default)
{
    /// <summary>For a drawing that may differ in any frame.</summary>
    public static Look Changing => new(null, default, -1);

    public bool IsChanging => Version < 0;
}
