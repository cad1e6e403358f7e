using Cavora.Engine;

namespace Cavora;

/// <summary>The Spanish wording of a label, put in place once when the system speaks Spanish, Basque or Catalan.</summary>
public sealed class SpanishText : Behaviour
{
    public string text = "";

    public static bool spanish => Application.systemLanguage is SystemLanguage.Spanish or SystemLanguage.Basque or SystemLanguage.Catalan;

    protected override void Start()
    {
        Destroy(this);
        if (spanish && GetComponent<Text>() is { } label) label.text = text;
    }
}
