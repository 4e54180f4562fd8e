/*
 * Turns UI events into sounds: each class takes one event interface, ignores the event's data and
 * calls PlayAudio, which it inherits from AudioBase. The classes keep no state of their own and
 * differ only in the event they answer, so a change to how sound is played belongs in the base. An
 * object that should sound on several events needs one of these for each.
 */
namespace Lumo.Game;

// One listener for each UI event: it plays its clip, from the start, whenever that event reaches its object.

public sealed class AudioOnPointerEnter : AudioBase, IPointerEnter
{
    public void OnPointerEnter(PointerEvent e) => PlayAudio();
}

public sealed class AudioOnPointerExit : AudioBase, IPointerExit
{
    public void OnPointerExit(PointerEvent e) => PlayAudio();
}

public sealed class AudioOnPointerDown : AudioBase, IPointerDown
{
    public void OnPointerDown(PointerEvent e) => PlayAudio();
}

public sealed class AudioOnPointerUp : AudioBase, IPointerUp
{
    public void OnPointerUp(PointerEvent e) => PlayAudio();
}

public sealed class AudioOnPointerClick : AudioBase, IPointerClick
{
    public void OnPointerClick(PointerEvent e) => PlayAudio();
}

/// <summary>
/// Drag events keep coming while the pointer moves, so the clip starts over each time.
/// AudioOnBeginDrag or AudioOnEndDrag suits one sound per drag.
/// </summary>
public sealed class AudioOnDrag : AudioBase, IDrag
{
    public void OnDrag(PointerEvent e) => PlayAudio();
}

public sealed class AudioOnDrop : AudioBase, IDrop
{
    public void OnDrop(PointerEvent e) => PlayAudio();
}

public sealed class AudioOnScroll : AudioBase, IScroll
{
    public void OnScroll(PointerEvent e) => PlayAudio();
}

public sealed class AudioOnUpdateSelected : AudioBase, IUpdateSelected
{
    public void OnUpdateSelected(PointerEvent e) => PlayAudio();
}

public sealed class AudioOnSelect : AudioBase, ISelect
{
    public void OnSelect(PointerEvent e) => PlayAudio();
}

public sealed class AudioOnDeselect : AudioBase, IDeselect
{
    public void OnDeselect(PointerEvent e) => PlayAudio();
}

public sealed class AudioOnMove : AudioBase, IMove
{
    public void OnMove(PointerEvent e) => PlayAudio();
}

public sealed class AudioOnBeginDrag : AudioBase, IBeginDrag
{
    public void OnBeginDrag(PointerEvent e) => PlayAudio();
}

public sealed class AudioOnEndDrag : AudioBase, IEndDrag
{
    public void OnEndDrag(PointerEvent e) => PlayAudio();
}

public sealed class AudioOnSubmit : AudioBase, ISubmit
{
    public void OnSubmit(PointerEvent e) => PlayAudio();
}

public sealed class AudioOnCancel : AudioBase, ICancel
{
    public void OnCancel(PointerEvent e) => PlayAudio();
}
