using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The dynamite inventory shared by the live player and the past player: what is picked up is counted here, and a
/// press sets a lit dynamite down on the player's tile and writes the order into the replay.
/// </summary>
public sealed class GameButtonsController : Behaviour
{
    public delegate bool CreateFunction(PlayerBase player);

    public static GameButtonsController? instance;

    public int dynamiteCount;
    public int dynamiteBigCount;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void takeDynamite() => dynamiteCount++;

    public void takeDynamiteBig() => dynamiteBigCount++;

    public void restart()
    {
        dynamiteCount = 0;
        dynamiteBigCount = 0;
    }

    public void dynamiteButtonClick()
    {
        if (Player.instance is { } player) dynamiteButtonClick(player);
    }

    public void dynamiteBigButtonClick()
    {
        if (Player.instance is { } player) dynamiteBigButtonClick(player);
    }

    public bool dynamiteButtonClick(PlayerBase playerBase) => createButtonClick(createDynamite, ref dynamiteCount, playerBase);

    public bool dynamiteBigButtonClick(PlayerBase playerBase) => createButtonClick(createDynamiteBig, ref dynamiteBigCount, playerBase);

    /// <summary>A paused game refuses dynamite; slow mode, frozen between its steps, takes it.</summary>
    public static bool createButtonClick(CreateFunction createFunction, ref int count, PlayerBase player)
    {
        if (Time.timeScale == 0 && ModeManager.instance?.mode != ModeManager.EMode.slow) return false;
        if (count <= 0 || !createFunction(player)) return false;
        count--;
        return true;
    }

    public static bool createDynamite(PlayerBase player) => setDown(player, EElement.dynamiteActive, 'z');

    public static bool createDynamiteBig(PlayerBase player) => setDown(player, EElement.DynamiteBigActive, 'Z');

    /// <summary>Not while one set down before still waits for the player to step off, nor over something falling.</summary>
    private static bool setDown(PlayerBase player, EElement kind, char order)
    {
        if (player.listeners.Count > 0) return false;
        var below = player.tile!.getNextTile(vantrel.Utils.EDirection.down);
        if (below.hasElement && below.element!.moving && !Util.isGroup(below.element.group, EElementGroup.enemy)) return false;
        var dynamite = (DynamiteActive)ElementInterface.createElement(null, kind)!;
        dynamite.startInTile(player);
        ModeManager.instance?.saveReplay.addEvent(order);
        return true;
    }
}
