/*
 * Places rectangles by named presets and pushes a child back inside its parent. SetAnchor and
 * SetPivot turn a preset's number into a point through GridPoint, so the order of both enums is
 * part of the logic.
 */
namespace Lumo.Game;

public enum AnchorPresets
{
    /// <summary>
    /// The first nine must stay first and in this order, since SetAnchor compares against
    /// BottomRight and passes the number to GridPoint. New presets belong after them and need a
    /// case of their own.
    /// </summary>
    TopLeft, TopCenter, TopRight, MiddleLeft, MiddleCenter, MiddleRight, BottomLeft, BottonCenter, BottomRight, BottomStretch,
    VertStretchLeft, VertStretchRight, VertStretchCenter, HorStretchTop, HorStretchMiddle, HorStretchBottom, StretchAll,
}

/// <summary>
/// MiddleRight is 5: column 5 % 3 = 2 gives x = 1, and row 5 / 3 = 1 gives y = 0.5.
/// </summary>
public enum PivotPresets { TopLeft, TopCenter, TopRight, MiddleLeft, MiddleCenter, MiddleRight, BottomLeft, BottomCenter, BottomRight }

public static partial class ComponentExtensions
{
    /// <summary>
    /// A preset without a case leaves the anchors as they were, though the offset is still applied.
    /// </summary>
    public static void SetAnchor(this SceneObject rect, AnchorPresets preset, float offsetX = 0, float offsetY = 0)
    {
        rect.AnchoredPosition = new Vector2(offsetX, offsetY);
        (rect.AnchorMin, rect.AnchorMax) = preset switch
        {
            <= AnchorPresets.BottomRight => (GridPoint((int)preset), GridPoint((int)preset)),
            AnchorPresets.VertStretchLeft => (Anchor.BottomLeft, Anchor.TopLeft),
            AnchorPresets.VertStretchRight => (Anchor.BottomRight, Anchor.TopRight),
            AnchorPresets.VertStretchCenter => (Anchor.Bottom, Anchor.Top),
            AnchorPresets.HorStretchTop => (Anchor.TopLeft, Anchor.TopRight),
            AnchorPresets.HorStretchMiddle => (Anchor.Left, Anchor.Right),
            AnchorPresets.HorStretchBottom => (Anchor.BottomLeft, Anchor.BottomRight),
            AnchorPresets.StretchAll => (Anchor.BottomLeft, Anchor.TopRight),
            _ => (rect.AnchorMin, rect.AnchorMax),
        };
    }

    [Kept]
    public static void SetPivot(this SceneObject rect, PivotPresets preset) => rect.Pivot = GridPoint((int)preset);

    /// <summary>Both are measured about their local positions, so they should share a space.</summary>
    public static void PutChildInsideParent(this SceneObject child, SceneObject parent)
    {
        var (inner, outer) = (Rect.Around(child.LocalPosition, child.Size), Rect.Around(parent.LocalPosition, parent.Size));
        // A positive low gap or a negative high gap means the child sticks out on that side. With
        // a parent from 0 to 10 and a child from 8 to 12, the gaps are -8 and -2, so it shifts by
        // -2. When both sides stick out, the low edge is the one lined up.
        var (lowGap, highGap) = (outer.Min - inner.Min, outer.Max - inner.Max);
        child.LocalPosition += new Vector2(Shift(lowGap.X, highGap.X), Shift(lowGap.Y, highGap.Y));

        static float Shift(float low, float high) => low > 0 ? low : MathF.Min(high, 0);
    }

    // The first nine presets of either kind are a three-by-three grid, read from the top left.
    static Vector2 GridPoint(int index) => new(index % 3 / 2f, 1 - index / 3 / 2f);
}
