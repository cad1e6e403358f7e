namespace Cavora.Engine;

/// <summary>
/// One HTTP GET under way. Yield it from a routine to wait for it; it completes on the main thread's frame
/// loop, never in the middle of game code.
/// </summary>
public sealed class HttpGetOperation : CustomYieldInstruction
{
    private volatile bool _done;

    public string url { get; }
    public bool isDone => _done;
    public bool succeeded { get; private set; }
    public int statusCode { get; private set; }
    public string? error { get; private set; }
    public string text { get; private set; } = "";
    public IReadOnlyDictionary<string, string> headers { get; private set; } = new Dictionary<string, string>();

    public HttpGetOperation(string url) => this.url = url;

    public override bool keepWaiting => !_done;

    /// <summary>Header value by name, ignoring case; null when absent.</summary>
    public string? GetResponseHeader(string name)
    {
        foreach (var (k, v) in headers)
            if (string.Equals(k, name, StringComparison.OrdinalIgnoreCase)) return v;
        return null;
    }

    public void Succeed(int status, string body, IReadOnlyDictionary<string, string> responseHeaders)
    {
        statusCode = status;
        text = body;
        headers = responseHeaders;
        succeeded = status is >= 200 and < 300;
        if (!succeeded) error = $"HTTP {status}";
        _done = true;
    }

    public void Fail(string message)
    {
        error = message;
        succeeded = false;
        _done = true;
    }
}
