namespace Cavora.Engine;

/// <summary>
/// Per-renderer values that override the shared material's without copying it (each teleport tile animates its
/// own "_pos"). <see cref="Renderer.SetPropertyBlock"/> and <see cref="Renderer.GetPropertyBlock"/> copy values.
/// </summary>
public sealed class MaterialPropertyBlock : MaterialParameters
{
    public MaterialPropertyBlock() { }

    internal MaterialPropertyBlock(MaterialPropertyBlock source) : base(source) { }

    public bool isEmpty => ParameterCount == 0;

    public void Clear() => ClearParameters();

    internal void CopyValuesFrom(MaterialParameters source) => CopyFrom(source);
}
