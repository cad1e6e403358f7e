namespace Cavora.ArtGen.Sound;

/// <summary>The three voices of the synthesizer.</summary>
internal enum Voice
{
    /// <summary>A pulse wave with a duty cycle: bright, chip-like.</summary>
    Square,

    /// <summary>A soft, round tone for bass, chimes and whistles.</summary>
    Triangle,

    /// <summary>Shift-register noise; the pitch is how often it changes, low for rumbles, high for hiss.</summary>
    Noise,
}
