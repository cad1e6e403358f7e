/*
 * Checks that PitchMapping turns a speed factor into its base-2 logarithm, held between -1 and 1.
 */
using Cavora.Desktop.Audio;

namespace Cavora.Desktop.Tests.Audio;

public sealed class PitchMappingTests
{
    /// <summary>
    /// A factor of 4 would be 2 octaves and is cut to 1. Zero, negative and NaN factors have no
    /// usable logarithm and give 0, meaning no change.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, -1f)]
    [InlineData(1.5f, 0.585f)]
    [InlineData(4f, 1f)]
    [InlineData(0.1f, -1f)]
    [InlineData(0f, 0f)]
    [InlineData(-2f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void A_speed_factor_becomes_octaves_within_the_one_octave_the_device_allows(float factor, float octaves)
    {
        Assert.Equal(octaves, PitchMapping.ToOctaves(factor), 3);
    }
}
