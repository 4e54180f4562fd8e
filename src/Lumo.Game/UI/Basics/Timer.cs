namespace Lumo.Game;

/// <summary>Tells whether an interval of real time has passed. One that was never started counts as done.</summary>
public sealed class Timer
{
    double? startedAt;
    bool isStopped;

    public void StartTimer() => (startedAt, isStopped) = (Time.Real, false);

    public bool IsTimerDone(float tempBuffer) => startedAt is not { } start || (isStopped ? 0 : Time.Real - start) >= tempBuffer;

    /// <summary>Holds a started timer at zero until it is started again.</summary>
    public void DestroyTimerWhenDone() => isStopped = true;
}
