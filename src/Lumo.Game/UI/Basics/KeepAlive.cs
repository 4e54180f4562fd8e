namespace Lumo.Game;

/// <summary>The first of its class keeps its whole tree across scene loads; a later one destroys its own object.</summary>
public abstract class KeepAlive<T> : Component where T : KeepAlive<T>
{
    [Kept]
    public static T? Instance => Sole<T>.Live;

    protected override void OnCreate()
    {
        if (Sole<T>.Claim((T)this)) Object.MakePersistent();
        else Object.Destroy();
    }
}

public sealed class KeepAlive_Canvas : KeepAlive<KeepAlive_Canvas>;

public sealed class KeepAlive_Object : KeepAlive<KeepAlive_Object>;
