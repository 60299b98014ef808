/*
 * Fetches a whole response body through one reused HttpClient, and turns the expected failures
 * into null.
 */
namespace Wishnook.Services.Platform;

public sealed class HttpWebClient : IWebClient, IDisposable
{
    /// <summary>
    /// A body over 4 MiB or a wait beyond 20 seconds throws, which Get answers with null.
    /// </summary>
    readonly HttpClient client = new() { Timeout = TimeSpan.FromSeconds(20), MaxResponseContentBufferSize = 4 << 20 };

    public async Task<byte[]?> Get(Uri address)
    {
        try
        {
            return await client.GetByteArrayAsync(address).ConfigureAwait(false);
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return null;
        }
    }

    public void Dispose() => client.Dispose();
}
