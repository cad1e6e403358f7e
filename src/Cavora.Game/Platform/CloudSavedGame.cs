namespace Cavora;

/// <summary>One saved game of the cloud folder as it was opened: its file, what it holds and how long it was played.</summary>
public sealed class CloudSavedGame
{
    public CloudSavedGame(string name, string path, byte[] data, string description, TimeSpan playedTime)
    {
        this.name = name;
        this.path = path;
        this.data = data;
        this.description = description;
        this.playedTime = playedTime;
    }

    public string name { get; }

    /// <summary>The file that a commit writes.</summary>
    public string path { get; }

    public byte[] data { get; }

    public string description { get; }

    public TimeSpan playedTime { get; }
}
