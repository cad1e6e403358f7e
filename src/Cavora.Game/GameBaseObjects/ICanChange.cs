namespace Cavora;

/// <summary>Something that wants to hear when a neighbouring cell changed.</summary>
public interface ICanChange
{
    void somethingChange();
}
