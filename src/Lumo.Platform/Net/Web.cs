using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Lumo.Platform;

/// <summary>The HTTP clients and the requests under way. A client is made on first use.</summary>
public static class Web
{
    const int SendAttempts = 3;

    static readonly TimeSpan ProbeLimit = TimeSpan.FromSeconds(1);
    static readonly List<WebRequest> running = [];

    static readonly Lazy<HttpClient> embedded = new(() => new HttpClient(new EmbeddedSiteHandler()));

    static readonly Lazy<HttpClient> remote = new(() =>
        new HttpClient(new SocketsHttpHandler { UseCookies = false, PooledConnectionLifetime = TimeSpan.FromMinutes(5) })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        });

    public static bool IsHttp([NotNullWhen(true)] string? url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>Whether the address can be opened for reading. Blocks for up to a second.</summary>
    public static bool Probe(string url) => (int)StatusOf(url, "GET") is >= 200 and < 300;

    /// <summary>Whether a HEAD request is answered with 200. Blocks for up to a second.</summary>
    public static bool Exists(string url) => StatusOf(url, "HEAD") == HttpStatusCode.OK;

    /// <summary>Blocks until the transfers under way have ended, so that the next frames report them. False if time ran out.</summary>
    public static bool Settle(TimeSpan limit) => Task.WaitAll([.. running.Select(request => request.Transfer)], limit);

    /// <summary>Ends when the answer's headers have come.</summary>
    internal static async Task<HttpResponseMessage> Send(string method, Uri address, CancellationToken cancel)
    {
        var client = Site.IsEmbedded(address) ? embedded.Value : remote.Value;
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                var request = new HttpRequestMessage(new HttpMethod(method), address);
                return await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
            }
            catch (HttpRequestException error) when (error.InnerException is IOException && attempt < SendAttempts)
            {
                // A simple server hangs up after each answer without saying so, just as the connection is used again.
            }
        }
    }

    internal static void Track(WebRequest request) => running.Add(request);

    internal static void Step()
    {
        for (int i = 0; i < running.Count; i++)
            running[i].Step();
        running.RemoveAll(static request => request.IsDone);
    }

    internal static void Stop()
    {
        running.ForEach(request => request.Abort());
        Settle(ProbeLimit);
        running.Clear();
        if (remote.IsValueCreated)
            remote.Value.Dispose();
    }

    static HttpStatusCode StatusOf(string url, string method)
    {
        if (Device.IsOffline || !IsHttp(url, out var address))
            return 0;
        address = Site.Route(address);

        // The first probe comes during start-up, which should not pay for loading the HTTP stack.
        if (Site.IsEmbedded(address))
            return Site.FileAt(address) is null ? HttpStatusCode.NotFound : HttpStatusCode.OK;
        return AskServer(address, method);
    }

    static HttpStatusCode AskServer(Uri address, string method)
    {
        // Loading the client is not the server's time.
        _ = remote.Value;
        using var limit = new CancellationTokenSource(ProbeLimit);
        try
        {
            using var response = Send(method, address, limit.Token).GetAwaiter().GetResult();
            return response.StatusCode;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return 0;
        }
    }
}
