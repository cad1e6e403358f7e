namespace Cavora.ArtGen;

/// <summary>What a resource path names: a single picture, a cut sheet, an animation controller or a sound.</summary>
internal enum ResourceKind
{
    /// <summary>PATH.png, one sprite.</summary>
    Sprite,

    /// <summary>PATH.png with PATH.json cutting it into named sprites ("PATH/name").</summary>
    Sheet,

    /// <summary>PATH.json, an animation controller.</summary>
    Animator,

    /// <summary>PATH.wav, 44.1 kHz 16-bit mono.</summary>
    Sound,
}
