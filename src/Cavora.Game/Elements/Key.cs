using Cavora.Engine;

namespace Cavora;

/// <summary>Opens the level's door when taken; otherwise it behaves like a gem, but is not counted.</summary>
public sealed class Key : Diamond
{
    private static Sprite? spriteKey;

    public override void inicialize()
    {
        LoadSprite(ref spriteKey, "Sprites/Elements/Key/key");
        inicializeLoose(EElementGroup.normalDrop | EElementGroup.playerCatchIt);
    }

    public override void catchElement()
    {
        destroyElement(0);
        Door.instance?.open();
        Sounds.playSound(Sounds.ESound.key, 1f);
    }
}
