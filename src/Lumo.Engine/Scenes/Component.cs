namespace Lumo.Engine;

/// <summary>A scene object or a component: the layout calls take either and hand back what they were given.</summary>
public interface ISceneItem
{
    SceneObject Object { get; }
}

/// <summary>A piece of behaviour on a scene object. An exception in a hook is logged and ends only that call.</summary>
public abstract class Component : ISceneItem
{
    /// <summary>The object that carries this component.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public int InstanceId { get; } = Lifecycle.NextId();

    /// <summary>False once the component or its object has been removed.</summary>
    public bool IsAlive { get; internal set; } = true;

    /// <summary>Enabled, and on an object that is active in the scene.</summary>
    public bool IsRunning { get; internal set; }

    /// <summary>A disabled component is still created, but gets no activation, frames or pointer events.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (Object is not null) Lifecycle.Sync([this]);
        }
    } = true;

    internal bool IsCreated { get; set; }
    internal bool HadFirstFrame { get; set; }

    /// <summary>The first component of that type or contract on the same object.</summary>
    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>Removes this component at the end of the frame; its object stays.</summary>
    public void Remove() => Lifecycle.Doom(this);

    /// <summary>Runs the steps at once up to their first wait. They stop when the object is deactivated or removed.</summary>
    public SteppedTask StartTask(Steps steps) => SteppedTask.Start(this, steps);

    public void StopAllTasks() => SteppedTask.StopAll(this);

    /// <summary>A timed call: only removal or cancelling stops it, not deactivation or <see cref="StopAllTasks"/>.</summary>
    public TimedCall CallAfter(float seconds, Action call) => TimedCall.Schedule(this, call, seconds, null);

    public TimedCall CallRepeating(float firstAfter, float interval, Action call) =>
        TimedCall.Schedule(this, call, firstAfter, interval);

    /// <summary>Cancels this component's pending timed calls: those of one method, or all.</summary>
    public void CancelCalls(Action? call = null) => TimedCall.Cancel(this, call);

    public bool HasPendingCall(Action call) => PendingCalls(call) > 0;

    /// <summary>How many of this component's timed calls of one method are still to come: a repeating one counts once.</summary>
    public int PendingCalls(Action call) => TimedCall.CountPending(this, call);

    /// <summary>Runs once, when the object first becomes active in the scene.</summary>
    protected virtual void OnCreate() { }
    protected virtual void OnActivate() { }
    protected virtual void OnFirstFrame() { }
    protected virtual void OnFixedStep() { }
    protected virtual void OnFrame() { }
    protected virtual void OnLateFrame() { }
    protected virtual void OnDeactivate() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnRemove() { }
    protected virtual void OnAppPause(bool paused) { }
    protected virtual void OnAppQuit() { }

    /// <summary>For the engine's own components that must take effect while a layout is still being built.</summary>
    internal virtual void OnAttach() { }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Activate: OnActivate(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Deactivate: OnDeactivate(); break;
                case Hook.Remove: OnRemove(); break;
                case Hook.Pause or Hook.Resume: OnAppPause(hook == Hook.Pause); break;
                case Hook.Quit: OnAppQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Fault(error);
        }
    }
}
