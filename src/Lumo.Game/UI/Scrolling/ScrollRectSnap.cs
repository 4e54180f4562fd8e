namespace Lumo.Game;

/// <summary>Turns the horizontal scroll view on its object into a pager. It hears that view's drags by itself.</summary>
public sealed class ScrollRectSnap : Component, IDrag, IEndDrag
{
    // Less than a screen point of any list; a glide that waited for exact equality could last for ever.
    const float Arrived = 1e-5f;

    /// <summary>The pages' normalised positions; made from <see cref="screens"/> unless that is 0.</summary>
    public List<float> points = [];

    public int screens = 1;

    /// <summary>The share of the remaining way that a glide covers in a second.</summary>
    public required float snapSpeed;

    /// <summary>A drag that ends faster than this is a flick.</summary>
    public required float inertiaCutoffMagnitude;

    public bool snapInH = true, wrapAround;
    public Button? nextBtn, prevBtn;
    public float stepSizeTolerance = 0.99f;

    ScrollView scroll = null!;
    float stepSize, targetH;
    bool LerpH, dragInit = true;
    int dragStartNearest;

    /// <returns>The index of the closest element, the earlier one on a tie.</returns>
    public static int FindNearest(float f, IReadOnlyList<float> array)
    {
        var nearest = 0;
        for (var i = 1; i < array.Count; i++)
        {
            if (MathF.Abs(array[i] - f) < MathF.Abs(array[nearest] - f)) nearest = i;
        }
        return nearest;
    }

    public static void SetBtn(Button? btn, bool enable) => btn?.Interactable = enable;

    public void OnDrag()
    {
        if (dragInit) dragStartNearest = FindNearest(scroll.HorizontalPosition, points);
        dragInit = LerpH = false;
    }

    public void DragEnd()
    {
        var (position, velocity) = (scroll.HorizontalPosition, scroll.Velocity);
        var page = FindNearest(position, points);
        if (page == dragStartNearest && velocity.Length() > inertiaCutoffMagnitude)
        {
            var turn = velocity.X < 0 ? 1 : velocity.X > 1 ? -1 : 0;
            page = Math.Clamp(page + turn, 0, points.Count - 1);
        }
        if (scroll.Horizontal && snapInH && position is > 0 and < 1) GlideToPage(page);
        dragInit = true;
    }

    public void SnapToNext() => Step(stepSize, pastTheEnd: wrapAround ? 0 : 1);

    [Kept]
    public void SnapToPrevious() => Step(-stepSize, pastTheEnd: wrapAround ? 1 : 0);

    public void SnapTo(int i) => GlideTo(Math.Clamp(stepSize * i, 0, 1));

    public void AlignObjects(int i, int length)
    {
        SetBtn(nextBtn, i < length - 1);
        SetBtn(prevBtn, i > 0);
    }

    void IDrag.OnDrag(PointerEvent e) => OnDrag();

    void IEndDrag.OnEndDrag(PointerEvent e) => DragEnd();

    protected override void OnFirstFrame()
    {
        scroll = Get<ScrollView>() ?? throw new InvalidOperationException($"{Object} has no scroll view to page.");
        scroll.Inertia = true;
        if (screens > 0)
        {
            stepSize = 1f / Math.Max(1, screens - 1);
            points = [.. Enumerable.Range(0, screens).Select(i => stepSize * i)];
        }
        points[0] = 0;
        AlignObjects(0, points.Count);
    }

    protected override void OnFrame()
    {
        if (!LerpH) return;
        var position = Approach.Share(scroll.HorizontalPosition, targetH, snapSpeed * Time.Delta);
        LerpH = MathF.Abs(position - targetH) > Arrived;
        scroll.HorizontalPosition = LerpH ? position : targetH;
    }

    void Step(float step, float pastTheEnd)
    {
        var (wanted, slack) = (scroll.HorizontalPosition + step, stepSize * stepSizeTolerance);
        if (wanted > 1 + slack || wanted < -slack) GlideTo(pastTheEnd);
        else GlideToPage(FindNearest(wanted, points));
    }

    void GlideToPage(int page)
    {
        GlideTo(points[page]);
        AlignObjects(page, points.Count);
    }

    void GlideTo(float position) => (targetH, LerpH) = (position, true);
}
