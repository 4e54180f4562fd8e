/*
 * Instance returns the live component held by Sole, or finds or makes one and marks its object to
 * outlast scene loads. Waking subscribes the component to SceneLoader.Loaded, and subclasses
 * override OnLevelLoaded to react.
 */
namespace Lumo.Game;

/// <summary>A persistent manager that stays at the top level and hears of every scene load.</summary>
public abstract class GenericPersistentSingleton<T> : Component where T : GenericPersistentSingleton<T>
{
    /// <summary>
    /// A static of a generic class, so each T has its own flag.
    /// </summary>
    static bool isSpawnedAlready;

    [Kept]
    public static T Instance => Sole<T>.Get(() =>
    {
        var made = SingleComponent.FindOrMake<T>(typeof(T).Name);
        made.Object.Add(new KeepAcrossScenes());
        return made;
    });

    [Kept]
    public static bool HasInstance => !IsDestroyed;
    public static bool IsDestroyed => Sole<T>.Live is null;

    [Kept]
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

    /// <summary>
    /// Undoes the subscription from OnCreate, so the loader stops calling a removed component.
    /// </summary>
    protected override void OnRemove() => SceneLoader.Loaded -= OnLevelLoaded;

    protected override void OnAppQuit() => Sole<T>.Hold(null);
}
