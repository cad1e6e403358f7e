using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// The chasing spider: wanders like the plain one until a player's search hands it a few moves towards him, follows
/// them tinted, and asks again when they run out.
/// </summary>
public class Enemy2 : Enemy
{
    /// <summary>A player this many steps away or more (straight-line grid distance) is not searched from here.</summary>
    public const int SEARCH_RANGE = 10;

    /// <summary>The moves still to make towards a player, first entry next.</summary>
    public List<EDirection> playerDirections = new();

    /// <summary>The players' search components present when the spider was set up.</summary>
    public PlayerEnemyIA[] enemyIAs = [];

    /// <summary>The search component whose search gave the current moves.</summary>
    public PlayerEnemyIA? following;

    public override void inicialize()
    {
        base.inicialize();
        setAnimatorController(GameData.instance?.enemy2Animator);
        playerDirections = new List<EDirection>();
        var clock = EventManager.instance!;
        clock.AddEvent(0, inicialize2);
        clock.AddEvent(0, tryMove);
    }

    /// <summary>Players set up after this moment are never seen by this spider.</summary>
    public void inicialize2() => enemyIAs = FindObjectsOfType<PlayerEnemyIA>();

    public bool isInSearchRange(Tile t) =>
        Math.Abs(t.pos.x - tile!.pos.x) + Math.Abs(t.pos.y - tile.pos.y) < SEARCH_RANGE;

    public override void tryMove()
    {
        if (moving) return;
        if (!Exists(following)) searchPlayers();
        if (playerDirections.Count == 0)
        {
            setMaterial(GameData.instance?.spritesDefault);
            base.tryMove();
            return;
        }
        var next = playerDirections[0];
        if (_lastDirection == Dat.oppositeDirecction[next])
        {
            // Turning round on the spot takes a step's time; the move itself stays next in the list.
            _lastDirection = next;
            waitAStep();
            return;
        }
        playerDirections.RemoveAt(0);
        if (checkMoveAbsolute(next)) setMaterial(GameData.instance?.enemy2FollowMaterial);
        else
        {
            waitAStep();
            setAnimationDirection(next);
            playerDirections.Clear();
        }
        if (playerDirections.Count == 0) following = null;
    }

    public override void dead(bool crush)
    {
        setMaterial(GameData.instance?.spritesDefault);
        base.dead(crush);
    }

    /// <summary>Each nearby player searches in turn until one search has given this spider a path.</summary>
    private void searchPlayers()
    {
        foreach (var enemyIA in enemyIAs)
        {
            if (!Exists(enemyIA) || !isInSearchRange(enemyIA.selfElement.tile!)) continue;
            enemyIA.findEnemies();
            if (Exists(following)) return;
        }
    }

    private void setMaterial(Material? material)
    {
        if (material is not null) spriteRenderer.sharedMaterial = material;
    }
}
