namespace Cavora.Engine;

/// <summary>Sends HTTP GET requests. The real one goes to the network; tests plug in scripted answers.</summary>
public interface IHttpGet
{
    HttpGetOperation Get(string url, TimeSpan timeout);
}
