namespace Cavora;

/// <summary>What a token of a replay string asks for.</summary>
public enum EReplayOrder
{
    /// <summary>A pause in ms of game time, from a number or a run of "W".</summary>
    wait,
    step,
    dynamite,
    dynamiteBig,
    /// <summary>A character outside the replay grammar; readers skip it.</summary>
    unknown,
}
