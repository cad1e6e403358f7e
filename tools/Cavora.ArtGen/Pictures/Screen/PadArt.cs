/*
 * Draws the round arrow buttons, which Write packs into the pad's sheet in a normal and a pressed
 * picture per side, and which MenuArt reuses for its page arrows.
 */
using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Pictures.Screen;

/// <summary>The on-screen pad: four arrow buttons on dark round plates, lit up while pressed.</summary>
internal static class PadArt
{
    public const int Size = 48;

    public static Canvas Button(Side side, bool pressed)
    {
        var c = new Canvas(Size, Size);
        // The inner disc sits one pixel low, so the ring around it is three pixels wide at the top
        // and one at the bottom.
        c.Ellipse(24, 24, 22, 22, 'k').Ellipse(24, 24, 21, 21, pressed ? '3' : '1').Ellipse(24, 25, 19, 19, pressed ? '2' : 'd');
        if (!pressed) c.Ellipse(22, 21, 12, 10, '1');
        var arrow = IconArt.Arrow(side).Recoloured('W', pressed ? 'y' : '5');
        // An offset of 8 centres the 32 pixel arrow on the 48 pixel plate; a pressed arrow sinks
        // by one.
        return c.Blit(arrow, 8, 8 + (pressed ? 1 : 0));
    }

    public static void Write(ContentSet content)
    {
        var sheet = new Sheet(ResourceTable.Pad);
        foreach (var side in Enum.GetValues<Side>())
        {
            // Lower case gives left and leftPressed, unlike the editor's incLeft.
            var name = side.ToString().ToLowerInvariant();
            sheet.Add(name, Button(side, false)).Add(name + "Pressed", Button(side, true));
        }
        sheet.WriteTo(content);
    }
}
