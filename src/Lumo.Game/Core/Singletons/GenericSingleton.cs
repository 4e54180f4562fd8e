namespace Lumo.Game;

/// <summary>A manager that is found, or else made, on first use. Unless it is persistent it goes with its scene.</summary>
public abstract class GenericSingleton<T> : Component where T : GenericSingleton<T>
{
    static GenericSingleton<T>? firstPersistent;

    public static T Instance
    {
        get => Sole<T>.Get(() => SingleComponent.FindOrMake<T>(typeof(T).Name));
        set => Sole<T>.Hold(value);
    }

    public static bool HasInstance => !IsDestroyed;
    public static bool IsDestroyed => Sole<T>.Live is null;

    public static SceneObject PersistantContainer
    {
        get => field is { IsAlive: true } ? field : field = Container("PersistantSingletons", new KeepAcrossScenes());
        set;
    }

    public static SceneObject NonPersistantContainer
    {
        get => field is { IsAlive: true } ? field : field = Container("NonPersistantSingletons");
        set;
    }

    public virtual bool IsPersistant => false;

    /// <summary>A persistent copy that woke after the first, and is gone at the end of the frame.</summary>
    protected bool IsDuplicate { get; private set; }

    // The mark goes with the first copy, so the managers can start afresh once their container has been destroyed.
    static bool isSpawnedAlready => firstPersistent is { IsAlive: true };

    protected override void OnCreate()
    {
        IsDuplicate = IsPersistant && isSpawnedAlready;
        if (IsDuplicate)
        {
            Log.Info("Deleting duplicate");
            Object.Destroy();
        }
        else if (IsPersistant)
        {
            firstPersistent = this;
        }
        Object.SetParent(IsPersistant ? PersistantContainer : NonPersistantContainer);
    }

    protected override void OnAppQuit() => Sole<T>.Hold(null);

    static SceneObject Container(string name, params ISceneItem[] parts) =>
        Scene.Find(name) ?? SceneObject.Spawn(new SceneObject(name).With(parts));
}

public abstract class GenericManager<T> : GenericSingleton<T> where T : GenericManager<T>
{
    public override bool IsPersistant => true;
}
