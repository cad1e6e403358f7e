/*
 * Runs the art, animation and sound writers in turn against one ContentSet and returns it, filled
 * but not yet written to disk. Where a picture is animated, its art writer adds the sheet and
 * returns clips, which go straight into the matching controller. A path made twice throws, which
 * also means that a sheet and a controller may not share a path, as both end in .json.
 */
using Cavora.ArtGen.Animation;
using Cavora.ArtGen.Output;
using Cavora.ArtGen.Pictures.Characters;
using Cavora.ArtGen.Pictures.Elements;
using Cavora.ArtGen.Pictures.Screen;
using Cavora.ArtGen.Pictures.World;
using Cavora.ArtGen.Sound;

namespace Cavora.ArtGen;

/// <summary>Makes every picture, animation controller and sound of the game, the same bytes on every run.</summary>
internal static class Generator
{
    public static ContentSet Build()
    {
        // The order of the calls sets the order of the pictures on the contact sheet, while the
        // files themselves are sorted by path.
        var content = new ContentSet();
        WallArt.Write(content);
        SolidArt.Write(content);
        GrassArt.Write(content);
        SmallControllers.Door(content, DoorArt.Write(content));
        CaveBackgroundArt.Write(content);
        RockArt.Write(content);
        GemArt.Write(content);
        PickupArt.Write(content);
        EggArt.Write(content);
        BombArt.Write(content);
        // One sheet supplies three clips, each of which gets its own one-state controller.
        var dynamite = DynamiteArt.Write(content);
        SmallControllers.Looping(content, ResourceTable.DynamiteAnimator, dynamite.Named("small"));
        SmallControllers.Looping(content, ResourceTable.DynamiteBigAnimator, dynamite.Named("big"));
        SmallControllers.Looping(content, ResourceTable.DynamiteParticlesAnimator, dynamite.Named("sparks"));
        SmallControllers.Explosion(content, ExplosionArt.Write(content));
        var switches = SwitchArt.Write(content);
        // The index in the list becomes the number at the end of the controller's path, so
        // reordering the switches renames their controllers.
        for (var colour = 0; colour < switches.Count; colour++) SmallControllers.Switch(content, colour, switches[colour]);
        var teleports = TeleportArt.Write(content);
        SmallControllers.Looping(content, ResourceTable.TeleportAnimator, teleports.Named("entrance"));
        SmallControllers.Looping(content, ResourceTable.TeleportExitAnimator, teleports.Named("exit"));
        SmallControllers.TimeMachine(content, TimeMachineArt.Write(content));
        PlayerController.Write(content, PlayerSheet.Write(content));
        // Both spiders get the same states and transitions, but each has its own sheet and
        // controller path.
        SmallControllers.Spider(content, ResourceTable.Enemy1Animator, SpiderSheet.Write(content, ResourceTable.Enemy1, SpiderArt.Plain));
        SmallControllers.Spider(content, ResourceTable.Enemy2Animator, SpiderSheet.Write(content, ResourceTable.Enemy2, SpiderArt.Chaser));
        IconArt.Write(content);
        PadArt.Write(content);
        DialogArt.Write(content);
        MenuArt.Write(content);
        EditorArt.Write(content);
        SoundWriter.Write(content);
        return content;
    }
}
