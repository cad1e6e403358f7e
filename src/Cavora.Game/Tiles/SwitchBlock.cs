using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// A coloured block that stands like a wall until every button of its colour is held down. It sinks at once and
/// rises again when a button is let go, but never on top of something: it waits until its tile is empty.
/// </summary>
public sealed class SwitchBlock : Tile
{
    /// <summary>Blue, red and yellow.</summary>
    public const int COLOURS = 3;

    /// <summary>The blocks of each colour in the order they were built; the loader empties them at every load.</summary>
    public static readonly List<SwitchBlock>[] blocks = [new(), new(), new()];

    /// <summary>Whether the blocks of each colour are meant to stand.</summary>
    public static readonly bool[] blocksActive = [true, true, true];

    private static Sprite[]? switchBlocksSprites;

    public int connection;
    public bool isEnable;

    protected override void Awake()
    {
        base.Awake();
        enemyCanMove = false;
    }

    public override void inicialize(Point pos, EMapTile type)
    {
        base.inicialize(pos, type);
        connection = type - EMapTile.switchBoxBlue;
        switchBlocksSprites ??= Resources.LoadAll<Sprite>("Sprites/Elements/Switch/switchBlocks");
        if (connection < switchBlocksSprites.Length) spriteRenderer.sprite = switchBlocksSprites[connection];
        blocks[connection].Add(this);
        isEnable = true;
    }

    /// <summary>Every colour back to standing with no blocks, for a level about to be built.</summary>
    public static void restartColours()
    {
        for (var colour = 0; colour < COLOURS; colour++)
        {
            blocks[colour].Clear();
            blocksActive[colour] = true;
        }
    }

    public override bool tryMoveHere(CanMoveElement movingElement, EDirection direction) =>
        !isEnable && base.tryMoveHere(movingElement, direction);

    /// <summary>Rises, unless something stands where it would rise.</summary>
    public void activate()
    {
        if (hasElement) return;
        setStanding(true);
    }

    public void disable() => setStanding(false);

    public static void activeAll(int connection)
    {
        blocksActive[connection] = true;
        foreach (var block in blocks[connection]) block.activate();
    }

    public static void disableAll(int connection)
    {
        blocksActive[connection] = false;
        foreach (var block in blocks[connection]) block.disable();
    }

    /// <summary>The block hears of moves on its own tile too, so one kept down rises as soon as it is left.</summary>
    public override void notifyOtherSomethingChange()
    {
        base.notifyOtherSomethingChange();
        EventManager.instance!.AddEvent(0, somethingChange);
    }

    public override void somethingChange()
    {
        base.somethingChange();
        if (blocksActive[connection] && !isEnable && !hasElement) activate();
    }

    private void setStanding(bool standing)
    {
        isEnable = standing;
        spriteRenderer.enabled = standing;
        enemyCanMove = !standing;
        notifyOtherSomethingChange();
    }
}
