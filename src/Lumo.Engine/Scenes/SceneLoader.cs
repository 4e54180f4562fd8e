namespace Lumo.Engine;

/// <summary>A scene load that was asked for.</summary>
public sealed class SceneLoad(string name) : IPending
{
    public string Name { get; } = name;
    public bool IsDone { get; internal set; }
}

/// <summary>Replaces the running scene by another, by name.</summary>
public static class SceneLoader
{
    static readonly OrderedDictionary<string, Action<Scene>> layouts = [];
    static readonly Queue<SceneLoad> requests = [];

    /// <summary>Raised while the running scene is still whole, just before it is taken down for the next.</summary>
    public static event Action? Leaving;

    /// <summary>Raised after the new scene's creation and activation hooks and before its first frame.</summary>
    public static event Action<Scene>? Loaded;

    public static IEnumerable<string> Names => layouts.Keys;
    public static bool IsLoading => requests.Count > 0;

    /// <summary>The frame in which the coming change was first asked for, or null when none is coming.</summary>
    /// <remarks>A changer that fades out first asks through <see cref="Ask"/> before its fade, so the fade counts as part of leaving.</remarks>
    public static int? AskedInFrame { get; private set; }

    /// <summary>Says that a change is coming, ahead of the <see cref="Load"/> that makes it.</summary>
    public static void Ask() => AskedInFrame ??= Time.Frame;

    public static void Register(string name, Action<Scene> layout) => layouts[name] = layout;

    public static bool Exists(string name) => layouts.ContainsKey(name);

    /// <summary>The scene is replaced at the start of the next frame. An unknown name is logged and gives null.</summary>
    public static SceneLoad? Load(string name)
    {
        if (!Exists(name))
        {
            Log.Error($"There is no scene named '{name}'.");
            if (requests.Count == 0) AskedInFrame = null;
            return null;
        }

        Ask();
        var load = new SceneLoad(name);
        requests.Enqueue(load);
        return load;
    }

    internal static void Step()
    {
        if (!requests.TryDequeue(out var load)) return;
        Log.Guard(Leaving);
        if (requests.Count == 0) AskedInFrame = null;
        Scene.Replace(load.Name, layouts[load.Name]);
        load.IsDone = true;
        Log.Guard(Loaded, Scene.Active);
    }
}
