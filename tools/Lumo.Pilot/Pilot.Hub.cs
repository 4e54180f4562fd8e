namespace Lumo.Piloting;

// The bubble hub, used as a child would.
public sealed partial class Pilot
{
    /// <summary>Waits for the hub's cover to lift, and pages through the tutorial if this is the first start.</summary>
    public void EnterHub()
    {
        WaitForScene(Menus.Hub);
        WaitUntil("the hub's cover lifts", () => Scene.Find("MainLoader") is null);
        while (Scene.Find("Tutorial") is not null)
        {
            Tap("Tutorial/Next");
            Wait(0.5);
        }
    }

    /// <summary>Scrolls the hub to the bubble of a scene and taps it.</summary>
    public void TapBubble(string scene)
    {
        EnterHub();
        Tap((BubbleOf(scene) ?? throw Failure($"No bubble leads to \"{scene}\"")).Name);
    }

    /// <summary>Holds the open gate's button down for as long as it takes.</summary>
    public void PassHoldGate()
    {
        Press("Hold");
        Wait(HoldGate.HoldSeconds + 0.2);
        Release();
    }

    internal static HubBubble? BubbleOf(string scene) => HubBubble.All.FirstOrDefault(bubble => bubble.Destination == scene);
}
