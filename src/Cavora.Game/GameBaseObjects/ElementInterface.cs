using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>A thing standing on a tile: the player, a rock, a gem, an enemy, grass, a wall, an explosive...</summary>
public abstract class ElementInterface : Behaviour, ICanChange
{
    /// <summary>Where the element stands; none while lit dynamite is being set down.</summary>
    public Tile? tile;
    public SpriteRenderer spriteRenderer = null!;
    public bool moving;
    public EElement type;
    public EElementGroup group;
    private Action? _somethingChangeAction;

    /// <summary>The notification as one cached action, so waking a neighbour costs no new delegate.</summary>
    public Action somethingChangeAction => _somethingChangeAction ??= somethingChange;

    /// <summary>May <paramref name="movingElement"/> come in? True means this element has got out of its way.</summary>
    public virtual bool tryMoveToThis(CanMoveElement movingElement, EDirection direction) => false;

    /// <summary>Sets the flags, the picture and any first scheduled action.</summary>
    public abstract void inicialize();

    /// <summary>A blast hits this element.</summary>
    public virtual void explode() => destroyElement(0);

    public virtual void playerCatchIt(PlayerBase player) => player.set20msInvulnerableToEnemiesBeforeMove();

    public virtual void finishMoveCallback()
    {
    }

    public virtual void somethingChange()
    {
    }

    /// <summary>
    /// Takes the element out of the game: its tile is free at once and its pending actions are dropped; the object
    /// itself goes at the end of the frame, or <paramref name="delay"/> ms of game time later.
    /// </summary>
    public virtual void destroyElement(int delay)
    {
        tile?.ClearElement(this);
        var clock = EventManager.instance!;
        clock.RemoveAllEvents(this);
        if (delay <= 0) Destroy(gameObject);
        else clock.AddEvent(delay, removeObject);
    }

    /// <summary>Builds an element of <paramref name="type"/> on <paramref name="tile"/> (or on no tile yet).</summary>
    public static ElementInterface? createElement(Tile? tile, EElement type)
    {
        if (Dat.dicElementTypeOf.TryGetValue(type, out var elementClass)) return createElement(tile, type, elementClass);
        Debug.LogError("No element class for the kind " + type + "; the cell stays empty");
        return null;
    }

    internal static ElementInterface createElement(Tile? tile, EElement type, Type elementClass)
    {
        var go = new GameObject(type.ToString());
        var element = (ElementInterface)go.AddComponent(elementClass);
        element.spriteRenderer = go.AddComponent<SpriteRenderer>();
        element.tile = tile;
        element.type = type;
        if (tile is not null)
        {
            go.transform.SetParent(tile.transform, false);
            tile.element = element;
        }
        go.transform.localPosition = new Vector3(0, 0, -1);
        element.inicialize();
        return element;
    }

    /// <summary>Shows the picture at <paramref name="path"/>, loaded once into the calling class's cache.</summary>
    public void LoadSprite(ref Sprite? sprite, string path)
    {
        sprite ??= Resources.Load<Sprite>(path);
        spriteRenderer.sprite = sprite;
    }

    /// <summary>A hard rock coming down on this element after a free fall (not just after rolling aside).</summary>
    protected static bool isSmashedBy(CanMoveElement movingElement, EDirection direction) =>
        direction == EDirection.down
        && Util.isGroup(movingElement.group, EElementGroup.hardCrush)
        && movingElement.wasMoving
        && movingElement.movable._direction == EDirection.down;

    private void removeObject() => Destroy(gameObject);
}
