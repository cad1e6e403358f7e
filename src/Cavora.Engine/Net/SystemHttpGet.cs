/*
 * Get starts Run without awaiting it and returns the operation, which Run completes through either
 * Succeed or Fail. Callers therefore watch the operation, not a task or an exception.
 */
using System.Net.Http;

namespace Cavora.Engine;

/// <summary>The network's HTTP GET, with a timeout; failures complete the operation instead of throwing.</summary>
public sealed class SystemHttpGet : IHttpGet
{
    /// <summary>
    /// Shared by all requests so that connections are pooled and reused.
    /// </summary>
    private static readonly HttpClient Client = new();

    public HttpGetOperation Get(string url, TimeSpan timeout)
    {
        var op = new HttpGetOperation(url);
        // The task can be discarded because Run turns its exceptions into Fail.
        _ = Run(op, timeout);
        return op;
    }

    private static async Task Run(HttpGetOperation op, TimeSpan timeout)
    {
        try
        {
            // One token covers both the request and the body read, so the timeout limits their
            // total.
            using var cts = new CancellationTokenSource(timeout);
            using var response = await Client.GetAsync(op.url, cts.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsStringAsync(cts.Token).ConfigureAwait(false);
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var h in response.Headers) headers[h.Key] = string.Join(",", h.Value);
            // HttpClient keeps content headers such as Content-Type apart, so both sets are
            // merged; repeated values join as "a,b".
            foreach (var h in response.Content.Headers) headers[h.Key] = string.Join(",", h.Value);
            // Error statuses come here too: a 404 keeps its body and headers, but Succeed leaves
            // succeeded false.
            op.Succeed((int)response.StatusCode, body, headers);
        }
        catch (Exception e)
        {
            op.Fail(e.Message);
        }
    }
}
