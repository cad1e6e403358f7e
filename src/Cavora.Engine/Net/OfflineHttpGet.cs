namespace Cavora.Engine;

/// <summary>No internet at all: every request fails at once, as it would on a machine with no connection.</summary>
public sealed class OfflineHttpGet : IHttpGet
{
    public const string ERROR = "offline";

    public HttpGetOperation Get(string url, TimeSpan timeout)
    {
        var op = new HttpGetOperation(url);
        op.Fail(ERROR);
        return op;
    }
}
