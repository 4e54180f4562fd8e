using System.Collections.Concurrent;

namespace Lumo.Engine;

/// <summary>Brings results from other threads to the start of the next frame.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> queue = new();

    /// <summary>Set by a host that sleeps between frames, to be woken when work comes; it may be called on any thread.</summary>
    public static Action? Woken { get; set; }

    internal static bool IsIdle => queue.IsEmpty;

    public static void Post(Action action)
    {
        queue.Enqueue(action);
        Woken?.Invoke();
    }

    internal static void Drain()
    {
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var action); left--) Log.Guard(action);
    }
}
