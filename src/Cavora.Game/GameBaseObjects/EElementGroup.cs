namespace Cavora;

/// <summary>Behaviour flags of an element; an element's group is the sum of its flags.</summary>
[Flags]
public enum EElementGroup
{
    nothing = 0,
    player = 2,
    /// <summary>Falls, and other falling things roll off it.</summary>
    normalDrop = 4,
    /// <summary>The player collects it by walking into it or having it fall onto him.</summary>
    playerCatchIt = 8,
    /// <summary>Kills a player or an enemy it falls onto.</summary>
    crush = 16,
    /// <summary>Also smashes gems, keys, clocks and walls, breaks eggs and sets off explosives it falls onto.</summary>
    hardCrush = 32,
    /// <summary>Kills the player by moving into him.</summary>
    enemy = 64,
}
