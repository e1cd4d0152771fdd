/*
 * Sends GET and POST requests through one shared client, whose handler answers bundled addresses
 * from the package and passes the others to the network. Both methods go through Send, which gives
 * each request its own time limit and turns failures into null.
 */
using System.Net;

namespace VelvetDune.Device;

/// <summary>The phone's network. A request answers the body, or null unless it ends in time with status 200.</summary>
public static class Http
{
    private const int MaxBodyBytes = 32 << 20;

    /// <summary>
    /// The client's own timeout is off because it would cut short any request that allows itself
    /// longer.
    /// </summary>
    private static readonly HttpClient Client = new(new BundledContentHost())
    {
        MaxResponseContentBufferSize = MaxBodyBytes,
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public static Task<byte[]?> Get(string address, TimeSpan timeout, CancellationToken token = default) =>
        Send(HttpMethod.Get, address, null, timeout, token);

    public static Task<byte[]?> Post(
        string address, IReadOnlyDictionary<string, string> form, TimeSpan timeout, CancellationToken token = default) =>
        Send(HttpMethod.Post, address, new FormUrlEncodedContent(form), timeout, token);

    private static async Task<byte[]?> Send(
        HttpMethod method, string address, HttpContent? content, TimeSpan timeout, CancellationToken token)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
            return null;

        using var patience = CancellationTokenSource.CreateLinkedTokenSource(token);
        patience.CancelAfter(timeout);
        try
        {
            using var request = new HttpRequestMessage(method, uri) { Content = content };
            using var response = await Client.SendAsync(request, patience.Token);
            // SendAsync has already buffered the whole body, so the time limit covers the download
            // too.
            return response.StatusCode == HttpStatusCode.OK ? await response.Content.ReadAsByteArrayAsync(token) : null;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or NotSupportedException)
        {
            // Cancellation by the caller is thrown on; a timeout cancels only the linked source
            // and ends as null.
            token.ThrowIfCancellationRequested();
            return null;
        }
    }
}
