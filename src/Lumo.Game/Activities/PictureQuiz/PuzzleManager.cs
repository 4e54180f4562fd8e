/*
 * Runs a round of the puzzle with two copies of the same board: one stays in the middle as the
 * target, the other supplies the loose pieces that fly to the waiting spots. NewGame pairs the
 * copies and starts the flight, Correct ends the round once every piece is attached, and Next
 * clears both copies before moving on.
 */
namespace Lumo.Game.PictureQuiz;

/// <summary>Shows a picture whole, sends its pieces flying, and waits for the child to bring them back.</summary>
public sealed class PuzzleManager : Game
{
    const float ANIMATION_DELAY = 1, ANIMATION_DURATION = 1, WinDelay = 1.2f;

    /// <summary>Where the loose pieces wait, one for each.</summary>
    public required SceneObject[] spawnPoints;
    public required SceneObject parentTransform, MainSpriteSpawn;
    public required AudioClip puzzleSpreadSound;

    AudioClip? _currentObjectAudioClip;
    AnswerScript[] pieces = [];

    public (SceneObject From, SceneObject To)? NextMove() =>
        Array.Find(pieces, piece => piece.CanDrag()) is { } loose ? (loose.Object, loose.target!) : null;

    public override void NewGame()
    {
        if (((PuzzleAssets)asset).GetRandomAsset() is not { } template) return;
        parentTransform.Scaled(1);
        var (board, loose) = (template(), template());
        pieces = [.. loose.GetAllInChildren<AnswerScript>()];
        // Piece and place are matched by order alone, which works because both copies come from
        // the same template.
        foreach (var (piece, place) in pieces.Zip(board.Children))
        {
            piece.Init(this, place);
            // Only the loose copy keeps its answer scripts, so the places on the board serve
            // purely as targets.
            place.Get<AnswerScript>()!.Remove();
        }

        parentTransform.With(board.With(new PopIn()), loose.With(new PopIn()));
        board.Position = loose.Position = MainSpriteSpawn.Position;
        StartAnimation(pieces);
        _currentObjectAudioClip = board.Get<AudioClipHolder>()!.audioClip;
        base.NewGame();
    }

    public void StartAnimation(AnswerScript[] answerGOs)
    {
        foreach (var (piece, spot) in answerGOs.Zip(spawnPoints))
        {
            piece.Object.TweenMove(spot.Position, ANIMATION_DURATION).Delayed(ANIMATION_DELAY).OnComplete(piece.OnReachingInitialPos);
        }

        // Calls still pending are dropped first; then the whoosh is timed to the moment the pieces
        // set off, one second after the board appears.
        CancelCalls();
        CallAfter(ANIMATION_DELAY, PlaySpreadSound);
    }

    public void PlaySpreadSound() => OtherAudioSources.Instance.PlayAudio(puzzleSpreadSound);

    public bool CheckIfGameOver() => Array.TrueForAll(pieces, piece => piece.isAttached);

    public override void Correct()
    {
        base.Correct();
        if (!CheckIfGameOver()) return;
        parentTransform.PunchScale(0.1f, 0.2f);
        Talker.Instance.PlayAudio(_currentObjectAudioClip);
        // The button stays out of reach during the 1.2 seconds before Complete runs.
        next.SetActive(false);
        CallAfter(WinDelay, Complete);
    }

    public override void Next() => AfterInterstitial(() =>
    {
        DestroyAllSceneObjects();
        base.Next();
        ZorvAdsHandler.ShowBanner();
    });

    public void DestroyAllSceneObjects()
    {
        foreach (var copy in parentTransform.GetAllInChildren<AudioClipHolder>()) copy.Destroy();
    }

    public override void Exit()
    {
        // Without this, assets that finish loading after the exit would still call Enter.
        asset.loaded -= Enter;
        CancelCalls();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        score = Master.Instance.profileManager.puzzle;
        ZorvAdsHandler.ShowBanner();
    }
}
