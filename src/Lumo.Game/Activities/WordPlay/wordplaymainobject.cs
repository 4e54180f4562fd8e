namespace Lumo.Game.WordPlay;

// The name is fixed, lower case and all.
#pragma warning disable CS8981

/// <summary>Makes the word's picture swell at every touch, anywhere on the screen.</summary>
public sealed class wordplaymainobject : Component
{
    public bool isMainWordState;

    protected override void OnFirstFrame() => Punch();

    protected override void OnFrame()
    {
        if (Input.WasPressed) Punch();
    }

    void Punch()
    {
        if (isMainWordState) return;
        isMainWordState = true;
        Object.PunchScale(0.15f, 2, vibrations: 2, elasticity: 0.5f).OnKill(() => isMainWordState = false);
    }
}
