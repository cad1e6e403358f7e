using Cavora.ArtGen.Output;
using Cavora.ArtGen.Pictures.Elements;
using Cavora.ArtGen.Pictures.World;

namespace Cavora.ArtGen;

/// <summary>Makes every picture, animation controller and sound of the game, the same bytes on every run.</summary>
internal static class Generator
{
    public static ContentSet Build()
    {
        var content = new ContentSet();
        WallArt.Write(content);
        SolidArt.Write(content);
        GrassArt.Write(content);
        DoorArt.Write(content);
        CaveBackgroundArt.Write(content);
        RockArt.Write(content);
        GemArt.Write(content);
        PickupArt.Write(content);
        EggArt.Write(content);
        BombArt.Write(content);
        DynamiteArt.Write(content);
        ExplosionArt.Write(content);
        SwitchArt.Write(content);
        TeleportArt.Write(content);
        TimeMachineArt.Write(content);
        return content;
    }
}
