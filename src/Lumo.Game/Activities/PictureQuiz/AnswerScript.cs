namespace Lumo.Game.PictureQuiz;

/// <summary>A piece. It can be taken once it has landed at its waiting place, and snaps in as soon as it is held over its own.</summary>
public sealed class AnswerScript : Drag
{
    const int PlacedOrder = 1, LooseOrder = 2, HeldOrder = 3;

    public required Image _sprite;

    /// <summary>Shown while the piece is loose, so that it seems to stand off the stage.</summary>
    public required SceneObject shadow;
    public bool isAttached;

    PuzzleManager _puzzleManager = null!;
    bool _canDrag;

    public void Init(PuzzleManager manager, SceneObject targetTransform)
    {
        (_puzzleManager, target, range, _canDrag) = (manager, targetTransform, 0.5f, false);
        _sprite.Color = Color.White;
        shadow.SetActive(true);
        Object.SortingOrder = LooseOrder;
    }

    public void OnReachingInitialPos() => _canDrag = true;

    public override bool CanDrag() => _canDrag && _puzzleManager.Get<GameReward>() is not { isShowing: true };

    public override void Grab()
    {
        base.Grab();
        Object.SortingOrder = HeldOrder;
        Sounds.Play("pickup");
        _sprite.Object.PunchScale(0.08f, 0.3f, 6);
    }

    public override void TargetReached()
    {
        if (!_canDrag) return;
        _sprite.Object.GlideAfter(() => Object.Position = target!.Position, 0.12f);
        Object.SortingOrder = PlacedOrder;
        shadow.SetActive(false);
        (isAttached, _canDrag) = (true, false);
        Reset();
        _puzzleManager.ShowSparkle(Object.Position);
        _puzzleManager.Correct();
    }

    public override void Drop()
    {
        base.Drop();
        Object.SortingOrder = LooseOrder;
        OtherAudioSources.Instance.PlayWrongAnswerSound();
    }

    public override void MoveBackToSource() => _sprite.Object.GlideAfter(base.MoveBackToSource);
}
