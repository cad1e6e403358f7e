using Cavora.Engine;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// The game's one holder of settings and level progress. Each stored setting lives in a static field that the game
/// reads directly and in the preference store, which keeps it between runs; setting a property writes both.
/// </summary>
public static class Dat
{
    /// <summary>One step of the player, in ms of game time.</summary>
    public const int PLAYER_MOVEMENT_TIME = 260;

    /// <summary>One tile of falling or rolling.</summary>
    public const int DROP_MOVEMENT_TIME = 320;

    /// <summary>A loose thing waits this long before it rolls off a heap.</summary>
    public const int DROP_SIDES_DELAY = 30;

    /// <summary>One step of an enemy.</summary>
    public const int ENEMY_MOVEMENT_TIME = 350;

    /// <summary>A rock pushed by the player.</summary>
    public const int DRAG_MOVEMENT_TIME = 300;

    /// <summary>Layout version of stored progress and of the progress string.</summary>
    public const int VERSION = 2;

    public const int LEVELS_PER_WORLD = 18;
    public const int WORLDS = 8;

    /// <summary>
    /// The bindings of the 21 control slots: left, right, up, down, dynamite, big dynamite and pause, three each.
    /// Codes below 600 are keys and gamepad buttons; 600 + n is the positive half of "Axis" + n, 610 + n its
    /// negative half.
    /// </summary>
    public static readonly int[] DEFAULT_CONTROL_KEYS =
    {
        276, 611, 615,
        275, 601, 605,
        273, 602, 616,
        274, 612, 606,
        97, 330, 0,
        122, 331, 0,
        32, 13, 0,
        8, 334, 0,
    };

    /// <summary>Slots added after the first 21: a store written before them gets their defaults where those are still free.</summary>
    public const int FIRST_LATER_SLOT = 21;

    public static readonly IReadOnlyDictionary<EDirection, EDirection> oppositeDirecction =
        new Dictionary<EDirection, EDirection>
        {
            [EDirection.left] = EDirection.right,
            [EDirection.up] = EDirection.down,
            [EDirection.right] = EDirection.left,
            [EDirection.down] = EDirection.up,
        };

    /// <summary>The class that <see cref="ElementInterface.createElement"/> attaches for each element kind.</summary>
    public static readonly IReadOnlyDictionary<EElement, Type> dicElementTypeOf = new Dictionary<EElement, Type>
    {
        [EElement.player] = typeof(Player),
        [EElement.diamond] = typeof(Diamond),
        [EElement.rock] = typeof(Rock),
        [EElement.bomb] = typeof(Bomb),
        [EElement.bombBig] = typeof(BombBig),
        [EElement.bombProximity] = typeof(BombProximity),
        [EElement.grass] = typeof(Grass),
        [EElement.wall] = typeof(Wall),
        [EElement.rock2] = typeof(Rock2),
        [EElement.enemy1] = typeof(Enemy),
        [EElement.egg] = typeof(Egg),
        [EElement.eggGem] = typeof(EggGem),
        [EElement.enemy2] = typeof(Enemy2),
        [EElement.key] = typeof(Key),
        [EElement.sandClock] = typeof(SandClock),
        [EElement.dynamite] = typeof(Dynamite),
        [EElement.dynamiteBig] = typeof(DynamiteBig),
        [EElement.dynamiteActive] = typeof(DynamiteActive),
        [EElement.DynamiteBigActive] = typeof(DynamiteBigActive),
        [EElement.pastPlayer] = typeof(PastPlayer),
    };

    /// <summary>Asked after a finished level raised its best; the cloud save uploads when it is signed in.</summary>
    public static Action? onCloudSaveWanted;

    /// <summary>Asked by the settings dialog when cloud saving is switched on (true) or off (false).</summary>
    public static Action<bool>? onCloudConnectionWanted;

    /// <summary>Whether the cloud save is signed in; no answer counts as not signed in.</summary>
    public static Func<bool>? isCloudSignedIn;

    /// <summary>Told after a merged progress string raised some best, so a showing level menu re-checks its locks.</summary>
    public static Action? onProgressMerged;

    public static int[]? keyControls;

