namespace Cavora;

/// <summary>The live player and its past self: movers that collect things and dig grass.</summary>
public abstract class PlayerBase : CanMoveElement
{
    /// <summary>Duration of one step in ms of game time; a sand clock halves it.</summary>
    public int movementTime = Dat.PLAYER_MOVEMENT_TIME;

    /// <summary>Keeps enemies off for a moment after taking something, so the step that follows is safe.</summary>
    public virtual void set20msInvulnerableToEnemiesBeforeMove()
    {
    }
}
