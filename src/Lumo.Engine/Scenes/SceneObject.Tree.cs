namespace Lumo.Engine;

public sealed partial class SceneObject
{
    internal readonly List<SceneObject> ChildList = [];
    bool isSceneRoot, isKept;

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => ChildList;
    public SceneObject Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";
    public bool IsInScene => Root.isSceneRoot;

    /// <summary>Whether the object's tree survives scene loads.</summary>
    public bool IsPersistent => Root.isKept;

    /// <summary>The place among the parent's children; later ones are drawn on top. Setting clamps.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Lifecycle.OrderChanged();
        }
    }

    List<SceneObject>? Siblings => Parent?.ChildList ?? (isSceneRoot ? Scene.RootList : null);

    /// <summary>A new object at the top of the running scene: components added to it are created at once.</summary>
    public static SceneObject Spawn(string name = "Object") => Spawn(new SceneObject(name));

    /// <summary>Puts a detached tree at the top of the running scene at once, even while a layout is being built.</summary>
    public static T Spawn<T>(T item) where T : ISceneItem
    {
        item.Object.BecomeRoot();
        Lifecycle.Refresh(item.Object);
        return item;
    }

    /// <summary>Makes this object's root, and so its whole tree, survive scene loads.</summary>
    public void MakePersistent() => Root.isKept = true;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Becomes the last child of <paramref name="parent"/>, or with none a root of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || !IsAlive) return;
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot go below itself.");

        var (wasInScene, wasKept) = (IsInScene, IsPersistent);
        var (position, rotation, scale, size) = (Position, Rotation, WorldScale, Size);
        LeaveSiblings();
        Parent = parent;
        parent?.ChildList.Add(this);
        isKept = parent is null && wasKept;
        if (parent is null && wasInScene) BecomeRoot();

        if (keepWorldPlacement) (Size, WorldScale, Rotation, Position) = (size, scale, rotation, position);
        if (wasInScene || IsInScene) Lifecycle.Refresh(this);
    }

    /// <summary>True for the object itself and for any of its ancestors.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>A child by name, or one further down by a path such as "Numbers/1"; inactive ones are found too.</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var step in path.Split('/')) found = found?.ChildList.Find(child => child.Name == step);
        return found;
    }

    /// <summary>This object and all below it, depth first.</summary>
    public List<SceneObject> Tree(bool includeInactive = false)
    {
        List<SceneObject> found = [];
        Collect(found, includeInactive);
        return found;
    }

    internal void BecomeRoot()
    {
        if (isSceneRoot) return;
        LeaveSiblings();
        isSceneRoot = true;
        Scene.RootList.Add(this);
    }

    void LeaveSiblings()
    {
        Siblings?.Remove(this);
        Parent = null;
        isSceneRoot = false;
    }

    void Collect(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in ChildList)
        {
            if (includeInactive || child.IsActiveSelf) child.Collect(found, includeInactive);
        }
    }
}
