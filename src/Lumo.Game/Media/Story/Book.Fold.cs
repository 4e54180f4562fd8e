namespace Lumo.Game.Story;

// The geometry of the curl. The page folds along the line halfway between its lifted corner and where that corner lay.
public sealed partial class Book
{
    /// <summary>How far the corner can reach from the spine's bottom and from its top.</summary>
    float radius1, radius2;

    /// <summary>The spine's bottom and top, and the bottom right and left corners of the open book.</summary>
    Vector2 sb, st, ebr, ebl;

    /// <summary>The lifted corner, and the point that it follows.</summary>
    Vector2 c, f;

    [Kept]
    public Vector2 EndBottomLeft => ebl;
    [Kept]
    public Vector2 EndBottomRight => ebr;
    public float Height => BookPanel.Size.Y;

    public Vector2 transformPoint(Vector2 worldPoint) => BookPanel.ToLocal(worldPoint);

    public void UpdateBookRTLToPoint(Vector2 point)
    {
        mode = FlipMode.RightToLeft;
        c = Calc_C_Position(point);
        var (angle, t1) = Calc_T0_T1_Angle(c, ebr);
        if (angle >= -90) angle -= 180;
        Fold(front: Left, back: Right, below: RightNext, Shadow, t1, foldAngle: angle + 90, backAngle: Angles.Of(t1 - c));
    }

    public void UpdateBookLTRToPoint(Vector2 point)
    {
        mode = FlipMode.LeftToRight;
        c = Calc_C_Position(point);
        var (angle, t1) = Calc_T0_T1_Angle(c, ebl);
        if (angle < 0) angle += 180;
        Fold(front: Right, back: Left, below: LeftNext, ShadowLTR, t1, foldAngle: angle - 90, backAngle: Angles.Of(t1 - c) - 180);
    }

    protected override void OnFirstFrame()
    {
        var scale = canvas?.ScaleFactor ?? 1;
        var (w, h) = ((BookPanel.Size.X * scale - 1) / 2, Height * scale);
        Vector2 FromMiddle(float x, float y) => transformPoint(BookPanel.Position + new Vector2(x, y));
        (sb, st, ebr, ebl) = (FromMiddle(0, -h / 2), FromMiddle(0, h / 2), FromMiddle(w, -h / 2), FromMiddle(-w, -h / 2));

        var page = new Vector2(w, h) / scale;
        (radius1, radius2) = (Vector2.Distance(sb, ebr), page.Length());
        ClippingPlane.Sized(2 * page.X, page.Y + 2 * page.X);
        foreach (var part in (Image[])[Shadow, ShadowLTR, NextPageClip]) part.Sized(page.X, page.Y + 0.6f * page.X);
        Left.Object.SetActive(false);
        Right.Object.SetActive(false);
    }

    static Vector2 Within(float radius, Vector2 centre, Vector2 point) =>
        Vector2.Distance(centre, point) <= radius ? point : centre + radius * Vector2.Normalize(point - centre);

    void Follow(Vector2 point)
    {
        if (mode == FlipMode.RightToLeft) UpdateBookRTLToPoint(point);
        else UpdateBookLTRToPoint(point);
    }

    Vector2 Calc_C_Position(Vector2 follow)
    {
        f = follow;
        return Within(radius2, st, Within(radius1, sb, f));
    }

    /// <returns>The direction of the fold, and where it meets the bottom edge.</returns>
    (float Angle, Vector2 T1) Calc_T0_T1_Angle(Vector2 lifted, Vector2 corner)
    {
        var t0 = (lifted + corner) / 2;
        var slope = MathF.Tan(MathF.Atan2(corner.Y - t0.Y, corner.X - t0.X));
        var t1 = new Vector2(normalizeT1X(t0.X - (corner.Y - t0.Y) * slope, corner), sb.Y);
        return (Angles.Of(t1 - t0), t1);
    }

    // A fold that crossed the spine would tear the page out.
    float normalizeT1X(float x, Vector2 corner) => (x - sb.X) * (corner.X - sb.X) < 0 ? sb.X : x;

    void Fold(Image front, Image back, Image below, Image shadow, Vector2 t1, float foldAngle, float backAngle)
    {
        // What lies flat is taken out of the masks while they move, or it would swing round with them.
        var plane = ClippingPlane.Object;
        front.Object.SetParent(BookPanel);
        below.Object.SetParent(BookPanel);
        TextPanel.SetParent(BookPanel);

        Place(plane, t1, foldAngle);
        Place(NextPageClip.Object, t1, foldAngle);
        below.Object.SetParent(NextPageClip.Object);
        back.Object.SetParent(plane);
        Place(back.Object, c, backAngle);
        shadow.Object.SetParent(back.Object);
        Place(shadow.Object, t1, foldAngle);

        foreach (var flat in (ReadOnlySpan<SceneObject>)[TextPanel, front.Object])
        {
            flat.SetParent(plane);
            flat.SendToBack();
        }
    }

    void Place(SceneObject piece, Vector2 point, float angle) => (piece.Rotation, piece.Position) = (angle, BookPanel.ToWorld(point));
}
