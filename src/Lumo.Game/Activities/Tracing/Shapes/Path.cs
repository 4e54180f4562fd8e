namespace Lumo.Tracing.Pondlark;

/// <summary>
/// One stroke of a shape. Its object stands at the stroke's centre and has the children "Fill", "Start" and "Numbers".
/// </summary>
public sealed class Path : Component
{
    public enum FillMethod { Radial, Linear, Point }

    /// <summary>Which side of the object's rectangle is a straight stroke's length.</summary>
    public enum ShapeType { Horizontal, Vertical }

    const float FillStep = 0.02f, DimmedAlpha = 0.3f;

    public bool flip;
    public bool completed;
    public FillMethod fillMethod = FillMethod.Radial;
    public ShapeType type = ShapeType.Vertical;

    /// <summary>Degrees taken from the object's rotation to get a straight stroke's direction.</summary>
    public float offset = 90;
    public float completeOffset = 0.85f;

    /// <summary>An arc opens a quarter at a time, so that jumping across it fills nothing.</summary>
    public bool quarterRestriction = true;

    /// <summary>Degrees from the fill origin to an arc's start.</summary>
    public float radialAngleOffset;

    public StrokeFill Fill => Object.Children.First(child => child.Tag == "Fill").Get<StrokeFill>()!;

    Collider StartCollider => Object.Find("Start")!.Get<Collider>()!;
    IEnumerable<SceneObject> Markers => Object.Find("Numbers")!.Children.Where(child => child.Tag == "Number");

    public void AutoFill() => StartTask(AutoFillCoroutine());

    public void Reset()
    {
        SetNumbersVisibility(true);
        completed = false;

        // An auto-fill that is still running would undo every step of the release, for ever.
        StopAllTasks();
        StartTask(ReleaseCoroutine());
    }

    public void SetNumbersStatus(bool on)
    {
        if (on) EnableStartCollider();
        else DisableStartCollider();

        foreach (var marker in Markers)
        {
            marker.Get<Animator>()!.SetBool("Select", on);
            marker.Get<Image>()!.Color = Color.White.WithAlpha(on ? 1 : DimmedAlpha);
        }
    }

    public void SetNumbersVisibility(bool visible)
    {
        foreach (var marker in Markers)
        {
            marker.SetActive(visible);

            // An animator forgets its parameters while its object is off.
            if (visible) marker.Get<Animator>()!.SetBool("Select", StartCollider.Enabled);
        }
    }

    public void EnableStartCollider() => StartCollider.Enabled = true;

    public void DisableStartCollider() => StartCollider.Enabled = false;

    Steps AutoFillCoroutine()
    {
        var fill = Fill;
        while (fill.FillAmount < 1)
        {
            fill.FillAmount += FillStep;
            yield return Wait.Seconds(0.001f);
        }
    }

    Steps ReleaseCoroutine()
    {
        var fill = Fill;
        while (fill.FillAmount > 0)
        {
            fill.FillAmount -= FillStep;
            yield return Wait.Seconds(0.005f);
        }
    }
}
