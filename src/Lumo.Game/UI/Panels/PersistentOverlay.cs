namespace Lumo.Game;

/// <summary>What <see cref="PersistentOverlay{T}"/> needs to make an overlay.</summary>
public interface IOverlayTemplate<T>
{
    static abstract string ContainerName { get; }

    /// <summary>A fresh, hidden overlay on a canvas of its own.</summary>
    static abstract T Template();
}

/// <summary>A panel that exists once, is made on first use and survives scene loads under a named container.</summary>
public abstract class PersistentOverlay<T>(int sortingOrder) : UIPanel where T : PersistentOverlay<T>, IOverlayTemplate<T>
{
    static SceneObject? _container;

    public int CriticalLayerSortingOrder = sortingOrder;

    public static bool IsSpawnedAlready { get; private set; }

    /// <summary>Whether the overlay is up, without making it.</summary>
    public static bool IsShowing => Sole<T>.Live is { IsPanelActive: true };

    public static SceneObject Container
    {
        get => _container = _container is { IsAlive: true } ? _container
            : Scene.Find(T.ContainerName) ?? SceneObject.Spawn(new KeepAcrossScenes().On(T.ContainerName)).Object;
        set => _container = value;
    }

    public static T Instance
    {
        get
        {
            var overlay = Sole<T>.Live;
            if (overlay is null)
            {
                // Kept before it is placed, so that whatever its placing wakes finds this one.
                Sole<T>.Hold(overlay = Scene.Find<T>() ?? T.Template().Named(typeof(T).Name));
                Container.Add(overlay.Sorted(overlay.CriticalLayerSortingOrder));
            }

            IsSpawnedAlready = true;
            return overlay;
        }
        set => Sole<T>.Hold(value);
    }

    /// <summary>Whether a scene's own copy outlives that scene even if nobody has asked for it.</summary>
    protected virtual bool KeepsItself => true;

    // Not the panel's own first frame, which would undo a show that was asked for as the overlay was made.
    protected override void OnFirstFrame() => TakeOffice();

    protected override void OnRemove()
    {
        if (!IsSpawnedAlready) Sole<T>.Hold(null);
    }

    protected override void OnAppQuit() => Sole<T>.Hold(null);

    /// <summary>A copy that comes after the first removes itself.</summary>
    protected void TakeOffice()
    {
        if (IsSpawnedAlready && Sole<T>.Live != this)
        {
            Log.Info("Deleting duplicate");
            Object.Destroy();
        }

        if (KeepsItself && Object.Parent is null) Object.MakePersistent();
        IsSpawnedAlready = true;
        Object.SortingOrder = CriticalLayerSortingOrder;
    }
}
