namespace Cavora.Engine;

/// <summary>
/// Named parameters of a drawing style, shared by materials and property blocks. Floats, vectors and colours
/// are all kept as four floats: a value set as a float reads back as a vector (x, 0, 0, 0), a colour as (r, g, b, a).
/// Reading a parameter that was never set gives zero.
/// </summary>
public abstract class MaterialParameters
{
    private readonly Dictionary<string, Vector4> _values = new(StringComparer.Ordinal);

    private protected MaterialParameters() { }

    private protected MaterialParameters(MaterialParameters source) => CopyFrom(source);

    public bool HasProperty(string name) => _values.ContainsKey(name);

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0));
    public float GetFloat(string name) => GetVector(name).x;
    public void SetInt(string name, int value) => SetFloat(name, value);
    public int GetInt(string name) => (int)GetFloat(name);
    public void SetColor(string name, Color value) => SetVector(name, value);
    public Color GetColor(string name) => GetVector(name);

    public void SetVector(string name, Vector4 value)
    {
        ArgumentNullException.ThrowIfNull(name);
        _values[name] = value;
    }

    public Vector4 GetVector(string name) => _values.TryGetValue(name, out var v) ? v : Vector4.zero;

    public bool TryGetVector(string name, out Vector4 value) => _values.TryGetValue(name, out value);

    /// <summary>The names of every parameter set here, in ordinal order.</summary>
    public string[] GetPropertyNames()
    {
        var names = _values.Keys.ToArray();
        Array.Sort(names, StringComparer.Ordinal);
        return names;
    }

    private protected int ParameterCount => _values.Count;

    private protected void ClearParameters() => _values.Clear();

    private protected void CopyFrom(MaterialParameters source)
    {
        _values.Clear();
        foreach (var (name, value) in source._values) _values[name] = value;
    }
}
