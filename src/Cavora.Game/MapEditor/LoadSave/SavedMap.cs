using Cavora.Engine;

namespace Cavora;

/// <summary>One row of the saved-maps list: the map's id and its name label.</summary>
public sealed class SavedMap : Behaviour
{
    public string id = "";
    public Text? text;
    public Button? button;
}
