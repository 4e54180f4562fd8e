namespace Lumo.Engine;

/// <summary>The running scene. Searches cover it and the persistent objects.</summary>
public sealed class Scene
{
    internal static readonly List<SceneObject> RootList = [];

    // Holds what the layout adds until it has returned, so that no hook sees a half-wired tree.
    List<SceneObject>? unbuilt;
    SceneObject? canvas, world;

    Scene(string name)
    {
        Name = name;
        Camera = new Camera().On("Main Camera");
    }

    public static Scene Active { get; private set; } = new("");
    public static IReadOnlyList<SceneObject> Roots => RootList;

    public string Name { get; }
    public Camera Camera { get; }

    /// <summary>An overlay canvas, made on first use: laid out in screen points, drawn above all that the camera sees.</summary>
    public SceneObject Canvas => canvas ??= Add(Engine.Canvas.Overlay("Canvas"));

    /// <summary>
    /// A camera canvas, made on first use: laid out in screen points from the middle like <see cref="Canvas"/>,
    /// while positions on it are world units (100 points each, unless the camera's size is changed).
    /// </summary>
    public SceneObject World => world ??= Add(Engine.Canvas.InWorld("World"));

    /// <summary>Adds a tree at the top level; a bare component gets an object named after its type.</summary>
    public T Add<T>(T item) where T : ISceneItem
    {
        if (item is Component { Object: null } bare) bare.On(bare.GetType().Name);
        if (unbuilt is null) return SceneObject.Spawn(item);
        unbuilt.Add(item.Object);
        return item;
    }

    public static SceneObject? Find(string name) => Objects().FirstOrDefault(item => item.Name == name);

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Objects(includeInactive).SelectMany(item => item.ComponentList.OfType<T>());

    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        RootList.ToArray().Where(root => includeInactive || root.IsActive).SelectMany(root => root.Tree(includeInactive));

    internal static void Replace(string name, Action<Scene> layout)
    {
        // Twice, for what the removal hooks themselves have made.
        for (var pass = 0; pass < 2; pass++) Lifecycle.Remove(RootList.FindAll(root => !root.IsPersistent));

        var scene = Active = new Scene(name);
        var added = scene.unbuilt = [scene.Camera.Object];
        Log.Guard(layout, scene);
        scene.unbuilt = null;

        added.RemoveAll(item => item.Parent is not null);
        foreach (var root in added) root.BecomeRoot();
        Lifecycle.Refresh([.. added]);
    }
}
