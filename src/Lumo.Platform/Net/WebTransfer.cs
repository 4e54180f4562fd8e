namespace Lumo.Platform;

/// <summary>The part of a request that runs on the thread pool. Its outcome may be read once <see cref="Work"/> has ended.</summary>
sealed class WebTransfer
{
    public const string NoConnection = "Cannot connect to destination host";

    /// <summary>Room that a download leaves free on the disk.</summary>
    public const long DiskMargin = 64 * 1024 * 1024;

    // A download measures the room again after this much, since others write beside it.
    const long RoomCheckStep = 16 * 1024 * 1024;

    readonly CancellationTokenSource cancel = new();
    readonly string? path;
    readonly long memoryLimit;
    FileDraft? draft;
    long received;
    long expected;

    /// <param name="memoryLimit">The most bytes of an answer that is kept in memory: an endless one must not fill it.</param>
    public WebTransfer(string url, string? path, long memoryLimit)
    {
        (this.path, this.memoryLimit) = (path, memoryLimit);
        if (url.StartsWith("file://", StringComparison.Ordinal))
        {
            IsLocal = true;
            Work = Task.Run(() => Run(ReadFile(url["file://".Length..])));
        }
        else if (!Web.IsHttp(url, out var address))
            Fail(WebResult.ConnectionError, "Malformed URL");
        else if (Device.IsOffline)
            Fail(WebResult.ConnectionError, NoConnection);
        else
        {
            address = Site.Route(address);
            (IsLocal, NeedsNetwork) = (Site.IsEmbedded(address), true);
            Work = Task.Run(() => Run(Fetch(address)));
        }
    }

    public Task Work { get; } = Task.CompletedTask;
    public bool IsLocal { get; }
    public bool NeedsNetwork { get; }
    public WebResult Result { get; private set; } = WebResult.Success;
    public string? Error { get; private set; }
    public int StatusCode { get; private set; }
    public byte[] Body { get; private set; } = [];
    public long Received => Interlocked.Read(ref received);
    public float Progress => Interlocked.Read(ref expected) is > 0 and var length ? Math.Min(1, (float)Received / length) : 0;

    public void Commit()
    {
        if (Result == WebResult.Success && draft != null)
            Store(draft.Commit);
    }

    /// <summary>Stops the transfer if it still runs, and removes a file that was not committed.</summary>
    public void Release()
    {
        cancel.Cancel();
        Work.ContinueWith(_ => draft?.Dispose(), TaskContinuationOptions.ExecuteSynchronously);
    }

    async Task Run(Task work)
    {
        try
        {
            await work;
        }
        catch (Exception error)
        {
            // Nobody awaits this thread, so whatever went wrong has to become the request's result.
            Fail(WebResult.ConnectionError, error.Message);
        }
    }

    async Task Fetch(Uri address)
    {
        using var response = await Web.Send("GET", address, cancel.Token);
        StatusCode = (int)response.StatusCode;
        if (!response.IsSuccessStatusCode)
        {
            Fail(WebResult.HttpError, $"HTTP/1.1 {StatusCode} {response.ReasonPhrase}");
            return;
        }
        await Receive(await response.Content.ReadAsStreamAsync(cancel.Token), response.Content.Headers.ContentLength ?? 0);
    }

    async Task ReadFile(string name)
    {
        string? file = Site.OwnFile(name);
        if (file is null)
        {
            Fail(WebResult.HttpError, "File not found");
            return;
        }
        using var source = Files.OpenRead(file);
        await Receive(source, source.Length);
    }

    async Task Receive(Stream source, long length)
    {
        Interlocked.Exchange(ref expected, length);
        if (path != null && !Store(() => draft = new FileDraft(path)))
            return;

        var memory = new MemoryStream();
        var buffer = new byte[64 * 1024];
        long mostToWrite = long.MaxValue, writtenWhenMeasured = -RoomCheckStep;
        while (await source.ReadAsync(buffer, cancel.Token) is > 0 and var count)
        {
            long total = Interlocked.Add(ref received, count);
            if (length > 0 && total > length)
                throw new InvalidDataException($"The answer is longer than the {length} bytes it announced");
            if (draft is null && total > memoryLimit)
                throw new InvalidDataException($"The answer is larger than {memoryLimit} bytes");
            if (draft != null && total - count - writtenWhenMeasured >= RoomCheckStep)
            {
                // A disk that cannot tell its room reports the most there is, which must not overflow the sum.
                writtenWhenMeasured = total - count;
                long room = Math.Clamp(Device.FreeBytes - DiskMargin, 0, long.MaxValue - writtenWhenMeasured);
                mostToWrite = Math.Min(mostToWrite, writtenWhenMeasured + room);
            }
            if (draft != null && total > mostToWrite)
            {
                Fail(WebResult.StorageFull, "There is not enough room on the disk");
                return;
            }

            if (draft is null)
                memory.Write(buffer, 0, count);
            else if (!Store(() => draft.Write(buffer.AsSpan(0, count))))
                return;
        }
        Body = memory.ToArray();
        if (draft != null)
            Store(draft.Finish);
    }

    // A broken connection is an IOException too, so the disk's failures are told apart where they happen.
    bool Store(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Fail(Files.IsDiskFull(error) ? WebResult.StorageFull : WebResult.StorageError, error.Message);
            return false;
        }
    }

    void Fail(WebResult result, string error) => (Result, Error) = (result, error);
}
