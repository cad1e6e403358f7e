namespace Cavora;

/// <summary>How a request to the cloud folder ended; anything but <see cref="success"/> counts as an error.</summary>
public enum ESavedGameStatus
{
    success = 0,

    /// <summary>The folder or a file in it could not be reached, read or written.</summary>
    ioError = 1,

    /// <summary>A saved-game file is truncated or not a saved game at all.</summary>
    corrupt = 2,

    /// <summary>A saved-game file written by a later version of the game, which this one must not overwrite.</summary>
    newerVersion = 3,

    /// <summary>Asked before signing in, or with a name that is not a plain file name.</summary>
    badRequest = 4,
}
