using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lumo.Tests;

public enum SiteFault { NotFound, ServerError, CutShort, Stall, Malformed, HangUpOnce, Endless, Trickle }

/// <summary>
/// A real web server on loopback that serves the shipped site, records what is asked of it and misbehaves on request.
/// Files are named by the last step of their path, such as "Version.json".
/// </summary>
public sealed class LoopbackSite : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();

    public LoopbackSite()
    {
        listener.Start();
        Url = new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/");
        _ = Task.Run(Accept);
    }

    public Uri Url { get; }

    /// <summary>Path and query of every request, in order of arrival.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public ConcurrentDictionary<string, SiteFault> Faults { get; } = new();

    /// <summary>Files served harmed, by name.</summary>
    public ConcurrentDictionary<string, Harm> Harmed { get; } = new();

    /// <summary>Texts served in place of the site's files, or in addition to them.</summary>
    public ConcurrentDictionary<string, string> Texts { get; } = new();

    /// <summary>As <see cref="Texts"/>, for files that are no text.</summary>
    public ConcurrentDictionary<string, byte[]> Bodies { get; } = new();

    /// <summary>How long a trickled answer waits between its bytes.</summary>
    public TimeSpan TricklePause { get; set; } = TimeSpan.FromSeconds(1);

    /// <summary>Serves the shipped site as it is from now on.</summary>
    public void Heal()
    {
        Faults.Clear();
        Harmed.Clear();
        Texts.Clear();
        Bodies.Clear();
    }

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    async Task Accept()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync(closing.Token));
    }

    async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        string[] request = (await reader.ReadLineAsync(closing.Token))!.Split(' ');
        while (await reader.ReadLineAsync(closing.Token) is { Length: > 0 }) { }
        Requests.Enqueue(request[1]);

        string path = Uri.UnescapeDataString(request[1].Split('?')[0]).TrimStart('/');
        SiteFault? fault = Faults.TryGetValue(Path.GetFileName(path), out var chosen) ? chosen : null;
        if (fault == SiteFault.HangUpOnce && Faults.TryRemove(Path.GetFileName(path), out _))
        {
            client.Client.Close(timeout: 0);
            return;
        }
        if (fault == SiteFault.Endless)
        {
            await SendEndlessly(stream);
            return;
        }
        byte[]? found = fault == SiteFault.Malformed ? "{\"ver\": [oops"u8.ToArray() : Read(path);
        if (found is not null && Harmed.TryGetValue(Path.GetFileName(path), out var harm)) found = harm.Apply(found);
        int status = fault == SiteFault.ServerError ? 500 : fault == SiteFault.NotFound || found is null ? 404 : 200;
        byte[] body = status == 200 ? found! : [];

        string head = $"HTTP/1.1 {status} -\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        if (request[0] != "HEAD" && fault == SiteFault.Trickle)
            await Trickle(stream, body);
        else if (request[0] != "HEAD")
            await stream.WriteAsync(body.AsMemory(0, fault is SiteFault.CutShort or SiteFault.Stall ? body.Length / 2 : body.Length));
        if (fault == SiteFault.Stall)
            await Task.Delay(Timeout.Infinite, closing.Token);
    }

    // No length is announced, and the body never ends: only the client can stop it.
    async Task SendEndlessly(Stream stream)
    {
        await stream.WriteAsync("HTTP/1.1 200 -\r\nConnection: close\r\n\r\n"u8.ToArray());
        var block = new byte[64 * 1024];
        try
        {
            while (true) await stream.WriteAsync(block, closing.Token);
        }
        catch (Exception error) when (error is IOException or OperationCanceledException) { }
    }

    // The whole length is announced, and then it comes one byte at a time.
    async Task Trickle(Stream stream, byte[] body)
    {
        try
        {
            for (int i = 0; i < body.Length; i++)
            {
                await stream.WriteAsync(body.AsMemory(i, 1), closing.Token);
                await Task.Delay(TricklePause, closing.Token);
            }
        }
        catch (Exception error) when (error is IOException or OperationCanceledException) { }
    }

    byte[]? Read(string path) =>
        Bodies.TryGetValue(Path.GetFileName(path), out byte[]? bytes) ? bytes
        : Texts.TryGetValue(Path.GetFileName(path), out string? text) ? Encoding.UTF8.GetBytes(text)
        : Site.Find(path, overlay: "") is { } file ? File.ReadAllBytes(file) : null;
}
