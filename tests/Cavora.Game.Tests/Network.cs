using System.Runtime.CompilerServices;
using Cavora.Engine;

namespace Cavora.Game.Tests;

/// <summary>
/// The only "internet" the game's tests have: every request answers at once, as <see cref="online"/> says.
/// Installed before any test runs, so nothing here ever reaches the network.
/// </summary>
public sealed class Network : IHttpGet
{
    public static bool online;

    [ModuleInitializer]
    internal static void install() => Http.client = new Network();

    public HttpGetOperation Get(string url, TimeSpan timeout)
    {
        var op = new HttpGetOperation(url);
        if (online) op.Succeed(200, "", new Dictionary<string, string>());
        else op.Fail("offline");
        return op;
    }
}
