using System.Globalization;
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// The dynamite inventory shared by the live player and the past player, with its two buttons and the pause and
/// settings buttons. What is picked up is counted here; a press sets a lit dynamite down on the player's tile and
/// writes the order into the replay. Bound keys press the buttons too.
/// </summary>
public sealed class GameButtonsController : Behaviour
{
    public delegate bool CreateFunction(PlayerBase player);

    /// <summary>Key slots 12-14 set small dynamite down, 15-17 big dynamite, 18-20 pause.</summary>
    public const int FIRST_ACTION_SLOT = 12;
    public const int SLOTS_PER_ACTION = 3;

    public const string SETTINGS_MENU = SettingsMenu.PATH;

    public static GameButtonsController? instance;

    /// <summary>Bound key codes and what they press, in slot order; the first slot of a code wins.</summary>
    public static List<KeyValuePair<int, Action>> dicActionKeycodes = new();

    public Button? dynamiteButton;
    public Button? dynamiteBigButton;
    public Text? dynamiteButtonText;
    public Text? dynamiteBigButtonText;

    /// <summary>The pause overlay; the game is paused exactly while it is shown.</summary>
    public GameObject? pauseButtonBig;

    public int dynamiteCount;

    /// <summary>The pause dialog is shown.</summary>
    public static bool gamePaused => instance?.pauseButtonBig is { activeSelf: true };
    public int dynamiteBigCount;

    protected override void Awake() => instance = this;

    protected override void Start() => initKeycodeDictionaries();

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        // The settings dialog takes the keys while it is open; the pause dialog those that work its buttons.
        if (!Input.anyKeyDown || SettingsMenu.exists) return;
        var paused = gamePaused;
        foreach (var binding in dicActionKeycodes.ToArray())
            if (Input.GetKeyDown((KeyCode)binding.Key) && !(paused && DialogNavigation.works((KeyCode)binding.Key))) binding.Value();
    }

    /// <summary>Rebuilds the key bindings of the three buttons from the remappable key table.</summary>
    public void initKeycodeDictionaries()
    {
        dicActionKeycodes = new List<KeyValuePair<int, Action>>();
        var keys = Dat.keyControls;
        if (keys is null) return;
        Action[] actions = [dynamiteButtonClick, dynamiteBigButtonClick, pauseButton];
        for (var i = 0; i < actions.Length * SLOTS_PER_ACTION; i++)
        {
            var code = keys[FIRST_ACTION_SLOT + i];
            if (code == 0 || dicActionKeycodes.Exists(b => b.Key == code)) continue;
            dicActionKeycodes.Add(new(code, actions[i / SLOTS_PER_ACTION]));
        }
    }

    public void takeDynamite() => showCount(dynamiteButton, dynamiteButtonText, ++dynamiteCount);

    public void takeDynamiteBig() => showCount(dynamiteBigButton, dynamiteBigButtonText, ++dynamiteBigCount);

    public void restart()
    {
        dynamiteCount = 0;
        dynamiteBigCount = 0;
        showCount(dynamiteButton, dynamiteButtonText, 0);
        showCount(dynamiteBigButton, dynamiteBigButtonText, 0);
    }

    public void dynamiteButtonClick()
    {
        if (Player.instance is { } player) dynamiteButtonClick(player);
    }

    public void dynamiteBigButtonClick()
    {
        if (Player.instance is { } player) dynamiteBigButtonClick(player);
    }

    public bool dynamiteButtonClick(PlayerBase playerBase) =>
        createButtonClick(createDynamite, ref dynamiteCount, dynamiteButton, dynamiteButtonText, playerBase);

    public bool dynamiteBigButtonClick(PlayerBase playerBase) =>
        createButtonClick(createDynamiteBig, ref dynamiteBigCount, dynamiteBigButton, dynamiteBigButtonText, playerBase);

    /// <summary>A paused game refuses dynamite; slow mode, frozen between its steps, takes it.</summary>
    public static bool createButtonClick(CreateFunction createFunction, ref int count, Button? button, Text? text, PlayerBase player)
    {
        if (Time.timeScale == 0 && ModeManager.instance?.mode != ModeManager.EMode.slow) return false;
        if (count <= 0 || !createFunction(player)) return false;
        count--;
        showCount(button, text, count);
        return true;
    }

    public static bool createDynamite(PlayerBase player) => setDown(player, EElement.dynamiteActive, 'z');

    public static bool createDynamiteBig(PlayerBase player) => setDown(player, EElement.DynamiteBigActive, 'Z');

    /// <summary>
    /// Shows the overlay and freezes the world, or hides it and lets the world run again. After a death there is
    /// nothing left to pause: the overlay would only cover the restart dialog and stop its fade.
    /// </summary>
    public void pauseButton()
    {
        if (pauseButtonBig is null) return;
        var controls = Controls.instance;
        if (!pauseButtonBig.activeSelf)
        {
            if (RestartMenu.exists) return;
            Time.timeScale = 0;
            pauseButtonBig.SetActive(true);
            controls?.hideControls();
            return;
        }
        Time.timeScale = 1;
        pauseButtonBig.SetActive(false);
        if (controls is not null) controls._lastButtonTouchTime = float.NegativeInfinity;
    }

    public void settingsButton() => SettingsMenu.loadMenu();

    /// <summary>A button with nothing left is hidden; one left shows no number, more show how many.</summary>
    private static void showCount(Button? button, Text? text, int count)
    {
        if (button is null) return;
        button.gameObject.SetActive(count > 0);
        if (text is not null && count > 0) text.text = count == 1 ? "" : count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Not while one set down before still waits for the player to step off, nor over something falling.</summary>
    private static bool setDown(PlayerBase player, EElement kind, char order)
    {
        if (player.listeners.Count > 0) return false;
        var below = player.tile!.getNextTile(EDirection.down);
        if (below.hasElement && below.element!.moving && below.element is not Enemy) return false;
        var dynamite = (DynamiteActive)ElementInterface.createElement(null, kind)!;
        dynamite.startInTile(player);
        // The past self's sticks are already in the attempt carried back; written again, a replay of this attempt
        // would have the live miner set them down too.
        if (player is not PastPlayer) ModeManager.instance?.saveReplay.addEvent(order);
        return true;
    }
}
