namespace Lumo.Game;

/// <summary>The first of its type to wake stays; a later one removes itself and leaves its object.</summary>
public abstract class MBSingleton<T> : Component where T : MBSingleton<T>
{
    public static T? instance { get => Sole<T>.Live; protected set => Sole<T>.Hold(value); }

    protected override void OnCreate()
    {
        if (!Sole<T>.Claim((T)this)) Remove();
    }
}
