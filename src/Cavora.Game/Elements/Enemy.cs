using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;
using Random = Cavora.Engine.Random;

namespace Cavora;

/// <summary>
/// The plain spider: runs straight on, turns to a side now and then (more likely with every step), waits under a
/// falling rock, and turns back only after a pause in a dead end. Each spider steers with its own seeded generator,
/// so a level plays the same every time.
/// </summary>
public class Enemy : CanMoveElement
{
    /// <summary>Relative direction to the quarter turns added to the heading: front, right, back, left.</summary>
    public static readonly IReadOnlyDictionary<EDirection, int> dicDirRelative = new Dictionary<EDirection, int>
    {
        [EDirection.up] = 0,
        [EDirection.right] = 1,
        [EDirection.down] = 2,
        [EDirection.left] = 3,
    };

    public EDirection _lastDirection;

    /// <summary>Chance in percent of trying a side turn before going straight.</summary>
    public float changeDirection;

    protected Animator _animator = null!;
    private RandomGenerator random = null!;

    public override void inicialize()
    {
        initRandomSeed(seedDraw());
        group = EElementGroup.enemy;
        _lastDirection = (EDirection)random.Next(0, 4);
        createGraphics();
        setAnimatorController(GameData.instance?.enemy1Animator);
        EventManager.instance!.AddEvent(Dat.ENEMY_MOVEMENT_TIME, tryMove);
    }

    /// <summary>One draw of the level's generator over the whole signed range: the seed of a new spider.</summary>
    public static int seedDraw() => Random.Range(int.MinValue, int.MaxValue);

    /// <summary>The absolute direction of <paramref name="relative"/> for something heading <paramref name="heading"/>.</summary>
    public static EDirection absoluteDirection(EDirection heading, EDirection relative) =>
        (EDirection)(((int)heading + dicDirRelative[relative]) % 4);

    public void initRandomSeed(int seed) => random = new RandomGenerator(seed);

    public override void somethingChange() => tryMove();

    public override void finishMoveCallback()
    {
        moving = false;
        tryMove();
    }

    /// <summary>Nothing walks into a spider; only a rock that was already falling comes down on it and crushes it.</summary>
    public override bool tryMoveToThis(CanMoveElement movingElement, EDirection direction)
    {
        if (direction != EDirection.down || !Util.isGroup(movingElement.group, EElementGroup.crush) || !movingElement.wasMoving)
            return false;
        dead(true);
        return true;
    }

    public override void explode() => dead(false);

    public virtual void tryMove()
    {
        if (moving) return;
        var a = random.Next(0, 100);
        if (changeDirection > a && tryTurnToSide())
        {
            changeDirection = 5;
            return;
        }
        if (!checkMoveFront() && !tryTurnToSide())
        {
            EventManager.instance!.AddEvent(Dat.ENEMY_MOVEMENT_TIME, tryMoveBack);
            return;
        }
        changeDirection += 5;
    }

    /// <summary>The tile is left at once; the death animation plays on it for 1500 ms before the spider goes.</summary>
    public virtual void dead(bool crush)
    {
        Sounds.playSound(Sounds.ESound.spiderSquash, 1f);
        if (hasAnimation)
        {
            if (crush) _animator.SetTrigger("squash");
            else _animator.SetBool("explode", true);
        }
        destroyElement(1500);
    }

    public bool checkMove(EDirection dir) => checkMoveAbsolute(absoluteDirection(_lastDirection, dir));

    public bool checkMoveFront() => checkMove(EDirection.up);

    public bool checkMoveLeft() => checkMove(EDirection.left);

    public bool checkMoveRight() => checkMove(EDirection.right);

    public bool checkMoveBack() => checkMove(EDirection.down);

    /// <summary>
    /// Steps one tile in <paramref name="direction"/> if the tile lets the spider in. Under a rock on its way down
    /// it holds still for a step instead, and that counts as a move.
    /// </summary>
    public bool checkMoveAbsolute(EDirection direction)
    {
        var next = tile!.getNextTile(direction);
        if (direction == EDirection.up && isFallingCrusher(next))
        {
            waitAStep();
            return true;
        }
        if (!next.tryMoveHere(this, direction)) return false;
        moving = true;
        movable.move(direction, Dat.ENEMY_MOVEMENT_TIME, finishMoveCallback);
        if (direction != _lastDirection)
        {
            setAnimationDirection(direction);
            _lastDirection = direction;
        }
        return true;
    }

    /// <summary>A pause in a dead end is over: straight on if it opened, else a side, else turn back.</summary>
    public void tryMoveBack()
    {
        if (moving || !Exists(movable) || checkMoveFront()) return;
        if (!tryTurnToSide()) checkMoveBack();
    }

    public void unlockEnemy()
    {
        setAnimationDirection(_lastDirection);
        moving = false;
        tryMove();
    }

    /// <summary>Holds still for one step's time, then decides again.</summary>
    protected void waitAStep()
    {
        moving = true;
        EventManager.instance!.AddEvent(Dat.ENEMY_MOVEMENT_TIME, unlockEnemy);
    }

    protected void setAnimationDirection(EDirection direction)
    {
        if (hasAnimation) _animator.SetInteger("direction", (int)direction);
    }

    protected void setAnimatorController(AnimatorController? controller)
    {
        _animator.runtimeAnimatorController = controller;
        setAnimationDirection(_lastDirection);
    }

    /// <summary>A screen without the spider's animation assets has no parameters to set.</summary>
    private bool hasAnimation => _animator.runtimeAnimatorController is not null;

    /// <summary>Tries both sides, in an order the spider's own generator picks.</summary>
    private bool tryTurnToSide() =>
        random.Next(0, 2) == 1 ? checkMoveRight() || checkMoveLeft() : checkMoveLeft() || checkMoveRight();

    private static bool isFallingCrusher(Tile next) =>
        next.hasElement
        && Util.isGroup(next.element!.group, EElementGroup.normalDrop | EElementGroup.crush)
        && next.element.moving;

    /// <summary>The picture lives on a "Graphics" child that carries the animation.</summary>
    private void createGraphics()
    {
        DestroyImmediate(spriteRenderer);
        var graphics = new GameObject("Graphics");
        graphics.transform.SetParent(transform, false);
        graphics.transform.localPosition = Vector3.zero;
        spriteRenderer = graphics.AddComponent<SpriteRenderer>();
        _animator = graphics.AddComponent<Animator>();
    }
}
