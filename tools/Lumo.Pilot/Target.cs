namespace Lumo.Piloting;

/// <summary>
/// What a finger is aimed at: an object, a component, a screen point, or the name of an active object.
/// A name may be the end of a path, such as "WinPopup/Next".
/// </summary>
public sealed class Target
{
    readonly string? name;
    readonly SceneObject? item;

    Target(string? name = null, SceneObject? item = null, Vector2? point = null) => (this.name, this.item, Point) = (name, item, point);

    internal Vector2? Point { get; }

    public static implicit operator Target(string name) => new(name: name);

    public static implicit operator Target(SceneObject item) => new(item: item);

    public static implicit operator Target(Component component) => new(item: component.Object);

    public static implicit operator Target(Vector2 point) => new(point: point);

    public override string ToString() => $"\"{name ?? item?.Path ?? Point.ToString()}\"";

    internal List<SceneObject> Matches() =>
        name is not null ? [.. Scene.Objects().Where(IsNamed)] : item is { IsActive: true } ? [item] : [];

    // The name may itself hold a slash, as that of a tile made from an address does.
    bool IsNamed(SceneObject candidate) =>
        name!.EndsWith(candidate.Name, StringComparison.Ordinal) && $"/{candidate.Path}".EndsWith($"/{name}", StringComparison.Ordinal);
}
