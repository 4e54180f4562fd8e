using System.Text;

namespace Lumo.Platform;

public enum WebResult { InProgress, Success, ConnectionError, HttpError, StorageFull, StorageError, Aborted }

/// <summary>
/// A GET request for a stepped task to wait for: <c>yield return Wait.For(request)</c>. It never throws. The bytes move
/// on another thread, but everything seen here changes only at the start of a frame. Besides http and https it reads
/// "file://" addresses within the data and content folders.
/// </summary>
public sealed class WebRequest : IPending
{
    // Over each stretch of this long, an answer must bring at least the slowest real line's share, or it is given up:
    // 1 KB/s is a fifth of what the slowest mobile data carries, so only a stall or a trickle falls short of it.
    const double PaceSeconds = 30;
    const long SlowestBytesPerSecond = 1024;
    const int SimulatedFrames = 3;
    const int FirstByteMilliseconds = 10_000;

    readonly WebTransfer transfer;
    Action<WebRequest>? then;
    int frames;
    long bytesAtPace;
    double paceFrom = Time.Real, deadline = double.PositiveInfinity;
    string? text;

    /// <summary>The most that an answer held in memory may weigh, unless the request names another limit.</summary>
    public const long MemoryLimit = 16 * 1024 * 1024;

    WebRequest(string? url, string? path, long memoryLimit)
    {
        Url = url ?? "";
        transfer = new WebTransfer(Url, path, memoryLimit);
        Web.Track(this);
    }

    public string Url { get; }
    public WebResult Result { get; private set; }
    public bool IsDone => Result != WebResult.InProgress;
    public bool Succeeded => Result == WebResult.Success;

    /// <summary>None unless the request has failed.</summary>
    public string? Error { get; private set; }

    /// <summary>Zero when no answer came.</summary>
    public int StatusCode { get; private set; }

    /// <summary>From 0 to 1. Stays at 0 until the end when the server does not announce a length.</summary>
    public float Progress { get; private set; }

    /// <summary>Empty unless the request succeeded, and for a download to a file.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The body as UTF-8, without a byte-order mark.</summary>
    public string Text => text ??= Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    internal Task Transfer => transfer.Work;

    /// <summary>Sends the request at once. An answer larger than the limit fails.</summary>
    public static WebRequest Get(string? url, long memoryLimit = MemoryLimit) => new(url, null, memoryLimit);

    /// <summary>
    /// Streams the body to a file, which appears whole in the frame the request succeeds, or not at all. It fails when
    /// the body is longer than the server announced, or would leave less than a margin free on the disk.
    /// </summary>
    public static WebRequest Download(string? url, string path) => new(url, path, 0);

    /// <summary>Fails the request with a timeout unless it has ended within this many seconds of now.</summary>
    public WebRequest Within(double seconds)
    {
        deadline = Time.Real + seconds;
        return this;
    }

    /// <summary>Calls back on the main thread when the request has ended, unless it was aborted.</summary>
    public WebRequest Then(Action<WebRequest> callback)
    {
        then += callback;
        return this;
    }

    public void Abort()
    {
        then = null;
        if (!IsDone)
            End(WebResult.Aborted, "Request aborted");
    }

    internal void Step()
    {
        if (IsDone)
            return;
        frames++;
        if (Device.IsOffline && transfer.NeedsNetwork)
            End(WebResult.ConnectionError, WebTransfer.NoConnection);
        else if (Device.Options.Simulated && frames < SimulatedFrames)
            Progress = (float)frames / SimulatedFrames;
        else if (HasTransferEnded())
            Conclude();
        else
            WatchProgress();
    }

    // Simulated frames take no time, so they are held up: always for a local file, and for a real server long enough
    // that only a true stall lets the simulated clock run out. A server that has not begun to answer may only be busy, as
    // a machine running many visits at once can keep it, so it is given longer before the hold counts.
    bool HasTransferEnded()
    {
        if (!Device.Options.Simulated)
            return Transfer.IsCompleted;
        if (transfer.IsLocal)
            return Transfer.Wait(Timeout.Infinite);
        if (frames == SimulatedFrames)
            SpinWait.SpinUntil(() => Transfer.IsCompleted || transfer.Received > 0, FirstByteMilliseconds);
        return Transfer.Wait(frames == SimulatedFrames ? 2000 : 2);
    }

    void WatchProgress()
    {
        Progress = Math.Max(Progress, transfer.Progress);
        if (Time.Real >= deadline)
            End(WebResult.ConnectionError, "Request timeout");
        else if (Time.Real - paceFrom >= PaceSeconds && transfer.Received - bytesAtPace < SlowestBytesPerSecond * PaceSeconds)
            End(WebResult.ConnectionError, "Request timeout: the answer comes too slowly");
        else if (Time.Real - paceFrom >= PaceSeconds)
            (bytesAtPace, paceFrom) = (transfer.Received, Time.Real);
    }

    void Conclude()
    {
        transfer.Commit();
        StatusCode = transfer.StatusCode;
        if (transfer.Result == WebResult.Success)
            (Bytes, Progress) = (transfer.Body, 1);
        End(transfer.Result, transfer.Error);
    }

    void End(WebResult result, string? error)
    {
        (Result, Error) = (result, error);
        transfer.Release();
        if (then != null)
            MainThread.Post(() => then?.Invoke(this));
    }
}
