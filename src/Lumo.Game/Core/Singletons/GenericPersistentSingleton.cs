namespace Lumo.Game;

/// <summary>A persistent manager that stays at the top level and hears of every scene load.</summary>
public abstract class GenericPersistentSingleton<T> : Component where T : GenericPersistentSingleton<T>
{
    static T? instance;
    static bool isSpawnedAlready;

    public static T Instance
    {
        get
        {
            if (instance is { IsAlive: true }) return instance;
            instance = SingleComponent.FindOrMake<T>(typeof(T).Name);
            instance.Object.Add(new KeepAcrossScenes());
            return instance;
        }
    }

    public static bool HasInstance => !IsDestroyed;
    public static bool IsDestroyed => instance is not { IsAlive: true };

    public virtual bool IsPersistant => true;

    protected override void OnCreate()
    {
        if (isSpawnedAlready)
        {
            Log.Info($"Deleting duplicate - {Object.InstanceId} {Object.Name}");
            Object.Destroy();
        }
        isSpawnedAlready = true;
        SceneLoader.Loaded += OnLevelLoaded;
    }

    protected virtual void OnLevelLoaded(Scene scene) { }

    protected override void OnRemove() => SceneLoader.Loaded -= OnLevelLoaded;

    protected override void OnAppQuit() => instance = null;
}
