namespace Lumo.Engine;

/// <summary>
/// A node of the scene. A new one is detached and inert, which is how layouts and templates are built:
/// its components' hooks run when it joins the scene, through <see cref="Scene.Add"/> or a parent that is in it.
/// </summary>
public sealed partial class SceneObject(string name = "Object") : ISceneItem
{
    internal readonly List<Component> ComponentList = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public string Layer { get; set; } = "Default";
    public int InstanceId { get; } = Lifecycle.NextId();
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the scene and switched on, with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Higher is drawn later and hit first; equal orders go by the tree. Unset, the parent's order holds.</summary>
    public int? SortingOrder { get; set; }

    public IReadOnlyList<Component> Components => ComponentList;

    SceneObject ISceneItem.Object => this;

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || !IsAlive) return;
        IsActiveSelf = active;
        if (IsInScene) Lifecycle.Refresh(this);
    }

    /// <summary>Removes the object and all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public void Destroy(float afterSeconds) => Tweens.Delay(afterSeconds, Destroy, this);

    /// <summary>
    /// Adds a new component to this object, or makes an object a child. A component that already has an object
    /// (what the kit returns) brings that object as the child. Local placement is kept.
    /// </summary>
    public T Add<T>(T item) where T : ISceneItem
    {
        if (item is Component { Object: null } component)
        {
            component.Object = this;
            ComponentList.Add(component);
            component.OnAttach();
            if (IsActive) Lifecycle.Sync([component]);
        }
        else
        {
            item.Object.SetParent(this, keepWorldPlacement: false);
        }

        return item;
    }

    /// <summary>The first component of that type or contract.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in ComponentList)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this object, then those below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Tree(includeInactive).SelectMany(item => item.ComponentList.OfType<T>());

    public override string ToString() => Path;

    internal void Detach(Component component) => ComponentList.Remove(component);

    internal void UpdateActive(List<Component> affected)
    {
        var active = IsAlive && IsActiveSelf && (Parent?.IsActive ?? isSceneRoot);
        if (active == IsActive) return;
        IsActive = active;
        affected.AddRange(ComponentList);
        foreach (var child in ChildList) child.UpdateActive(affected);
    }

    internal void Bury()
    {
        foreach (var item in Tree(includeInactive: true))
        {
            item.IsAlive = item.IsActive = false;
            foreach (var component in item.ComponentList) component.IsAlive = component.IsRunning = false;
        }

        LeaveSiblings();
    }
}
