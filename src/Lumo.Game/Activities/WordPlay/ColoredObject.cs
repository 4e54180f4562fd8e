/*
 * Carries one letter from the muddle to its slot. Init sets its colours, tilt and layer, Grab aims
 * it at the slot that is current at that moment, and TargetReached checks the letters. On a match
 * it tells WordPlayManager first, then changes its look and moves into the slot. ReachedTarget
 * removes this component but not its object, so the tile stays on view while NextMove no longer
 * offers it.
 */
namespace Lumo.Game.WordPlay;

/// <summary>A letter tile. It snaps into the current slot as soon as it is held over it, if the letters agree.</summary>
public sealed class ColoredObject : Drag
{
    /// <summary>
    /// Slots are sorted at -3, so a solved plate (-2) covers its slot, while a solved letter (1)
    /// stays under the loose tiles (2 and 3) and the held one (4 and 5).
    /// </summary>
    const int SORT_MOVING = 4, SORT_UNSOLVED = 2, SORT_SOLVED_SPRITE = -2, SORT_SOLVED_TEXT = 1;
    const float Tilt = 11.4f;

    public required Image _spriteR;
    public required Text _childTextMesh;

    WordPlayManager _wordPlayManager = null!;
    ISparkle? _sparkleEffect;
    GameReward? _gameReward;
    Color color;

    public string Letter => _childTextMesh.Value;

    public void Init(WordPlayManager wordplay, ISparkle? sparkleEffect, string textAlphabet, Color textColor, SceneObject parentTranform)
    {
        (_wordPlayManager, _sparkleEffect, _gameReward) = (wordplay, sparkleEffect, wordplay.Get<GameReward>());
        (range, color, dragParent) = (0.5f, textColor, parentTranform);
        SetText(textAlphabet);
        Paint(color, Color.White, color.Darker(0.5f));
        parentTranform.Add(Object);
        RandomTilt();
        Sort(SORT_UNSOLVED, SORT_UNSOLVED + 1);
    }

    public void SetText(string letter) => _childTextMesh.Value = letter;

    public void RandomTilt() => Object.LocalRotation = Rng.Value < 0.5f ? -Tilt : Tilt;

    public override void Grab()
    {
        if (_gameReward is { isShowing: true }) return;
        base.Grab();
        target = _wordPlayManager.GetCurrentCorrectObject()?.Object;
        Sort(SORT_MOVING, SORT_MOVING + 1);
        Sounds.Play("pickup");
        _spriteR.Object.Bounce();
    }

    public override void TargetReached()
    {
        // Letters are compared, not tiles, so either L fits the first L slot of BALL. With no
        // current slot the left side is null and nothing happens.
        if (_wordPlayManager.GetCurrentCorrectObject()?.GetText() != Letter) return;
        _wordPlayManager.Correct();
        Sort(SORT_SOLVED_SPRITE, SORT_SOLVED_TEXT);
        Paint(Palette.Cream, color, color.Darker(0.35f));
        // Correct has already moved the manager on to the next slot, but target still holds the
        // one set in Grab, which is the slot to fill.
        ReachedTarget(target!);
        Reset();
    }

    public override void Drop()
    {
        base.Drop();
        Sort(SORT_UNSOLVED, SORT_UNSOLVED + 1);
        OtherAudioSources.Instance.PlayWrongAnswerSound();
    }

    public override void MoveBackToSource() => _spriteR.Object.GlideAfter(base.MoveBackToSource);

    public void ReachedTarget(SceneObject target)
    {
        _sparkleEffect?.Show(Object.Position);
        _spriteR.Object.GlideAfter(() => target.Add(Object).At(0, 0).Rotated(0), 0.12f);
        target.Get<ShadowObject>()!.Solved();
        Remove();
    }

    void Paint(Color plate, Color letter, Color outline)
    {
        _spriteR.Sprite = Plate.Tile(plate, Object.Size.X, Object.Size.Y);
        (_childTextMesh.Color, _childTextMesh.OutlineColor) = (letter, outline);
    }

    void Sort(int plate, int letter) => (_spriteR.Object.SortingOrder, _childTextMesh.Object.SortingOrder) = (plate, letter);
}
