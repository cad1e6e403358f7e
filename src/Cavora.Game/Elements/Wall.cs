using Cavora.Engine;
using vantrel.Utils;

namespace Cavora;

/// <summary>A fixed block: only blasts and a hard rock falling on it take it away.</summary>
public sealed class Wall : ElementInterface
{
    private static Sprite? spriteWall;

    public override void inicialize()
    {
        group = EElementGroup.nothing;
        LoadSprite(ref spriteWall, "Sprites/World/wall");
    }

    public override bool tryMoveToThis(CanMoveElement movingElement, EDirection direction)
    {
        if (!isSmashedBy(movingElement, direction)) return false;
        explode();
        Sounds.playSound(Sounds.ESound.wallBreak, 1f);
        return true;
    }
}
