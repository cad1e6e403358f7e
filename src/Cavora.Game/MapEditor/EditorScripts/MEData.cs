using Cavora.Engine;

namespace Cavora;

/// <summary>The editor screen's authored data: the empty character and one entry per character it can show.</summary>
public sealed class MEData : Behaviour
{
    /// <summary>Its first character marks an empty cell; the loader reads it as plain floor.</summary>
    public string nothingTypeString = MapString.EMPTY.ToString();

    public List<Element> elements = new();

    public char nothingType
    {
        get => nothingTypeString.Length > 0 ? nothingTypeString[0] : MapString.EMPTY;
        set => nothingTypeString = value.ToString();
    }

    /// <summary>The entry of a character (the base character for teleports), or null.</summary>
    public Element? elementOf(char type)
    {
        foreach (var e in elements)
            if (e.type == type) return e;
        return null;
    }

    /// <summary>One character of the palette: its name, its picture and the character itself.</summary>
    public sealed class Element
    {
        public string name = "";
        public Sprite? sprite;
        public string typeString = "";

        public char type
        {
            get => typeString.Length > 0 ? typeString[0] : '\0';
            set => typeString = value.ToString();
        }
    }
}
