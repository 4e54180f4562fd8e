/*
 * Drives a single hand object through three kinds of hint. Place stops the previous motion and
 * sets the hand up at its first point; the travelling kinds then start a looped tween from there.
 * Both ShowHelper forms skip ids already marked as shown and register with HelperManager, which
 * calls HideHelper when the hint is removed.
 */
namespace Lumo.Game;

/// <summary>A hint hand in the camera's world: it taps at a point, glides between two, or follows a path.</summary>
public sealed class Helper3D : Helper
{
    public required SceneObject helperObj;

    /// <summary>Among the hand's children.</summary>
    public required Animator handAnimator;

    public required Image stars;
    public float zPos = 2;

    public static Helper3D? Instance
    {
        get;
        set
        {
            // If its hint is still active, the hand being replaced is hidden without marking the
            // id, so that hint can be shown again.
            if (field is not null) HelperManager.Instance?.RemoveHelper(field.id, isShown: false);
            field = value;
        }
    }

    public override void ShowHelper(string id, Vector2 start, float scale)
    {
        if (WasShown(id)) return;
        ShowHelper(id);
        Place(start, scale, taps: true);
    }

    public override void ShowHelper(string id, Vector2 start, Vector2 end, float scale)
    {
        if (WasShown(id)) return;
        ShowHelper(id);
        Place(start, scale, taps: false);
        helperObj.TweenMove(end, 1.5f).Looped();
    }

    /// <summary>Shows whatever the manager remembers, and leaves no record.</summary>
    [Kept]
    public void ShowAlphabetHelper(IReadOnlyList<Vector2> path, float scale)
    {
        // The path needs at least one point; the tween then travels through the remaining ones.
        Place(path[0], scale, taps: false);
        helperObj.TweenPath([.. path.Skip(1)], 2, curved: true).Looped();
    }

    public override void HideHelper()
    {
        helperObj.KillTweens();
        helperObj.SetActive(false);
    }

    protected override void OnFirstFrame() => Instance = this;

    void Place(Vector2 point, float scale, bool taps)
    {
        helperObj.KillTweens();
        helperObj.Scaled(scale).SetActive(true);
        handAnimator.Enabled = taps;
        stars.Enabled = false;
        helperObj.Position = point;
        helperObj.Depth = Camera.Main.Object.Depth + zPos;
    }
}
