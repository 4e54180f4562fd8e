/*
 * Keeps the set of running components and moves each one through its hooks. A tree change enters
 * at Refresh, which collects the components whose object switched state and passes them to Sync to
 * be deactivated, created and activated. Activation leaves a flag that RunFirstFrames works off,
 * and Run withholds the frame hooks from a component until then. Doom only queues a removal; Stage
 * calls RemoveDoomed at the end of its step, while scene replacement and shutdown call Remove
 * directly.
 */
namespace Lumo.Engine;

enum Hook { Create, Activate, FirstFrame, FixedStep, Frame, LateFrame, Deactivate, Remove, Pause, Resume, Quit }

/// <summary>Calls the components' hooks in their order and carries out removals.</summary>
static class Lifecycle
{
    static readonly List<ISceneItem> doomed = [];
    static List<Component> running = [];
    static bool orderChanged, firstFramesDue;
    static int lastId;

    public static int NextId() => Interlocked.Increment(ref lastId);

    /// <summary>The running components in tree order. A change makes a new list, so a hook may edit the tree freely.</summary>
    public static List<Component> Running
    {
        get
        {
            if (!orderChanged) return running;
            orderChanged = false;
            // CollectRunning appends to the field, so the new list must be in place first. A loop
            // still on the old list may meet stopped components, hence the IsRunning checks in the
            // loops.
            running = new List<Component>(running.Count + 16);
            foreach (var root in Scene.RootList) CollectRunning(root);
            return running;
        }
    }

    public static void OrderChanged() => orderChanged = true;

    /// <summary>Brings trees in line after they were attached, moved or switched on or off.</summary>
    public static void Refresh(params ReadOnlySpan<SceneObject> trees)
    {
        List<Component> affected = [];
        foreach (var tree in trees) tree.UpdateActive(affected);
        // Set even when nothing was affected: a tree moved between two active parents switches no
        // state but changes the order.
        orderChanged = true;
        Sync(affected);
    }

    /// <summary>Every creation hook runs before any activation hook, so a tree wakes fully wired.</summary>
    public static void Sync(List<Component> components)
    {
        foreach (var component in components)
        {
            if (component.IsRunning && !ShouldRun(component)) Deactivate(component);
            // Tasks end with the object's activity, not with Enabled, so a merely disabled
            // component keeps its tasks.
            if (!component.Object.IsActive && component.IsCreated) component.StopAllTasks();
        }

        foreach (var component in components)
        {
            if (component.IsCreated || !component.IsAlive || !component.Object.IsActive) continue;
            // Marked before the call, so a Sync started from inside OnCreate does not create it
            // again.
            component.IsCreated = true;
            component.Call(Hook.Create);
        }

        foreach (var component in components)
        {
            if (component.IsRunning || !component.IsCreated || !ShouldRun(component)) continue;
            component.IsRunning = orderChanged = true;
            firstFramesDue |= !component.HadFirstFrame;
            component.Call(Hook.Activate);
        }
    }

    public static void RunFirstFrames()
    {
        while (firstFramesDue)
        {
            // Cleared before the walk, so a hook can set it again: if A's first frame adds B, B is
            // missing from this list and gets its call in a second pass.
            firstFramesDue = false;
            Layout.ArrangeAll();
            foreach (var component in Running)
            {
                if (component.HadFirstFrame || !component.IsRunning) continue;
                component.HadFirstFrame = true;
                component.Call(Hook.FirstFrame);
            }
        }
    }

    public static void Run(Hook hook)
    {
        var isNotice = hook is Hook.Pause or Hook.Resume or Hook.Quit;
        foreach (var component in Running)
        {
            if (component.IsRunning && (component.HadFirstFrame || isNotice)) component.Call(hook);
        }
    }

    public static void Doom(ISceneItem item) => doomed.Add(item);

    public static void RemoveDoomed()
    {
        // Indexed because a removal hook may doom more, which this loop then reaches. An item
        // queued twice, or buried with its parent, fails the IsAlive test the second time.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i] is SceneObject { IsAlive: true } tree)
            {
                Remove([tree]);
            }
            else if (doomed[i] is Component { IsAlive: true } component)
            {
                Retire([component]);
                component.Object.Detach(component);
            }
        }

        doomed.Clear();
    }

    public static void Remove(List<SceneObject> trees)
    {
        Retire([.. trees.SelectMany(tree => tree.GetAllInChildren<Component>(includeInactive: true))]);
        // Burying comes after the hooks, which therefore still find the tree attached and alive.
        foreach (var tree in trees) tree.Bury();
        orderChanged = true;
    }

    // All are deactivated before any is removed, so a hook that saves still finds its neighbours.
    static void Retire(List<Component> components)
    {
        foreach (var component in components)
        {
            if (component.IsRunning) Deactivate(component);
        }

        foreach (var component in components)
        {
            if (component.IsCreated && component.IsAlive) component.Call(Hook.Remove);
        }

        foreach (var component in components) component.IsAlive = component.IsRunning = false;
    }

    static bool ShouldRun(Component component) => component is { IsAlive: true, Enabled: true, Object.IsActive: true };

    static void Deactivate(Component component)
    {
        component.IsRunning = false;
        orderChanged = true;
        component.Call(Hook.Deactivate);
    }

    static void CollectRunning(SceneObject item)
    {
        // An inactive object has no active descendants, so the whole branch can be skipped.
        if (!item.IsActive) return;
        foreach (var component in item.ComponentList)
        {
            if (component.IsRunning) running.Add(component);
        }

        foreach (var child in item.ChildList) CollectRunning(child);
    }
}
