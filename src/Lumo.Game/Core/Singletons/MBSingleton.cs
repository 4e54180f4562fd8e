namespace Lumo.Game;

/// <summary>The first of its type to wake stays; a later one removes itself and leaves its object.</summary>
public abstract class MBSingleton<T> : Component where T : MBSingleton<T>
{
    public static T? instance { get => field is { IsAlive: true } ? field : null; protected set; }

    protected override void OnCreate()
    {
        if (instance is null) instance = (T)this;
        else Remove();
    }
}
