namespace Lumo.Game;

public enum NETSTATUS { AVAILABLE, NOT_AVAILABLE }

/// <summary>Watches the device's reachability from its first use to the end of the run.</summary>
public static class NetStatusService
{
    const float PollSeconds = 2;

    static Action<NETSTATUS>? netStatusChange;

    static NetStatusService() => FrameTaskHost.GenericInsance.StartTask(Poll());

    /// <summary>A new handler is called at once with the current status.</summary>
    public static event Action<NETSTATUS> NetStatusChange
    {
        add
        {
            netStatusChange += value;
            value(Status);
        }
        remove => netStatusChange -= value;
    }

    public static NETSTATUS Status { get; private set; }

    static Steps Poll()
    {
        while (true)
        {
            yield return Wait.Seconds(PollSeconds);
            var before = Status;
            Status = Device.IsReachable ? NETSTATUS.AVAILABLE : NETSTATUS.NOT_AVAILABLE;
            if (Status != before)
                Log.Guard(netStatusChange, Status);
        }
    }
}
