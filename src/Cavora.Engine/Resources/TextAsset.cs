using System.Text;

namespace Cavora.Engine;

/// <summary>A packaged text file (maps, solutions), read as UTF-8.</summary>
public sealed class TextAsset
{
    public string name { get; }
    public string text { get; }
    public byte[] bytes { get; }

    public TextAsset(string text, string name = "")
    {
        this.name = name;
        this.text = text;
        bytes = Encoding.UTF8.GetBytes(text);
    }

    internal TextAsset(byte[] bytes, string name)
    {
        this.name = name;
        this.bytes = bytes;
        // A byte-order mark from a hand-edited file must not become the first map character.
        text = new UTF8Encoding(false).GetString(bytes).TrimStart('\uFEFF');
    }

    public override string ToString() => text;
}