    /// <summary>The layout of preferences a newer version wrote, when this run plays with them without changing them; else null.</summary>
    public static int? newerPreferences => PlayerPrefs.store is ReadOnlyPreferenceStore ? PlayerPrefs.GetInt("VERSION", 0) : null;
    public static Sprite?[] gemSprite = new Sprite?[WORLDS];

    private static float _masterVolume;
    private static float _zoom;
    private static float _controlSize;
    private static int _controlType;
    private static EPadsMode _padsMode;
    private static bool _googlePlayEnabled;
    private static bool _googleNeedSave;
    private static bool _soundEnabled;

    public static float masterVolume
    {
        get => _masterVolume;
        set => PlayerPrefs.SetFloat("MASTER_VOLUME", _masterVolume = value);
    }

    public static float zoom
    {
        get => _zoom;
        set => PlayerPrefs.SetFloat("ZOOM", _zoom = value);
    }

    public static float controlSize
    {
        get => _controlSize;
        set => PlayerPrefs.SetFloat("CONTROL_SIZE", _controlSize = value);
    }

    public static int controlType
    {
        get => _controlType;
        set => PlayerPrefs.SetInt("CONTROL_TYPE", _controlType = value);
    }

    /// <summary>When the on-screen pads show; stored as "PADS_MODE" 0 (auto), 1 (always) or 2 (never).</summary>
    public static EPadsMode padsMode
    {
        get => _padsMode;
        set => PlayerPrefs.SetInt("PADS_MODE", (int)(_padsMode = value));
    }

    public static bool googlePlayEnabled
    {
        get => _googlePlayEnabled;
        set => PlayerPrefs.SetInt("GOOGLE_PLAY_ENABLED", (_googlePlayEnabled = value) ? 1 : 0);
    }

    public static bool googleNeedSave
    {
        get => _googleNeedSave;
        set => PlayerPrefs.SetInt("GOOGLE_NEED_SAVE", (_googleNeedSave = value) ? 1 : 0);
    }

    /// <summary>Whether first-start hints show in the caves; on until the player switches them off.</summary>
    public static bool hintsEnabled
    {
        get => PlayerPrefs.GetInt("HINTS", 1) != 0;
        set => PlayerPrefs.SetInt("HINTS", value ? 1 : 0);
    }

    /// <summary>Whether the rewind key takes an attempt back; on until a purist switches it off.</summary>
    public static bool allowRewind
    {
        get => PlayerPrefs.GetInt("ALLOW_REWIND", 1) != 0;
        set => PlayerPrefs.SetInt("ALLOW_REWIND", value ? 1 : 0);
    }

    public static bool soundEnabled
    {
        get => _soundEnabled;
        set => PlayerPrefs.SetInt("SOUND_ENABLED", (_soundEnabled = value) ? 1 : 0);
    }

    /// <summary>Loads every setting, writing the defaults of the ones a first start has not got yet.</summary>
    public static void init()
    {
        guardNewerVersion();
        _masterVolume = floatWithDefault("MASTER_VOLUME", () => 1f);
        _zoom = floatWithDefault("ZOOM", () => 0.5f);
        _controlSize = floatWithDefault("CONTROL_SIZE", defaultControlSize);
        _controlType = PlayerPrefs.HasKey("CONTROL_TYPE") ? Math.Clamp(PlayerPrefs.GetInt("CONTROL_TYPE", 0), 0, 1) : writeInt("CONTROL_TYPE", 0);
        _padsMode = (EPadsMode)Math.Clamp(PlayerPrefs.GetInt("PADS_MODE", 0), 0, 2);
        _googlePlayEnabled = PlayerPrefs.GetInt("GOOGLE_PLAY_ENABLED", 0) != 0;
        _googleNeedSave = PlayerPrefs.GetInt("GOOGLE_NEED_SAVE", 0) != 0;
        for (var k = 0; k < WORLDS; k++) gemSprite[k] = Resources.Load<Sprite>("Sprites/Elements/Diamonds/diamond" + k);
        loadControlKeys();
        if (!PlayerPrefs.HasKey("CONTROLKEY0")) loadControlDefaultKeys();
        _soundEnabled = !PlayerPrefs.HasKey("SOUND_ENABLED") || PlayerPrefs.GetInt("SOUND_ENABLED", 1) != 0;
        VolumeManager.restore();
    }

