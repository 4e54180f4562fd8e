namespace Lumo.Game.Sorting;

/// <summary>A trailer or wagon, which takes one item in each stage.</summary>
public abstract class Wagon : Component
{
    public required Cart cart;

    /// <summary>Bound to a tap on the wagon.</summary>
    public abstract void OnClicked();

    protected override void OnCreate() => cart.Button.Clicked += OnClicked;

    protected static void Say(AudioSource source, AudioClip? clip)
    {
        if (UserSettings.SoundsOn) source.Play(clip);
    }
}
