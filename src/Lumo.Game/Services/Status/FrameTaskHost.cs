/*
 * Lends a component's task running to plain classes, either through one shared host or through
 * hosts of their own. StartTask records each stepper with its task, and StopTask looks the stepper
 * up in that record.
 */
namespace Lumo.Game;

public interface IFrameTaskService
{
    SteppedTask StartTask(Steps stepper);
    [Kept]
    void StopTask(Steps stepper);
    [Kept]
    void StopAllTasks();
}

public interface IFrameTaskObjectService : IFrameTaskService
{
    [Kept]
    void Destroy();
}

/// <summary>Runs stepped tasks for classes that are not components. A host survives scene loads.</summary>
public sealed class FrameTaskHost : Component, IFrameTaskObjectService
{
    static FrameTaskHost? genericInsance;

    readonly List<(Steps Stepper, SteppedTask Task)> started = [];

    /// <summary>
    /// A destroyed host fails the IsAlive test, so the next use makes a new one.
    /// </summary>
    public static FrameTaskHost GenericInsance =>
        genericInsance is { IsAlive: true } ? genericInsance : genericInsance = GetInstance("GENERIC");

    [Kept]
    public static FrameTaskHost GetGenericInstance() => GenericInsance;

    /// <summary>
    /// Spawns a new host at each call, even for a name used before; the caller keeps it and ends it
    /// with Destroy.
    /// </summary>
    public static FrameTaskHost GetInstance(string name)
    {
        var host = SceneObject.Spawn(name).Add(new FrameTaskHost());
        host.Object.MakePersistent();
        return host;
    }

    public new SteppedTask StartTask(Steps stepper)
    {
        var task = base.StartTask(stepper);
        // Finished tasks are dropped only here, at the next start.
        started.RemoveAll(entry => entry.Task.IsDone);
        started.Add((stepper, task));
        return task;
    }

    /// <summary>
    /// An unknown stepper finds the default entry, whose Task is null, so nothing happens.
    /// </summary>
    [Kept]
    public void StopTask(Steps stepper) => started.Find(entry => entry.Stepper == stepper).Task?.Stop();

    [Kept]
    public void Destroy() => Object.Destroy();
}
