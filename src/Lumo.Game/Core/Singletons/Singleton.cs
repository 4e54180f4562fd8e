namespace Lumo.Game;

/// <summary>Made on first use and kept for the run. Once it has been removed, or the app has quit, there is none.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static readonly Lock m_Lock = new();
    static bool m_ShuttingDown;

    public static T? Instance
    {
        get
        {
            if (m_ShuttingDown)
            {
                Log.Warn($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
                return null;
            }
            lock (m_Lock)
            {
                return Sole<T>.Get(() => Scene.Find<T>() ?? MakePersistent());
            }
        }
    }

    protected override void OnRemove() => m_ShuttingDown = true;

    protected override void OnAppQuit() => m_ShuttingDown = true;

    static T MakePersistent()
    {
        var made = SingleComponent.Make<T>($"{typeof(T).Name} (Singleton)");
        DoNotDestroyUtil.DontDestroyChildOnLoad(made);
        return made;
    }
}
