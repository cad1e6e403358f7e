namespace Cavora.ArtGen.Sound;

/// <summary>
/// Where an effect stands in the mix: what plays on every step stays soft, pick-ups ring clear above it, things
/// that happen now and then stand out a little more, a warning is plain but never harsh, and blasts, deaths and
/// the door are the loudest.
/// </summary>
internal enum Loudness
{
    Soft,
    Clear,
    Event,
    Warning,
    Loud,
}
