namespace Lumo.Game;

/// <summary>
/// The one component of its type that code reaches through a static instance. A removed component is forgotten, so a
/// static never hands out what went with its scene: it answers null, or makes a new one where its owner asks it to.
/// </summary>
public static class Sole<T> where T : Component
{
    static T? held;

    /// <summary>The component while it is alive; otherwise none.</summary>
    public static T? Live => held is { IsAlive: true } ? held : held = null;

    /// <summary>The live component, or else the one <paramref name="make"/> gives, which is kept from then on.</summary>
    public static T Get(Func<T> make) => Live ?? (held = make());

    /// <summary>The live component, or else whatever <paramref name="look"/> finds, if anything, which is kept.</summary>
    public static T? Find(Func<T?> look) => Live ?? (held = look());

    /// <summary>Keeps this one from now on, in place of any other: the latest to wake is the one.</summary>
    public static void Hold(T? component) => held = component;

    /// <summary>Keeps the component unless a live one is kept already; says whether it was taken.</summary>
    public static bool Claim(T component)
    {
        if (Live is not null) return false;
        held = component;
        return true;
    }
}
