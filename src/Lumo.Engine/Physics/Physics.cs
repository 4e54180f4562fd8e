/*
 * Tells listeners when a collider's overlap with another begins, lasts or ends. Step gathers the
 * running colliders, tests those whose object has a listener against the others, and compares the
 * pairs found with those of the step before. Pairs are ordered, listener first, so when both sides
 * listen each is told of the other. Notices go out only once all pairs are found, so what a
 * listener moves counts from the next step.
 */
namespace Lumo.Engine;

/// <summary>Hears when the collider on its object overlaps another. One of the two objects must carry a <see cref="Body"/>.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }
    void OnTriggerStay(Collider other) { }
    void OnTriggerExit(Collider other) { }
}

public static class Physics
{
    enum Notice { Enter, Stay, Exit }

    static readonly List<Collider> colliders = [];
    static List<(Collider, Collider)> touching = [], touchedBefore = [];

    /// <summary>The enabled collider at a world point that comes last in tree order, and so lies on top.</summary>
    public static Collider? OverlapPoint(Vector2 point) => OverlapPointAll(point).FirstOrDefault();

    /// <summary>Topmost first.</summary>
    public static List<Collider> OverlapPointAll(Vector2 point) =>
        [.. Lifecycle.Running.OfType<Collider>().Where(collider => collider.Contains(point)).Reverse()];

    internal static void Step()
    {
        colliders.Clear();
        foreach (var component in Lifecycle.Running)
        {
            if (component is Collider collider) colliders.Add(collider);
        }

        (touching, touchedBefore) = (touchedBefore, touching);
        // After the swap this list holds the pairs from two steps ago, and is emptied for reuse.
        touching.Clear();
        foreach (var listening in colliders)
        {
            if (listening.Get<ITriggerListener>() is not null) FindContacts(listening);
        }

        foreach (var pair in touchedBefore)
        {
            // A collider that no longer runs forms no pairs, so its old contacts end here too.
            if (!touching.Contains(pair)) Tell(pair, Notice.Exit);
        }

        foreach (var pair in touching) Tell(pair, touchedBefore.Contains(pair) ? Notice.Stay : Notice.Enter);
    }

    static void FindContacts(Collider listening)
    {
        var hasBody = listening.Object.GetInParents<Body>() is not null;
        foreach (var other in colliders)
        {
            // A body found from either side is enough; colliders on the same object never pair.
            if (other.Object == listening.Object || (!hasBody && other.Object.GetInParents<Body>() is null)) continue;
            if (listening.Overlaps(other)) touching.Add((listening, other));
        }
    }

    static void Tell((Collider Own, Collider Other) pair, Notice notice)
    {
        var components = pair.Own.Object.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            // Checked just before each call, as an earlier notice may have destroyed or
            // deactivated the listener; an inactive one gets no exit either.
            if (components[i] is not ({ IsAlive: true, Object.IsActive: true } and ITriggerListener listener)) continue;
            try
            {
                if (notice == Notice.Enter) listener.OnTriggerEnter(pair.Other);
                else if (notice == Notice.Stay) listener.OnTriggerStay(pair.Other);
                else listener.OnTriggerExit(pair.Other);
            }
            catch (Exception error)
            {
                Log.Fault(error);
            }
        }
    }
}
