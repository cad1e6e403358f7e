using Cavora.Engine;
using vantrel.Buttons;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// One cell of the editor's grid: holds one map character, shows its picture, and reacts to a touch by painting
/// the selected character, stepping a switch's colour or (in bounds mode) renumbering a teleport.
/// </summary>
public sealed class EditorTile : Behaviour
{
    public const char WALL = 'A';
    public const char SOLID = '1';
    public const char DOOR = '6';
    public const char TIME_MACHINE = 'T';
    public const char DIAMOND = '3';
    public const char PLAYER = '5';
    public const char GRASS = '2';
    public const char ROCK = '4';
    public const char ROCK_2 = 'U';
    public const char BOMB = '8';
    public const char BOMB_BIG = 'B';
    public const char DYNAMITE = '9';
    public const char EGG = 'D';
    public const char ENEMY = '7';
    public const char ENEMY2 = 'F';
    public const char EGG_GEM = 'E';
    public const char TELEPORT_ENTRANCE = 'a';
    public const char TELEPORT_EXIT = 'n';
    public const char DYNAMITE_BIG = 'C';
    public const char BOMB_PROXIMITY = 'H';
    public const char KEY = 'G';
    public const char SWITCH_BLUE = 'I';
    public const char SWITCH_RED = 'J';
    public const char SWITCH_YELLOW = 'K';
    public const char SWITCHBOX_BLUE = 'L';
    public const char SWITCHBOX_RED = 'M';
    public const char SWITCHBOX_YELLOW = 'N';
    public const char SANDCLOCK = 'S';

    /// <summary>The layer of the cells, which the editor's touch painter probes.</summary>
    public const int LAYER = 8;

    public const string TELEPORT_NUM = "Prefabs/TeleportNum";

    private static Dictionary<char, char>? _dicIncSwitch;

    public char type;
    public SpriteRenderer? spriteRenderer;
    public Point pos;
    public int lastTouchCount = -1;

    private ButtonExtended? _button;
    private EditorTeleport? _teleport;

    /// <summary>The colour step within a switch family: blue, red, yellow, blue.</summary>
    public static IReadOnlyDictionary<char, char> dicIncSwitch => _dicIncSwitch ??= new Dictionary<char, char>
    {
        [SWITCH_BLUE] = SWITCH_RED,
        [SWITCH_RED] = SWITCH_YELLOW,
        [SWITCH_YELLOW] = SWITCH_BLUE,
        [SWITCHBOX_BLUE] = SWITCHBOX_RED,
        [SWITCHBOX_RED] = SWITCHBOX_YELLOW,
        [SWITCHBOX_YELLOW] = SWITCHBOX_BLUE,
    };

    public static bool isTeleport(char c) => c is >= 'a' and <= 'z';

    public static bool isSwitch(char c) => c is >= SWITCH_BLUE and <= SWITCHBOX_YELLOW;

    public static bool isDiamond(char c) => c is DIAMOND or EGG_GEM;

    private static bool isSwitchBox(char c) => c is >= SWITCHBOX_BLUE and <= SWITCHBOX_YELLOW;

    /// <summary>The number label of a teleport cell, or null.</summary>
    public EditorTeleport? teleport => Exists(_teleport) ? _teleport : null;

    protected override void Awake()
    {
        spriteRenderer = GetComponent<SpriteRenderer>() ?? AddComponent<SpriteRenderer>();
        if (GetComponent<BoxCollider2D>() is null)
        {
            AddComponent<BoxCollider2D>().size = Vector2.one;
            _button = AddComponent<ButtonExtended>();
            _button.listener = gameObject;
            _button.message = "pressing";
            _button.pressing = true;
        }
        _button ??= GetComponent<ButtonExtended>();
        type = EditorController.nothingType;
        gameObject.layer = LAYER;
    }

    /// <summary>The touch message: a paint in paint mode, a renumbering of a teleport in bounds mode.</summary>
    public void pressing()
    {
        var editor = EditorController.instance;
        if (editor is null) return;
        if (!editor.paintMode)
        {
            if (isTeleport(type)) teleport?.incNum();
            else Debug.LogWarning("No Deberia entrar");
            return;
        }
        var selected = PaintPalette.typeSelected;
        if (isSwitch(type) && isSwitch(selected) && isSwitchBox(type) != (selected == SWITCH_BLUE))
        {
            if (lastTouchCount != editor.pressCount)
            {
                lastTouchCount = editor.pressCount;
                type = dicIncSwitch[type];
                updateSprite(type);
            }
        }
        else
        {
            updateSprite(selected);
        }
        lastTouchCount = editor.pressCount;
    }

    /// <summary>Puts a character into the cell, keeping the player and time machine unique and the diamonds counted.</summary>
    public void updateSprite(char newType)
    {
        var editor = EditorController.instance!;
        if (newType == TIME_MACHINE) paintOnlyOne(ref editor.lastTimeMachinePos, TIME_MACHINE);
        if (newType == PLAYER) paintOnlyOne(ref editor.lastPlaterPos, PLAYER);
        if (isDiamond(newType) && !isDiamond(type)) editor.numDiamonds++;
        else if (!isDiamond(newType) && isDiamond(type)) editor.numDiamonds--;
        type = newType;
        showSprite(editor.data?.elementOf(type));
        init();
    }

    /// <summary>Brings the touch mode and the teleport label in line after <see cref="type"/> was set directly.</summary>
    public void init()
    {
        if (_button is not null) _button.onButtonDown = isTeleport(type);
        checkTeleport();
    }

    public void showSprite(MEData.Element? element)
    {
        if (spriteRenderer is null) return;
        spriteRenderer.sprite = type == EditorController.nothingType ? null : element?.sprite;
    }

    /// <summary>Removes the one <paramref name="unique"/> painted before, wherever it is, and remembers this cell.</summary>
    public void paintOnlyOne(ref Point lastPos, char unique)
    {
        var grid = EditorController.instance!.editorGenerateMap!;
        while (true)
        {
            if (lastPos.x == -1)
            {
                lastPos = grid.find(unique);
                if (lastPos.x == -1) break;
            }
            if (lastPos == pos) break;
            if (grid.contains(lastPos))
            {
                var before = grid.map[lastPos.x, lastPos.y];
                if (before.type == unique) before.updateSprite(EditorController.nothingType);
                break;
            }
            Debug.LogWarning("No deberia");
            lastPos.x = -1;
        }
        lastPos = pos;
    }

    /// <summary>Adds the number label to a teleport cell, or removes it from a cell that is no longer one.</summary>
    public void checkTeleport()
    {
        if (isTeleport(type))
        {
            if (teleport is not null) return;
            var label = Instantiate(TELEPORT_NUM, transform);
            if (label is null) return;
            label.transform.localPosition = new Vector3(0, 0, -1);
            _teleport = label.GetComponent<EditorTeleport>();
        }
        else if (teleport is not null)
        {
            Destroy(_teleport!.gameObject);
            _teleport = null;
        }
    }
}
