namespace Cavora.ArtGen.Pictures.Characters;

/// <summary>What the miner's arms are doing in one frame.</summary>
internal enum PlayerArms
{
    Swing,
    Pick,
    Push,
    Raised,
}
