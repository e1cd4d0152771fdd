using System.Net;

namespace VelvetDune.Device;

/// <summary>Serves the package's files under <see cref="Root"/>, and lets every other request out to the network.</summary>
public sealed class BundledContentHost() : DelegatingHandler(new SocketsHttpHandler())
{
    public const string Root = Scheme + "://content/";

    private const string Scheme = "bundled";

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri is not { Scheme: Scheme } address)
            return base.SendAsync(request, cancellationToken);

        // Answering at once means that start-up takes the same number of frames in every run.
        return Task.FromResult(Phone.Package.Read(address.AbsolutePath.TrimStart('/')) is { } file
            ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(file) }
            : new HttpResponseMessage(HttpStatusCode.NotFound));
    }
}
