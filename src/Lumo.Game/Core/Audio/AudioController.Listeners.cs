/*
 * Gives an untagged AudioComponent its sound by adding, to each live bound object, the AudioBase
 * component listed for its UI event. InitializeAudioEffects first calls RemoveListeners for all
 * entries and then AddListeners for those whose layer is on, so a rebuild leaves no doubles and a
 * layer switched off loses its listeners.
 */
namespace Lumo.Game;

public sealed partial class AudioController
{
    static readonly Dictionary<UIEventType, (Type Type, Func<AudioBase> Make)> ListenerTypes = new()
    {
        [UIEventType.PointerEnter] = Listener<AudioOnPointerEnter>(),
        [UIEventType.PointerExit] = Listener<AudioOnPointerExit>(),
        [UIEventType.PointerDown] = Listener<AudioOnPointerDown>(),
        [UIEventType.PointerUp] = Listener<AudioOnPointerUp>(),
        [UIEventType.PointerClick] = Listener<AudioOnPointerClick>(),
        [UIEventType.Drag] = Listener<AudioOnDrag>(),
        [UIEventType.Drop] = Listener<AudioOnDrop>(),
        [UIEventType.Scroll] = Listener<AudioOnScroll>(),
        [UIEventType.UpdateSelected] = Listener<AudioOnUpdateSelected>(),
        [UIEventType.Select] = Listener<AudioOnSelect>(),
        [UIEventType.Deselect] = Listener<AudioOnDeselect>(),
        [UIEventType.Move] = Listener<AudioOnMove>(),
        [UIEventType.BeginDrag] = Listener<AudioOnBeginDrag>(),
        [UIEventType.EndDrag] = Listener<AudioOnEndDrag>(),
        [UIEventType.Submit] = Listener<AudioOnSubmit>(),
        [UIEventType.Cancel] = Listener<AudioOnCancel>(),
    };

    static (Type, Func<AudioBase>) Listener<T>() where T : AudioBase, new() => (typeof(T), () => new T());

    static void RemoveListeners(AudioComponent entry)
    {
        if (!ListenerTypes.TryGetValue(entry.Event, out var kind)) return;
        // Matches by type, so listeners that another entry put on the same object go too; all
        // removals must therefore come before the first addition.
        foreach (var listener in entry.BoundObjects.SelectMany(item => item.Components).Where(kind.Type.IsInstanceOfType))
        {
            listener.Remove();
        }
    }

    void AddListeners(AudioComponent entry)
    {
        if (!ListenerTypes.TryGetValue(entry.Event, out var kind)) return;
        foreach (var item in entry.BoundObjects.Where(item => item.IsAlive))
        {
            // For an entry with NeedSource, the listener finds this same source through SourceOn,
            // so the loop setting is in place before PlayAudio below.
            SetUp(entry.NeedSource ? SourceOn(item) : GetAudioSource, entry);
            var listener = item.Add(kind.Make());
            listener.SetAudioClip(entry.ClipToPlay);
            if (entry.PlayOnAwake) listener.PlayAudio();
        }
    }
}
