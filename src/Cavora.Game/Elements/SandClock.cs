using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// A pick-up that slows the world to half speed for five seconds of real time, while the player's own steps are
/// halved in game time, so he walks on at his usual pace.
/// </summary>
public sealed class SandClock : CanMoveElement
{
    private const int SLOW_REAL_TIME = 5000;

    private static Sprite? spriteSandClock;

    public override void inicialize()
    {
        LoadSprite(ref spriteSandClock, "Sprites/World/TimeMachine/SandClock");
        inicializeLoose(EElementGroup.normalDrop | EElementGroup.playerCatchIt);
    }

    public override void finishMoveCallback() => finishDropStep(Sounds.ESound.diamondDrop, 0.6f);

    public override bool tryMoveToThis(CanMoveElement movingElement, EDirection direction) =>
        collectOrBreak(movingElement, direction);

    public override void playerCatchIt(PlayerBase player)
    {
        base.playerCatchIt(player);
        catchElement();
    }

    public void catchElement()
    {
        tile!.ClearElement(this);
        // Off the grid and hidden: nothing it had scheduled as a loose thing may move it any more.
        var clock = EventManager.instance!;
        clock.RemoveAllEvents(this);
        clock.RemoveAllEvents(movable);
        gameObject.SetActive(false);
        Sounds.playSound(Sounds.ESound.sandClock, 1f);
        // With the live player dead there is nobody to speed up; the clock still goes away in its own time.
        if (Player.instance is { } player) player.movementTime /= 2;
        updateTimeScale();
        clock.AddEvent((int)System.Math.Round(Time.timeScale * SLOW_REAL_TIME, MidpointRounding.ToEven), restoreSpeed);
    }

    public void restoreSpeed()
    {
        if (Player.instance is { } player) player.movementTime *= 2;
        updateTimeScale();
        destroyElement(0);
    }

    public static void updateTimeScale()
    {
        if (Player.instance is not null) Time.timeScale = playingTimeScale;
    }

    /// <summary>The world's speed while the live player plays: half while a sand clock he took still runs.</summary>
    public static float playingTimeScale =>
        Player.instance is { } player ? player.movementTime / (float)Dat.PLAYER_MOVEMENT_TIME : 1;
}
