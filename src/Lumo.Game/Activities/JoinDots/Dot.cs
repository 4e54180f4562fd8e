/*
 * Turns pointer events on a dot into links of the figure. A press arms the line drawer and, on the
 * current dot, permits dragging; entering a dot during such a drag, or clicking it, then ends in
 * Link, which passes the dot's index to the puzzle and the activity. The finger's state lives in
 * the activity, which ends the permission to drag when the finger lifts, while each dot keeps its
 * own linkable and linked flags.
 */
using Lumo.Game.Dots.New;

namespace Lumo.Game.Dots;

public static class Constant
{
    public const string ALPHABETS = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
}

/// <summary>A labelled dot. The next one is linked by a tap, or by a drag that began on the current one.</summary>
public sealed class Dot : Component, IPointerDown, IPointerEnter, IPointerClick
{
    public enum State { Idle, Current, Next, Joined }

    static readonly Color Lit = new(1, 0.92156863f, 0.015686275f);

    public required Sprite Texture_Current, Texture_Next, Texture_Idle;
    public required Image Image;
    public required Text Key;

    /// <summary>In the dot layer.</summary>
    public Vector2 OrigPosition;
    /// <summary>In the world, once linked.</summary>
    public Vector2 DotPos;
    public bool isLinked, isLinkable, isFirst;

    int _dotIndex;
    PuzzleObject? _puzzle;

    /// <summary>
    /// Setting it redraws the dot even when the value is unchanged, which restarts its animation.
    /// </summary>
    public State CurrentState
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public string ObjectKey { get => Key.Value; set => Key.Value = value; }

    static JoinDotsActivityManager? Activity => JoinDotsActivityManager.Instance;

    public void SetData(State state, PuzzleObject puzzle, string key, int index, Vector2 origPos) =>
        (CurrentState, ObjectKey, _puzzle, _dotIndex, OrigPosition) = (state, key, puzzle, index, origPos);

    public void SetState(State state, bool linkable, bool linked) => (CurrentState, isLinkable, isLinked) = (state, linkable, linked);

    public void OnPointerDown(PointerEvent e)
    {
        isFirst |= _dotIndex == 0;
        if (isFirst || isLinked)
        {
            Activity?.onDots = true;
            Activity?.ClickDots(e.PressPosition);
        }
        if (CurrentState == State.Current) Activity?.linkPossible = true;
        // Any press on a dot, even one that links nothing, blocks going back until a page is next
        // filled.
        JoinDotsNavigation.instance?.AllowNavigation = false;
    }

    public void OnPointerEnter(PointerEvent e)
    {
        // A quick finger can arrive in the very frame in which its drag begins.
        var isDragging = e.IsDragging || Vector2.Distance(e.Position, e.PressPosition) >= UIEvents.DragThreshold;
        if (!isDragging || Activity is not { linkPossible: true } || !isLinkable || isLinked) return;
        Activity?.onTouch = true;
        Link();
    }

    public void OnPointerClick(PointerEvent e)
    {
        // A click needs no linkPossible, so a tap can link a dot without a drag from the current
        // one.
        if (!isLinkable || isLinked) return;
        MakingLines.Instance?.OnclickLine();
        Activity?.ClickDots(e.PressPosition);
        Activity?.onTouch = true;
        Link();
    }

    public void Link()
    {
        ParticleManager.Instance?.EmitParticle("star", Object.Position, 1);
        Log.Info($"dots joining--------------{_dotIndex}");
        // The flags change before the puzzle and the activity are told, so a further enter or
        // click on this dot is turned away.
        SetState(State.Current, linkable: false, linked: true);
        if (_puzzle is null) return;

        if (MakingLines.Instance is { } lines && lines.currLines < _puzzle.Dots.Count) lines.currLines++;
        _puzzle.Linking(_dotIndex);
        Activity?.Correct(_dotIndex);
        DotPos = Object.Position;
        // Index 0 closes the figure, so a link to any other dot ends here.
        if (_dotIndex != 0) return;

        // Cleared before the finger lifts, or the activity's release check could still take the
        // closing drag for an unfinished one.
        Activity?.linkPossible = false;
        _puzzle.PuzzleSolved();
    }

    void ShowState()
    {
        var face = Image.Object;
        // The current dot's pulse loops without end, so it must be killed or it would go on under
        // the next state.
        face.KillTweens();
        Key.Color = Color.Black;
        switch (CurrentState)
        {
            case State.Current:
                (Image.Sprite, Image.Color) = (Texture_Current, Lit);
                face.TweenScale(1, 0.2f);
                // The delay equals the length of the scaling above, so the pulse starts from full
                // size.
                face.PunchScale(0.3f, 0.5f, vibrations: 3).Eased(Ease.InOutSine).Delayed(0.2f).Looped(-1, LoopType.Yoyo);
                break;
            case State.Next:
                (Image.Sprite, Image.Color) = (Texture_Next, Lit);
                face.TweenScale(1.5f, 0.5f).Eased(Ease.OutElastic);
                break;
            // Idle and Joined look the same.
            default:
                (Image.Sprite, Image.Color) = (Texture_Idle, Color.White);
                face.TweenScale(1, 0.5f);
                break;
        }
    }
}
