using System.Collections.Concurrent;

namespace Lumo.Engine;

/// <summary>Brings results from other threads to the start of the next frame.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> queue = new();

    public static void Post(Action action) => queue.Enqueue(action);

    internal static void Drain()
    {
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var action); left--) Log.Guard(action);
    }
}
