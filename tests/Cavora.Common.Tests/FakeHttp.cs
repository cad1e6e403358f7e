using Cavora.Engine;

namespace Cavora.Common.Tests;

/// <summary>Scripted answers for <see cref="Http.client"/>; records every address asked for.</summary>
public sealed class FakeHttp : IHttpGet, IDisposable
{
    private readonly IHttpGet _previous = Http.client;
    private readonly Action<HttpGetOperation> _answer;

    public readonly List<string> requested = new();

    /// <summary><paramref name="answer"/> completes the operation, or leaves it pending for the test to finish.</summary>
    public FakeHttp(Action<HttpGetOperation> answer)
    {
        _answer = answer;
        Http.client = this;
    }

    public static void Date(HttpGetOperation op, string date) =>
        op.Succeed(200, "", new Dictionary<string, string> { ["Date"] = date });

    public HttpGetOperation Get(string url, TimeSpan timeout)
    {
        requested.Add(url);
        var op = new HttpGetOperation(url);
        _answer(op);
        return op;
    }

    public void Dispose() => Http.client = _previous;
}