    /// <summary>
    /// Preferences written by a later version of the game may mean other things: this run reads them and keeps
    /// every change in memory, so the newer game finds its file exactly as it left it.
    /// </summary>
    private static void guardNewerVersion()
    {
        var version = PlayerPrefs.GetInt("VERSION", 0);
        if (version <= VERSION || PlayerPrefs.store is ReadOnlyPreferenceStore) return;
        PlayerPrefs.store = new ReadOnlyPreferenceStore(PlayerPrefs.store);
        Debug.LogWarning($"The preferences come from a newer version of Cavora (layout {version}, this game knows {VERSION}): they are used as they are and nothing of this run is stored");
    }

    /// <summary>A stored 0..1 setting; a missing one gets its default, one out of range (or not a number) is brought back into it.</summary>
    private static float floatWithDefault(string key, Func<float> fallback)
    {
        if (!PlayerPrefs.HasKey(key)) PlayerPrefs.SetFloat(key, fallback());
        var value = PlayerPrefs.GetFloat(key, 0f);
        return float.IsNaN(value) ? fallback() : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The level played last, or 0 when none was (or the stored number is no level).</summary>
    public static int lastLevelPlayed => PlayerPrefs.GetInt("LAST_LEVEL_PLAYED", 0) is var level and >= 1 and <= ProgressString.LEVELS ? level : 0;

    private static int writeInt(string key, int value)
    {
        PlayerPrefs.SetInt(key, value);
        return value;
    }

    /// <summary>Pads about an inch across on any screen: 3.3 over the diagonal in inches, at most 1.</summary>
    internal static float defaultControlSize()
    {
        if (Screen.dpi == 0) return 0.6f;
        var squares = Screen.width * Screen.width + Screen.height * Screen.height;
        var diagonal = MathF.Sqrt(squares) / Screen.dpi;
        return Math.Clamp(3.3f / diagonal, 0f, 1f);
    }

    public static Sprite? getGemSprite(int numWorld) => gemSprite[numWorld];

    public static void setControlKey(int button, int code)
    {
        keyControls![button] = code;
        PlayerPrefs.SetInt("CONTROLKEY" + button, code);
    }

    public static int getControlKey(int button) => keyControls![button];

    /// <summary>A slot's label as a player says it: "Left arrow", "Button A", "Left stick left", "None".</summary>
    public static string getControlKeyString(int button) => KeyNames.name(keyControls![button]);

    public static void loadControlKeys()
    {
        keyControls = new int[DEFAULT_CONTROL_KEYS.Length];
        for (var i = 0; i < keyControls.Length; i++) keyControls[i] = PlayerPrefs.GetInt("CONTROLKEY" + i, 0);
        for (var i = FIRST_LATER_SLOT; i < keyControls.Length; i++)
        {
            if (PlayerPrefs.HasKey("CONTROLKEY" + i) || Array.IndexOf(keyControls, DEFAULT_CONTROL_KEYS[i]) >= 0) continue;
            keyControls[i] = DEFAULT_CONTROL_KEYS[i];
        }
    }

    public static void loadControlDefaultKeys()
    {
        for (var i = 0; i < DEFAULT_CONTROL_KEYS.Length; i++) PlayerPrefs.SetInt("CONTROLKEY" + i, DEFAULT_CONTROL_KEYS[i]);
        loadControlKeys();
    }

    public static bool isKeycodeGamepad(int code) => code >= 600 || code is >= 330 and <= 509;

    /// <summary>A level's best; a stored value out of 0..30 (a hand-edited file) counts as the nearest of them.</summary>
    public static int getMapDiamonds(int numMap) => Math.Clamp(PlayerPrefs.GetInt("DIAMONDS_MAP_" + numMap, 0), 0, ProgressString.MAX_DIAMONDS);

    /// <summary>
    /// Whether level <paramref name="numMap"/> was ever won: it holds a best, or the replay of a finished attempt
    /// (a level won without a diamond keeps only that).
    /// </summary>
    public static bool isMapFinished(int numMap) => getMapDiamonds(numMap) > 0 || PlayerPrefs.HasKey("RECORD_" + numMap);

    public static int getWorldDiamonds(int numWorld) =>
        Math.Clamp(PlayerPrefs.GetInt("DIAMONDS_WORLD_" + numWorld, 0), 0, LEVELS_PER_WORLD * ProgressString.MAX_DIAMONDS);

    /// <summary>Records a result; true when it beat the stored best, which never goes down.</summary>
    public static bool setMapDiamonds(int numMap, int numDiamonds, bool saveOnGoogle)
    {
        if (numDiamonds > ProgressString.MAX_DIAMONDS)
        {
            Debug.LogWarning("No deberias poder de conseguir mas de 30 diamantes");
            numDiamonds = ProgressString.MAX_DIAMONDS;
        }
        if (getMapDiamonds(numMap) >= numDiamonds) return false;
        PlayerPrefs.SetInt("DIAMONDS_MAP_" + numMap, numDiamonds);
        updateWorldGems((numMap - 1) / LEVELS_PER_WORLD);
        if (saveOnGoogle) onCloudSaveWanted?.Invoke();
        return true;
    }

    public static void updateWorldGems(int numWorld)
    {
        var sum = 0;
        for (var level = LEVELS_PER_WORLD * numWorld + 1; level <= LEVELS_PER_WORLD * (numWorld + 1); level++) sum += getMapDiamonds(level);
        PlayerPrefs.SetInt("DIAMONDS_WORLD_" + numWorld, sum);
    }

    public static void updateAllWorldGems()
    {
        for (var w = 0; w < WORLDS; w++) updateWorldGems(w);
    }

    /// <summary>The progress string of all level bests.</summary>
    public static string getSaveData() => ProgressString.of(Enumerable.Range(1, ProgressString.LEVELS).Select(getMapDiamonds).ToArray());

    /// <summary>
    /// Merges a progress string into the stored progress, keeping per level the larger best, so nothing stored
    /// goes down. A text that does not read as a progress string is refused whole with a line in the log.
    /// </summary>
    public static void loadSaveData(string? data)
    {
        if (string.IsNullOrEmpty(data))
        {
            Debug.LogWarning("Progress string is empty: nothing merged");
            return;
        }
        if (ProgressString.bestsOf(data) is not { } bests)
        {
            Debug.LogWarning($"Progress string \"{LogText.OneLine(data, 400)}\" is refused: {ProgressString.findProblem(data)}; nothing merged");
            return;
        }
        var improved = false;
        for (var level = 1; level <= ProgressString.LEVELS; level++) improved |= setMapDiamonds(level, bests[level - 1], false);
        var body = ProgressString.splitHeader(data, out var currentNumbering);
        if (currentNumbering && body.Length < ProgressString.LEVELS)
            Debug.LogWarning($"Progress string holds {body.Length} of {ProgressString.LEVELS} levels: the others keep their bests");
        if (improved) onProgressMerged?.Invoke();
    }

    /// <summary>
    /// Moves progress stored under the old numbering to today's: old levels 73 to 126 become 91 to 144 and the
    /// 18 levels inserted at 73 start empty. A fresh install only gets the version.
    /// </summary>
    public static void MoveSavedDiamonds()
    {
        var version = PlayerPrefs.GetInt("VERSION", 0);
        if (version > VERSION) return;
        if (version > 0 && version != VERSION)
        {
            var lastOld = ProgressString.LEVELS - ProgressString.INSERTED_LEVELS;
            for (var level = lastOld; level >= ProgressString.FIRST_INSERTED_LEVEL; level--)
                PlayerPrefs.SetInt("DIAMONDS_MAP_" + ProgressString.levelOfOldNumbering(level), getMapDiamonds(level));
            for (var level = ProgressString.FIRST_INSERTED_LEVEL; level < ProgressString.FIRST_INSERTED_LEVEL + ProgressString.INSERTED_LEVELS; level++)
                PlayerPrefs.SetInt("DIAMONDS_MAP_" + level, 0);
            updateAllWorldGems();
        }
        if (version != VERSION) PlayerPrefs.SetInt("VERSION", VERSION);
    }
}
