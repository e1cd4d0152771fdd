/*
 * Turns GET and POST requests into a body or null, so that callers have a single failure to test
 * for. The plain methods ask once and answer bytes; the WithRetry pair pass them to Retry, which
 * decodes the first body it gets as UTF-8.
 */
using System.Text;

namespace VelvetDune.Game.Data;

/// <summary>Requests to our servers. Each answers the body, or null unless that came with status 200 and is not empty.</summary>
public class BaseAPIClient
{
    private const int MAX_RETRY_COUNT = 3;

    private static TimeSpan Timeout => TimeSpan.FromSeconds(GlobalParameter.TimeOutSeconds);

    public async Task<byte[]?> Get(string address, CancellationToken token = default) =>
        ValidateResponse(await Http.Get(BXUtil.GetTimeStampUrl(address), Timeout, token));

    public async Task<byte[]?> Post(string address, IReadOnlyDictionary<string, string> form, CancellationToken token) =>
        ValidateResponse(await Http.Post(address, form, Timeout, token));

    public Task<string?> GetWithRetry(string address, CancellationToken token = default) => Retry(() => Get(address, token));

    public Task<string?> PostWithRetry(string address, IReadOnlyDictionary<string, string> form, CancellationToken token) =>
        Retry(() => Post(address, form, token));

    private static byte[]? ValidateResponse(byte[]? body) => body is { Length: > 0 } ? body : null;

    private static async Task<string?> Retry(Func<Task<byte[]?>> request)
    {
        // Three requests in all, not three after the first, with no pause between them. Only null
        // leads to another try; an exception leaves the loop at once.
        for (int attempt = 0; attempt < MAX_RETRY_COUNT; attempt++)
        {
            if (await request() is { } body)
                return Encoding.UTF8.GetString(body);
        }
        return null;
    }
}
