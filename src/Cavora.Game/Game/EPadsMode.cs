namespace Cavora;

/// <summary>When the on-screen pads show: once touch or the mouse is used in the level (auto), always, or never.</summary>
public enum EPadsMode
{
    auto = 0,
    always = 1,
    never = 2,
}
