/*
 * Names resources by path and gathers them, with kind and purpose, into one list. A constant holds
 * either a full path or a prefix that is completed by a world number, a switch colour or an effect
 * name. Build turns these into Resource records once, while the class is being initialised, and
 * All keeps the result. SoundWriter builds its file names from the same constants, so the audio
 * files and the list agree. Paths carry no extension, since that follows from the ResourceKind. A
 * new constant reaches All only through an entry or a loop in Build.
 */
namespace Cavora.ArtGen;

/// <summary>
/// Every picture, sheet, animation controller and sound the game loads, by resource path. The generator writes
/// exactly these files; the tests check that each is in content/ and that nothing else is made.
/// </summary>
internal static class ResourceTable
{
    // The cave's tiles and fixed things.
    public const string Wall = "Sprites/World/wall";
    public const string Grass = "Sprites/World/grass";
    /// <summary>
    /// As a sheet this stands for two files, grassBorder.png and grassBorder.json, and its pieces
    /// are addressed below the path, as in "Sprites/World/grassBorder/eatLeft1".
    /// </summary>
    public const string GrassBorder = "Sprites/World/grassBorder";
    public const string Solid = "Sprites/World/solid";
    public const string DoorFrames = "Sprites/World/door";
    public const string CaveBackground = "Sprites/World/caveBackground";
    public const string SandClock = "Sprites/World/TimeMachine/SandClock";
    public const string TimeMachineOn = "Sprites/World/TimeMachine/timeMachineOn";
    public const string TimeMachineOff = "Sprites/World/TimeMachine/timeMachineOff";
    public const string TimeMachineGlow = "Sprites/World/TimeMachine/timeMachineGlow";

    // Loose and moving elements.
    public const string Rock = "Sprites/Elements/Rocks/rock1";
    public const string Rock2 = "Sprites/Elements/Rocks/rock2";
    /// <summary>
    /// A sprite with a file of its own, not a piece cut from rock2: the "_2" belongs to the file
    /// name, whereas a sheet's piece would follow a slash.
    /// </summary>
    public const string Rock2Cracked = "Sprites/Elements/Rocks/rock2_2";
    public const string Key = "Sprites/Elements/Key/key";
    /// <summary>
    /// Not a path by itself. A world number from 0 to Worlds - 1 must follow, so world 3 has
    /// "Sprites/Elements/Diamonds/diamond3".
    /// </summary>
    public const string DiamondPrefix = "Sprites/Elements/Diamonds/diamond";
    /// <summary>
    /// One sheet serves all the worlds, so here the world number sits in the piece's name (gem3_0)
    /// and not in the path, unlike the gems themselves.
    /// </summary>
    public const string DiamondSparkles = "Sprites/Elements/Diamonds/sparkles";
    public const string Egg = "Sprites/Elements/Eggs/egg";
    public const string EggGem = "Sprites/Elements/Eggs/eggGem";
    /// <summary>
    /// The path ends in a 1 that the constant's name lacks. Files follow the string, so changing it
    /// moves the resource, while renaming the constant does not.
    /// </summary>
    public const string Bomb = "Sprites/Elements/Bombs/bomb1";
    public const string BombBig = "Sprites/Elements/Bombs/bombBig";
    public const string BombProximity = "Sprites/Elements/Bombs/bombProximity";
    public const string Dynamite = "Sprites/Elements/Dynamite/dynamite";
    public const string DynamiteBig = "Sprites/Elements/Dynamite/dynamiteBig";
    public const string DynamiteLit = "Sprites/Elements/Dynamite/dynamiteLit";
    public const string DynamiteEffects = "Sprites/Elements/Dynamite/effects";
    public const string Explosion = "Sprites/Elements/Explosion/explosion";
    public const string Switch = "Sprites/Elements/Switch/switch";
    public const string SwitchBlocks = "Sprites/Elements/Switch/switchBlocks";
    public const string Teleport = "Sprites/Elements/Teleports/teleport";
    public const string TeleportExit = "Sprites/Elements/Teleports/teleportExit";
    public const string TeleportSwirl = "Sprites/Elements/Teleports/swirl";
    public const string Player = "Sprites/Player/player";
    public const string Enemy1 = "Sprites/Enemies/enemy1";
    public const string Enemy2 = "Sprites/Enemies/enemy2";

    // Around the cave: in-game display, dialogs, level menu, editor.
    public const string Icons = "Sprites/UI/icons";
    public const string Pad = "Sprites/UI/pad";
    public const string Dialog = "Sprites/UI/dialog";
    public const string MenuTiles = "Sprites/Menu/menu";
    /// <summary>
    /// Completed by a world number in the same way as DiamondPrefix, and by the same loop in Build.
    /// </summary>
    public const string MenuBackgroundPrefix = "Sprites/Menu/background";
    public const string EditorPalette = "Sprites/Editor/palette";

