namespace Cavora.Engine;

/// <summary>A content file that exists but cannot be used; Resources turns it into a warning and a null.</summary>
internal sealed class ContentFormatException : Exception
{
    public ContentFormatException(string message) : base(message) { }
}
