namespace Lumo.Game;

/// <summary>Runs an adapter's callbacks in order in the next frame. Despite its name it is for the main thread only.</summary>
public sealed class ThreadSaveExecutor : Component
{
    public static readonly List<Action> Tasks = [];
    public static ThreadSaveExecutor? Instance { get => Sole<ThreadSaveExecutor>.Live; set => Sole<ThreadSaveExecutor>.Hold(value); }

    public static void Execute(Action? task)
    {
        if (Instance is not { IsAlive: true })
            Instance = SceneObject.Spawn(nameof(ThreadSaveExecutor)).Add(new ThreadSaveExecutor());
        if (task != null)
            Tasks.Add(task);
        Instance.Enabled = true;
    }

    protected override void OnFrame()
    {
        while (Tasks.Count > 0)
        {
            Log.Guard(Tasks[0]);
            Tasks.RemoveAt(0);
        }
        Enabled = false;
    }
}