    // Animation controllers.
    public const string PlayerAnimator = "Animators/Player";
    /// <summary>
    /// Animators and sheets both own a PATH.json, so an animator must not share a path with a
    /// sheet. The separate "Animators/" root keeps "Animators/Enemy1" clear of
    /// "Sprites/Enemies/enemy1".
    /// </summary>
    public const string Enemy1Animator = "Animators/Enemy1";
    public const string Enemy2Animator = "Animators/Enemy2";
    public const string DoorAnimator = "Animators/Door1";
    public const string DynamiteAnimator = "Animators/Dynamite";
    public const string DynamiteBigAnimator = "Animators/DynamiteBig";
    public const string DynamiteParticlesAnimator = "Animators/DynamiteParticles";
    public const string ExplosionAnimator = "Animators/Explosion";
    /// <summary>
    /// Completed by a colour from 0 to SwitchColours - 1. Each colour has its own controller,
    /// although the button pictures of all colours share the one Switch sheet.
    /// </summary>
    public const string SwitchAnimatorPrefix = "Animators/Switch";
    public const string TeleportAnimator = "Animators/Teleport";
    public const string TeleportExitAnimator = "Animators/TeleportExit";
    public const string TimeMachineAnimator = "Animators/TimeMachine";

    // Sounds: the 22 effects in the order of the game's sound list, the fuse, the menu music.
    public static readonly string[] EffectNames =
    [
        "bip", "diamond", "diamondDrop", "egg", "eggGem", "explosion", "grass", "key", "playerDead", "rock",
        "spiderSquash", "takeDynamite", "teleportEnter", "teleportExit", "door", "drag", "pastTimeDead", "disappear",
        "timeBack", "diamondBreak", "wallBreak", "sandClock",
    ];

    /// <summary>
    /// The closing slash is part of the value, because effect names are appended directly: "Audio/"
    /// + "bip" gives "Audio/bip", to which SoundWriter adds ".wav".
    /// </summary>
    public const string AudioFolder = "Audio/";
    /// <summary>
    /// Kept out of EffectNames and listed by hand in Build. Adding "fuse" to that array as well
    /// would put "Audio/fuse" in All twice and make SoundWriter add the same file twice.
    /// </summary>
    public const string Fuse = "Audio/fuse";
    public const string MenuMusic = "Audio/Music/menu";

    /// <summary>
    /// Worlds count from 0, so the valid numbers are 0 to 7. Raising this adds two paths per world,
    /// a gem and a menu background. The sparkle sheet does not follow by itself: its pieces are
    /// described as running up to gem7_3.
    /// </summary>
    public const int Worlds = 8;
    /// <summary>
    /// Colours count from 0 to 2. With four pieces per colour in the Switch sheet, colour 2 rests
    /// on entry 8 and uses 9 to 11 while pressed, so another colour also needs four more pieces
    /// there and one more in SwitchBlocks.
    /// </summary>
    public const int SwitchColours = 3;

    /// <summary>
    /// Must stay below EffectNames. Static fields are initialised in the order they are written and
    /// Build reads that array, so placed above it the loop would meet null and the class would fail
    /// to initialise. The constants have no such order.
    /// </summary>
    public static readonly IReadOnlyList<Resource> All = Build();

