namespace Lumo.Engine;

/// <summary>Where a graphic is about to be drawn.</summary>
/// <param name="Rect">The object's rectangle in its own space.</param>
/// <param name="Local">From the object's space to the window's pixels.</param>
/// <param name="World">From the object's world to the window's pixels.</param>
/// <param name="Alpha">The product of the canvas groups above.</param>
public readonly record struct Placement(Rect Rect, Matrix3x2 Local, Matrix3x2 World, float Alpha)
{
    /// <summary>The upright rectangle of window pixels that covers an area of the object's space.</summary>
    public Rect Covering(Rect area) => area.Transformed(Local);

    /// <summary>Window pixels per unit of the object's space.</summary>
    public float PixelsPerUnit => PixelsPer(Local);

    /// <summary>Window pixels per unit of a space that a matrix takes to the window, along its longer axis.</summary>
    public static float PixelsPer(in Matrix3x2 m) => MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
}

/// <summary>A component that is drawn.</summary>
public abstract class Graphic : Component
{
    /// <summary>For a picture, a tint that multiplies it.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>
    /// Whether the object's rectangle takes the pointer. Unset, it does when the object or an ancestor has a UI event
    /// handler: decorations never get in the way, and only a cover that must block needs to say so.
    /// </summary>
    public bool? CatchesPointer { get; set; }

    /// <summary>The size that shows all of it, for layouts and fitters.</summary>
    public virtual Vector2 PreferredSize => Object.SizeDelta;

    /// <summary>False when it may draw outside its rectangle, so that it is not skipped when that is off screen.</summary>
    protected internal virtual bool StaysInRect => true;

    /// <summary>Asks for the rasters that <see cref="Draw"/> will use; those of a frame are painted together.</summary>
    internal virtual void Prepare(in Placement at) { }

    /// <summary>
    /// What the drawing shows besides its placement and colour, asked after <see cref="Prepare"/> in each frame drawn for the
    /// screen: equal looks in two frames must draw equal pixels. The default takes a graphic to change in every frame.
    /// </summary>
    protected internal virtual Look Appearance(in Placement at) => Look.Changing;

    /// <summary>The window pixels that the drawing may touch, or null for anywhere.</summary>
    protected internal virtual Rect? Reach(in Placement at) =>
        StaysInRect ? at.Covering(at.Rect).Grown(DrawList.Overhang * Screen.WindowMatrix.M11) : null;

    /// <summary>Whether the drawing can tell where it was painted, through <see cref="AddPainted"/>.</summary>
    internal virtual bool TellsPainted => false;

    /// <summary>
    /// For a drawing that changes a little at a time: adds where its pixels may differ from the last time it was asked, in
    /// window pixels, should it be shown as it was then; false where that cannot be told, and all of it counts.
    /// </summary>
    internal virtual bool AddPainted(in Placement at, List<Rect> painted) => false;

    /// <summary>
    /// Whether the drawing smooths its edges, or filters its pixels in a way that depends on the clip. Such a drawing is
    /// only ever drawn again whole, as the drawing library may smooth the part of an edge inside a clip a shade differently
    /// from the whole edge.
    /// </summary>
    protected internal virtual bool SmoothsEdges(in Placement at) => true;

    /// <summary>The canvas is set to the object's space, but with y running down.</summary>
    protected internal abstract void Draw(SKCanvas canvas, in Placement at);
}
