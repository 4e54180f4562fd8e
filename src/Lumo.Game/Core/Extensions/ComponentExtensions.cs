/*
 * Switches, lists, copies and removes scene objects and what hangs below them. Methods that work
 * on a whole branch go through Tree, which starts with the object itself and here includes
 * inactive ones. AddChild makes a copy by calling the template function, then puts it in place;
 * AddSibling builds on it and adjusts the order and layer. AddChildren is separate and leaves the
 * copies' own placing alone.
 */
namespace Lumo.Game;

/// <summary>Small operations on scene objects. Each takes an object or any component on it.</summary>
public static partial class ComponentExtensions
{
    /// <summary>
    /// A null object is an error here, not something to pass over: ObjectOf throws an
    /// ArgumentException.
    /// </summary>
    public static void Activate(this ISceneItem? obj) => ObjectOf(obj).SetActive(true);

    public static void Deactivate(this ISceneItem? obj) => ObjectOf(obj).SetActive(false);

    /// <summary>
    /// Sets the switch on every object in the branch, so a child that had been turned off on its
    /// own comes back on with the rest.
    /// </summary>
    [Kept]
    public static void SetActiveWithChildren(this ISceneItem parent, bool on)
    {
        foreach (var item in parent.Object.Tree(includeInactive: true)) item.SetActive(on);
    }

    /// <summary>Everything below the object, depth first, inactive objects included.</summary>
    public static List<SceneObject> GetAllChildren(this ISceneItem obj) => obj.Object.Tree(includeInactive: true)[1..];

    /// <summary>
    /// A new list, so the caller may add or remove children while going through it.
    /// </summary>
    public static List<SceneObject> GetFirstLevelChildren(this ISceneItem obj) => [.. obj.Object.Children];

    [Kept]
    public static List<SceneObject> GetActiveChilds(this ISceneItem obj) => [.. obj.Object.Children.Where(child => child.IsActiveSelf)];

    [Kept]
    public static List<SceneObject> GetDeactiveChilds(this ISceneItem obj) =>
        [.. obj.Object.Children.Where(child => !child.IsActiveSelf)];

    public static void DestroyChildren(this ISceneItem parent)
    {
        foreach (var child in parent.Object.Children) child.Destroy();
    }

    /// <summary>A fresh copy at the parent's origin, upright, unscaled and switched on; with no parent, at the top level.</summary>
    public static T AddChild<T>(this ISceneItem? parent, Func<T> template, bool keepWorldPosition = false) where T : ISceneItem
    {
        var copy = template();
        // A parent that has been destroyed is treated like none, and the copy goes to the top
        // level.
        if (parent?.Object is not { IsAlive: true } holder) return SceneObject.Spawn(copy);

        // Off until it is in its place, so that its hooks see where it is.
        var item = copy.Object;
        item.SetActive(false);
        // Comes before the placing below, because local values are measured from the parent.
        item.SetParent(holder, keepWorldPosition);
        (item.LocalPosition, item.LocalDepth, item.LocalRotation, item.Scale) = (Vector2.Zero, 0, 0, Vector2.One);
        item.Layer = holder.Layer;
        // The copy ends up on even if the template made it inactive.
        item.SetActive(true);
        return copy;
    }

    [Kept]
    public static T AddSibling<T>(this ISceneItem? sibling, Func<T> template) where T : ISceneItem
    {
        // If the sibling is itself at the top level it has no parent, so the copy is spawned there
        // too.
        var copy = AddChild(sibling?.Object.Parent, template);
        // Without a living sibling there is no place to follow, so the copy stays where AddChild
        // put it.
        if (sibling?.Object is not { IsAlive: true } before) return copy;
        (copy.Object.SiblingIndex, copy.Object.Layer) = (before.SiblingIndex + 1, before.Layer);
        return copy;
    }

    [Kept]
    public static List<T> AddChildren<T>(
        this ISceneItem parent, Func<T> template, bool keepWorldPosition, bool active, string baseName, int count) where T : ISceneItem
    {
        List<T> copies = [];
        for (var i = 0; i < count; i++)
        {
            // With "Star" and a count of 3, the names are Star_0 to Star_2. A count of zero or
            // less gives an empty list.
            var copy = template().Named($"{baseName}_{i}");
            copy.Object.SetActive(active);
            copy.Object.SetParent(parent.Object, keepWorldPosition);
            copies.Add(copy);
        }
        return copies;
    }

    [Kept]
    public static List<SceneObject> FindObjectsInChildren(this ISceneItem obj, params IEnumerable<string> names)
    {
        // Walked once for all the names. The result follows the order of the names, takes the
        // first match depth first, and leaves out names that are not found, so it can be shorter
        // than the list asked for.
        var children = obj.GetAllChildren();
        return [.. names.Select(name => children.Find(child => child.Name == name)).OfType<SceneObject>()];
    }

    /// <summary>The object itself is not searched.</summary>
    [Kept]
    public static T? FindComponentInAllChildren<T>(this ISceneItem obj) where T : class =>
        obj.GetAllChildren().Select(child => child.Get<T>()).FirstOrDefault(found => found is not null);

    [Kept]
    public static void ChangeLayersRecursively(this ISceneItem obj, string layerName)
    {
        foreach (var item in obj.Object.Tree(includeInactive: true)) item.Layer = layerName;
    }

    /// <summary>
    /// Null when no toggle in the group is on.
    /// </summary>
    [Kept]
    public static Toggle? GetActiveToggle(this ToggleGroup group) => group.ActiveToggles.FirstOrDefault();

    /// <summary>
    /// Turns a null into an error that names the mistake, where a plain dereference would give a
    /// bare NullReferenceException.
    /// </summary>
    static SceneObject ObjectOf(ISceneItem? obj) =>
        obj?.Object ?? throw new ArgumentException("The object has to be a scene object or a component.", nameof(obj));
}
