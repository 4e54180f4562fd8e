namespace Lumo.Game;

/// <summary>Some time after each activation, switches its object off or else removes the whole tree that it is in.</summary>
[Kept]
public sealed class selfDestroy : Component
{
    public float triggerTimer = 0.5f;
    public bool shouldDisable;

    protected override void OnActivate()
    {
        if (shouldDisable) StartTask(SwitchOffLater());
        else Object.Root.Destroy(triggerTimer);
    }

    Steps SwitchOffLater()
    {
        yield return Wait.Seconds(triggerTimer);
        Object.SetActive(false);
    }
}
