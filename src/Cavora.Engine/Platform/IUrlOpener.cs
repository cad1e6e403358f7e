namespace Cavora.Engine;

/// <summary>Shows a web page to the user (on the desktop, in the browser).</summary>
public interface IUrlOpener
{
    void Open(string url);
}
