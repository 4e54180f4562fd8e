using System.Net;

namespace Lumo.Platform;

/// <summary>Answers requests from the site's files inside the process, as a static web server would.</summary>
sealed class EmbeddedSiteHandler : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromResult(Site.FileAt(request.RequestUri!) is { } file
            ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new StreamContent(File.OpenRead(file)) }
            : new HttpResponseMessage(HttpStatusCode.NotFound));
}