    /// <summary>
    /// Joins 51 resources written out singly with 41 made by the loops (16 for worlds, 3 for switch
    /// colours, 22 for effects), 92 in all. Duplicates are not filtered, so each path must be
    /// entered just once.
    /// </summary>
    private static Resource[] Build()
    {
        // Holds the resources whose path is complete as it stands. The prefixes are absent here
        // because they name no file until a number is added.
        var list = new List<Resource>
        {
            new(Wall, ResourceKind.Sprite, "wall element"),
            new(Grass, ResourceKind.Sprite, "grass body, drawn with the edge style reading \"_Sides\""),
            new(GrassBorder, ResourceKind.Sheet, "grass edge strips per side (left, up, right, down) and the frames of a side eaten by a dig (eatLeft1..4 ...)"),
            new(Solid, ResourceKind.Sprite, "solid tile"),
            new(DoorFrames, ResourceKind.Sheet, "door closed, opening, open"),
            new(CaveBackground, ResourceKind.Sprite, "tileable cave background behind the grid"),
            new(SandClock, ResourceKind.Sprite, "sand clock element"),
            new(TimeMachineOn, ResourceKind.Sprite, "fresh time machine"),
            new(TimeMachineOff, ResourceKind.Sprite, "used time machine"),
            new(TimeMachineGlow, ResourceKind.Sheet, "frames of the fresh time machine's glow"),
            new(Rock, ResourceKind.Sprite, "rock"),
            new(Rock2, ResourceKind.Sprite, "hard rock"),
            new(Rock2Cracked, ResourceKind.Sprite, "hard rock after one blast"),
            new(Key, ResourceKind.Sprite, "key"),
            new(DiamondSparkles, ResourceKind.Sheet, "sparkle frames of each world's gem (gem0_0 ... gem7_3)"),
            new(Egg, ResourceKind.Sprite, "spider egg"),
            new(EggGem, ResourceKind.Sprite, "gem egg"),
            new(Bomb, ResourceKind.Sprite, "bomb"),
            new(BombBig, ResourceKind.Sprite, "big bomb"),
            new(BombProximity, ResourceKind.Sprite, "proximity bomb"),
            new(Dynamite, ResourceKind.Sprite, "dynamite, drawn turned -45 degrees"),
            new(DynamiteBig, ResourceKind.Sprite, "big dynamite, drawn turned -45 degrees"),
            new(DynamiteLit, ResourceKind.Sheet, "lit dynamite frames with the burning fuse"),
            new(DynamiteEffects, ResourceKind.Sheet, "the \"black\" scorch and the \"particles\" sparks of lit dynamite"),
            new(Explosion, ResourceKind.Sheet, "blast frames"),
            new(Switch, ResourceKind.Sheet, "switch buttons: colour c shows entry 4c, 4c+1..4c+3 while pressed"),
            new(SwitchBlocks, ResourceKind.Sheet, "switch blocks: entry = colour"),
            new(Teleport, ResourceKind.Sprite, "teleport entrance"),
            new(TeleportExit, ResourceKind.Sprite, "teleport exit"),
            new(TeleportSwirl, ResourceKind.Sheet, "swirl frames of entrance and exit"),
            new(Player, ResourceKind.Sheet, "player frames"),
            new(Enemy1, ResourceKind.Sheet, "spider frames"),
            new(Enemy2, ResourceKind.Sheet, "chasing spider frames"),
            new(Icons, ResourceKind.Sheet, "in-game display and dialog icons"),
            new(Pad, ResourceKind.Sheet, "on-screen pad arrows"),
            new(Dialog, ResourceKind.Sheet, "dialog frame (nine slices), buttons, toggle, slider, text field"),
            new(MenuTiles, ResourceKind.Sheet, "level tile, padlock, page arrows and indicators, big gems"),
            new(EditorPalette, ResourceKind.Sheet, "editor palette and cell pictures, one per map character, and the bounds buttons"),
            new(PlayerAnimator, ResourceKind.Animator, "player (idle, direction, dead, squash, door, teleport, teleportExit, fadeOff, fadeOffSlow)"),
            new(Enemy1Animator, ResourceKind.Animator, "spider (direction, squash, explode)"),
            new(Enemy2Animator, ResourceKind.Animator, "chasing spider (direction, squash, explode)"),
            new(DoorAnimator, ResourceKind.Animator, "door (open)"),
            new(DynamiteAnimator, ResourceKind.Animator, "lit dynamite fuse"),
            new(DynamiteBigAnimator, ResourceKind.Animator, "lit big dynamite fuse"),
            new(DynamiteParticlesAnimator, ResourceKind.Animator, "sparks of a burning fuse"),
            new(ExplosionAnimator, ResourceKind.Animator, "blast, ending in the state \"idle\""),
            new(TeleportAnimator, ResourceKind.Animator, "teleport entrance swirling"),
            new(TeleportExitAnimator, ResourceKind.Animator, "teleport exit swirling"),
            new(TimeMachineAnimator, ResourceKind.Animator, "time machine glowing while fresh (used)"),
            new(Fuse, ResourceKind.Sound, "burning fuse of lit dynamite"),
            new(MenuMusic, ResourceKind.Sound, "menu music loop"),
        };
        // Runs from k = 0, giving diamond0 and background0 first and diamond7 and background7
        // last. The number is appended without padding.
        for (var k = 0; k < Worlds; k++)
        {
            list.Add(new(DiamondPrefix + k, ResourceKind.Sprite, $"gem of world {k}"));
            list.Add(new(MenuBackgroundPrefix + k, ResourceKind.Sprite, $"level menu background of world {k}"));
        }
        // Yields "Animators/Switch0" to "Animators/Switch2".
        for (var c = 0; c < SwitchColours; c++)
            list.Add(new(SwitchAnimatorPrefix + c, ResourceKind.Animator, $"switch button of colour {c} (pressed)"));
        // A name added to EffectNames is listed here and written by SoundWriter without further
        // change, but it also needs a case in SoundBook.Design, which throws ArgumentException for
        // a name it doesn't know.
        foreach (var name in EffectNames)
            list.Add(new(AudioFolder + name, ResourceKind.Sound, $"sound \"{name}.wav\""));
        // The names were read once, so changing an element of EffectNames later would leave this
        // result as it was.
        return list.ToArray();
    }
}
