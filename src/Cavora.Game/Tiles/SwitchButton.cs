using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// A coloured button in the floor. Anything let onto it presses it, except an enemy; when every button of a
/// colour is held at once the blocks of that colour sink, and letting any one go raises them again.
/// </summary>
public sealed class SwitchButton : Tile
{
    /// <summary>Buttons of each colour in the level (blue, red, yellow); the loader clears them at every load.</summary>
    public static readonly int[] buttonsCount = new int[SwitchBlock.COLOURS];

    /// <summary>Buttons of each colour held down now.</summary>
    public static readonly int[] buttonsPressed = new int[SwitchBlock.COLOURS];

    private static Sprite[]? switchSprites;

    public int connection;
    public bool pressed;
    public Animator animator = null!;

    public override void inicialize(Point pos, EMapTile type)
    {
        base.inicialize(pos, type);
        connection = type - EMapTile.switchBlue;
        switchSprites ??= Resources.LoadAll<Sprite>("Sprites/Elements/Switch/switch");
        var entry = connection * 4;
        if (entry < switchSprites.Length) spriteRenderer.sprite = switchSprites[entry];
        animator = AddComponent<Animator>();
        animator.runtimeAnimatorController = Resources.Load<AnimatorController>("Animators/Switch" + connection);
        buttonsCount[connection]++;
    }

    /// <summary>Forgets every button of the last level.</summary>
    public static void restartColours()
    {
        Array.Clear(buttonsCount);
        Array.Clear(buttonsPressed);
    }

    public override bool tryMoveHere(CanMoveElement movingElement, EDirection direction)
    {
        var accepted = base.tryMoveHere(movingElement, direction);
        if (accepted && movingElement.group != EElementGroup.enemy && !pressed) pressButton();
        return accepted;
    }

    public void pressButton()
    {
        pressed = true;
        buttonsPressed[connection]++;
        if (buttonsPressed[connection] >= buttonsCount[connection]) SwitchBlock.disableAll(connection);
        setPressedLook(true);
    }

    public void releaseButton()
    {
        pressed = false;
        buttonsPressed[connection]--;
        if (!SwitchBlock.blocksActive[connection]) SwitchBlock.activeAll(connection);
        setPressedLook(false);
    }

    /// <summary>The button hears of its own moves too, so it notices the moment its occupant walks off.</summary>
    public override void notifyOtherSomethingChange()
    {
        base.notifyOtherSomethingChange();
        EventManager.instance!.AddEvent(0, somethingChange);
    }

    public override void somethingChange()
    {
        base.somethingChange();
        if (pressed && !hasElement) releaseButton();
    }

    private void setPressedLook(bool down)
    {
        if (animator.runtimeAnimatorController is not null) animator.SetBool("pressed", down);
    }
}
