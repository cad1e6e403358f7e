namespace Cavora.Engine;

/// <summary>The process's HTTP GET. Tests replace <see cref="client"/> so that nothing reaches the network.</summary>
public static class Http
{
    public static IHttpGet client { get; set; } = new SystemHttpGet();

    public static HttpGetOperation Get(string url, float timeoutSeconds = 10f) =>
        client.Get(url, TimeSpan.FromSeconds(timeoutSeconds));
}
