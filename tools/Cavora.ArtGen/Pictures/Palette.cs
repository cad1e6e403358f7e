namespace Cavora.ArtGen.Pictures;

/// <summary>
/// The one palette of the game: cool greys for rock and solid tiles, warm earth for grass and floor, a brick red,
/// and saturated accents only for what matters. Each colour has a letter used by the hand-made pixel maps.
/// Index 0 is transparent.
/// </summary>
internal static class Palette
{
    public const char Clear = '.';

    private static readonly (char letter, uint rgb)[] Entries =
    [
        (Clear, 0x000000),
        ('k', 0x0e0b14), // outline, near black
        ('K', 0x1b1624), // deep cave
        ('d', 0x2a2333), // dusk, cave shadows
        ('1', 0x3b3f4c), // greys, dark to light
        ('2', 0x565b6b),
        ('3', 0x7a8091),
        ('4', 0xa3a9b8),
        ('5', 0xd3d8e0),
        ('W', 0xf6f4ec), // white
        ('m', 0x2e1c14), // earth, dark to light
        ('n', 0x4a2e1e),
        ('o', 0x6e4428),
        ('p', 0x935f34),
        ('q', 0xbd8a4a),
        ('Q', 0xdcb36a),
        ('x', 0x5a2a22), // brick
        ('X', 0x8a3f2c),
        ('c', 0x48dcec), // cyan
        ('C', 0x1a7f9a),
        ('g', 0x62d65a), // green
        ('G', 0x23843a),
        ('y', 0xffd83a), // yellow
        ('Y', 0xb8860b),
        ('O', 0xff8a2a), // orange
        ('r', 0xe8393a), // red
        ('R', 0x8e1c2a),
        ('M', 0xe84fc8), // magenta
        ('v', 0xa066f0), // violet
        ('V', 0x4b2a8a),
        ('b', 0x3a7bf0), // blue
        ('B', 0x1d3f99),
        ('s', 0xf0b48a), // skin
    ];

    private static readonly byte[] IndexOfLetter = BuildLookup();

    /// <summary>Number of colours, transparent not counted.</summary>
    public static int ColourCount => Entries.Length - 1;

    public static int Count => Entries.Length;

    public static byte Index(char letter)
    {
        var i = letter < 128 ? IndexOfLetter[letter] : (byte)255;
        if (i == 255) throw new ArgumentException($"'{letter}' is not a palette letter");
        return i;
    }

    public static char Letter(byte index) => Entries[index].letter;

    /// <summary>The colour of an index as red, green, blue, alpha bytes.</summary>
    public static (byte r, byte g, byte b, byte a) Rgba(byte index)
    {
        if (index == 0) return (0, 0, 0, 0);
        var rgb = Entries[index].rgb;
        return ((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, 255);
    }

    private static byte[] BuildLookup()
    {
        var table = Enumerable.Repeat((byte)255, 128).ToArray();
        for (var i = 0; i < Entries.Length; i++)
        {
            if (table[Entries[i].letter] != 255) throw new InvalidOperationException($"letter '{Entries[i].letter}' used twice");
            table[Entries[i].letter] = (byte)i;
        }
        return table;
    }
}
