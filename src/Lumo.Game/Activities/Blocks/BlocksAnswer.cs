/*
 * Lets a picture be dragged once ResetAnswer has given it a home position, and adds sounds to
 * picking up and letting go. Arrival is judged elsewhere, by Target.
 */
namespace Lumo.Game.Blocks;

/// <summary>A coloured picture to carry. Its shadow's <see cref="Target"/> notices its arrival.</summary>
public sealed class BlocksAnswer : Drag
{
    public required Image picture;

    bool _canDrag;

    public void ResetAnswer(Vector2 pos)
    {
        // Reset comes first, so that the values set below it stand.
        Reset();
        (sourcePosition, _canDrag) = (pos, true);
    }

    /// <summary>
    /// A scene without a GameReward, or with one not showing, leaves dragging allowed.
    /// </summary>
    public override bool CanDrag() => _canDrag && Scene.Find<GameReward>() is not { isShowing: true };

    public override void Grab()
    {
        base.Grab();
        Object.BringToFront();
        Sounds.Play("pickup");
    }

    public override void Drop()
    {
        base.Drop();
        OtherAudioSources.Instance.PlayWrongAnswerSound();
    }

    public override void MoveBackToSource() => picture.Object.GlideAfter(base.MoveBackToSource);
}
