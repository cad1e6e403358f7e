namespace Cavora.ArtGen.Animation;

/// <summary>A named parameter of a controller: "bool", "int", "float" or "trigger", with its starting value.</summary>
internal sealed record Parameter(string Name, string Type, double Default = 0)
{
    public static Parameter Bool(string name, bool value = false) => new(name, "bool", value ? 1 : 0);
    public static Parameter Int(string name, int value = 0) => new(name, "int", value);
    public static Parameter Trigger(string name) => new(name, "trigger");
}
