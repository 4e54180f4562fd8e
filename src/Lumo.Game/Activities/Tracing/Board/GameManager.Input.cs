/*
 * Turns the pointer into strokes on the board. Each frame OnFrame moves the hand and the bright
 * effect to the pointer, passes a press or release to Press or Lift, and then lets Follow fill the
 * held stroke. The held stroke is path with its pathFillImage; OnStartHitCollider sets the pair
 * and ReleasePath clears it. CheckPathComplete ends a stroke that is full enough and, after the
 * last one, marks the shape completed before it calls OnShapeComplete.
 */
using Lumo.Game.NSReward;
using Path = Lumo.Tracing.Pondlark.Path;

namespace Lumo.Tracing;

// Following the finger: starting, cancelling and finishing strokes, and when the hint shows.
public sealed partial class GameManager
{
    public required SceneObject hand;
    public required ParticleSystem brightEffect;
    public required Pencil currentPencil;

    /// <summary>The stroke under the finger.</summary>
    public Path? path;
    StrokeFill? pathFillImage;
    Vector2 cursorDefaultSize, cursorClickSize;

    public static Vector2 GetCurrentPlatformClickPosition(Camera camera) => camera.ScreenToWorld(Input.Position);

    public void DrawHand(Vector2 p) => hand.Position = p;

    public void DrawBrightEffect(Vector2 p) => brightEffect.Object.Position = p;

    public void EnableHand() => hand.GetInChildren<Image>()!.Enabled = true;

    public void DisableHand() => hand.GetInChildren<Image>()!.Enabled = false;

    [Kept]
    public void SetHandDefaultSize() => hand.Scale = cursorDefaultSize;

    [Kept]
    public void SetHandClickSize() => hand.Scale = cursorClickSize;

    public void PlayCorrectSFX() => PlayEffect(correctSFX);

    public void OnStartHitCollider(Collider hit)
    {
        // A stroke is taken only in order: with the first of three done, the second's start is
        // accepted, while the third's lets go of whatever was held.
        if (hit.Object.GetInParents<Path>() is { completed: false } touched && shape?.IsCurrentPath(touched) == true)
        {
            (path, pathFillImage) = (touched, touched.Fill);
            // A release that is still draining the fill would work against the finger.
            path.StopAllTasks();
            pathFillImage.Color = currentPencil.value;
        }
        else
        {
            ReleasePath();
        }
    }

    public void ResetPath()
    {
        // Nothing is held after a finished stroke, so lifting then keeps its fill and makes no
        // sound.
        if (path is not null)
        {
            path.Reset();
            PlayEffect(wrongSFX);
        }

        ReleasePath();
    }

    /// <summary>The quarters close too: left open, they would let the next arc be finished from just behind its start.</summary>
    public void ReleasePath()
    {
        (path, pathFillImage) = (null, null);
        ResetTargetQuarter();
    }

    public bool CheckShapeComplete() => shape is null || shape.paths.TrueForAll(stroke => stroke.completed);

    public void StartAutoTracing(Shape? s)
    {
        if (s is null) return;
        // Index -1 matches no stroke, so the other shapes dim their numbers and switch off their
        // start colliders.
        foreach (var other in AllShapes.Where(other => other != s)) other.ShowPathNumbers(-1);
        s.CallAfter(2, s.EnableTracingHand);
        s.ShowPathNumbers(s.GetCurrentPathIndex());
    }

    protected override void OnFrame()
    {
        var pointer = GetCurrentPlatformClickPosition(Camera.Main);
        DrawHand(pointer);
        DrawBrightEffect(pointer);
        brightEffect.Emits = path is not null;
        if (shape is null || shape.completed) return;

        if (Input.WasPressed) Press(shape);
        else if (Input.WasReleased) Lift(shape);

        // A press can take hold of a stroke while CreateShape still waits for its assets; it fills
        // once _isRunning is true.
        if (_isRunning && path is { completed: false }) Follow(path);
    }

    /// <summary>Strokes cross, so a start wins over any other stroke's body.</summary>
    static Collider? HitAtPointer()
    {
        var hits = Physics.OverlapPointAll(GetCurrentPlatformClickPosition(Camera.Main));
        return hits.Find(hit => hit.Object.Tag == "Start") ?? hits.FirstOrDefault();
    }

    void Press(Shape pressed)
    {
        brightEffect.Play();
        if (RewardSticker.isRewardStickerOpen || RewardGift.isRewardGiftOpen) return;
        if (HitAtPointer() is not { Object.Tag: "Start" or "Collider" } hit) return;

        if (hit.Object.Tag == "Start")
        {
            OnStartHitCollider(hit);
            // The hint that StartAutoTracing or Lift scheduled would otherwise come up in the
            // middle of the stroke.
            pressed.CancelCalls();
        }

        pressed.DisableTracingHand();
        EnableHand();
    }

    void Lift(Shape lifted)
    {
        brightEffect.Play();
        DisableHand();
        lifted.CallAfter(1, lifted.EnableTracingHand);
        ResetPath();
    }

    void Follow(Path stroke)
    {
        if (HitAtPointer() is null)
        {
            PlayEffect(wrongSFX);
            ResetPath();
        }
        else if (stroke.fillMethod == Path.FillMethod.Point) PointFill();
        else if (stroke.fillMethod == Path.FillMethod.Linear) LinearFill(stroke);
        else RadialFill(stroke);
    }

    void CheckPathComplete()
    {
        // At the default completeOffset of 0.85 a fill of 0.84 goes on, while 0.86 ends the stroke
        // and AutoFill adds the rest.
        if (path is null || shape is null || fillAmount < path.completeOffset) return;
        path.completed = true;
        path.AutoFill();
        path.SetNumbersVisibility(false);
        ReleasePath();

        if (CheckShapeComplete())
        {
            shape.completed = true;
            // For a compound shape this may replace shape with the next part, so the lines below
            // then number and hit-test that part.
            OnShapeComplete();
        }
        else
        {
            PlayCorrectSFX();
        }

        // A finger that already rests on the next start goes on without lifting.
        shape.ShowPathNumbers(shape.GetCurrentPathIndex());
        if (HitAtPointer() is { Object.Tag: "Start" } hit) OnStartHitCollider(hit);
    }
}
