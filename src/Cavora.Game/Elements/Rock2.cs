using Cavora.Engine;

namespace Cavora;

/// <summary>A hard rock: smashes what it falls on, and needs two blasts to go.</summary>
public sealed class Rock2 : Rock
{
    private static Sprite? spriteRock2;
    private static Sprite? spriteRock2Cracked;

    public byte hits;

    public override void inicialize()
    {
        LoadSprite(ref spriteRock2, "Sprites/Elements/Rocks/rock2");
        inicializeLoose(EElementGroup.normalDrop | EElementGroup.crush | EElementGroup.hardCrush);
    }

    public override void explode()
    {
        hits++;
        if (hits == 1) LoadSprite(ref spriteRock2Cracked, "Sprites/Elements/Rocks/rock2_2");
        else destroyElement(0);
    }
}
