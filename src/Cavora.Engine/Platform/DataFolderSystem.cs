namespace Cavora.Engine;

/// <summary>Which system's convention places the data folder.</summary>
public enum DataFolderSystem
{
    Unix,
    Windows,
    MacOS,
}
