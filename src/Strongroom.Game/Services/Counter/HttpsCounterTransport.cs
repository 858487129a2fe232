using System.Text;

namespace Strongroom.Services;

/// <summary>
/// The counter service over HTTPS. Certificates are checked as the system checks them; only a caller that
/// passes a handler of its own, such as a test with its own certificate, decides otherwise.
/// </summary>
public sealed class HttpsCounterTransport : ICounterTransport, IDisposable
{
    readonly HttpClient client;

    public HttpsCounterTransport(HttpMessageHandler? handler = null)
    {
        client = handler is null ? new HttpClient() : new HttpClient(handler);
        // The client's own watch aborts a request that takes too long.
        client.Timeout = Timeout.InfiniteTimeSpan;
    }

    public async Task<CounterAnswer> Get(string url, CancellationToken abort)
    {
        try
        {
            using var response = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, abort).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode) return CounterAnswer.Fail($"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}");
            try
            {
                return CounterAnswer.Ok(await response.Content.ReadAsStringAsync(abort).ConfigureAwait(false));
            }
            catch (Exception e) when (e is HttpRequestException or IOException or DecoderFallbackException or InvalidOperationException)
            {
                return CounterAnswer.Fail("The answer could not be read: " + e.Message);
            }
        }
        catch (OperationCanceledException)
        {
            return CounterAnswer.Fail("Request aborted");
        }
        catch (Exception e) when (e is HttpRequestException or InvalidOperationException or UriFormatException)
        {
            return CounterAnswer.Fail(e.Message);
        }
    }

    public void Dispose() => client.Dispose();
}
