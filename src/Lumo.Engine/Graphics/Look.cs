namespace Lumo.Engine;

/// <summary>
/// What a graphic's drawing shows besides its placement and colour, for telling whether a frame differs from the last:
/// the picture it draws, a few numbers that shape the drawing, and a version for what changes inside either.
/// </summary>
public readonly record struct Look(object? Picture, Vector4 Numbers = default, long Version = 0)
{
    /// <summary>For a drawing that may differ in any frame.</summary>
    public static Look Changing => new(null, default, -1);

    public bool IsChanging => Version < 0;
}
