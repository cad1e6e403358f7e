using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>Earth the player digs by walking into it; its edges show towards open floor.</summary>
public sealed class Grass : ElementInterface
{
    private static Sprite? spriteGrass;

    public TileBorder tileBorder = null!;

    public override void inicialize()
    {
        group = EElementGroup.nothing;
        LoadSprite(ref spriteGrass, "Sprites/World/grass");
        if (GameData.instance is { } data) spriteRenderer.sharedMaterial = data.borderMaterial;
        tileBorder = AddComponent<TileBorder>();
    }

    protected override void Start() => tileBorder.updateBorders();

    public override bool tryMoveToThis(CanMoveElement movingElement, EDirection direction)
    {
        if (!Util.isGroup(movingElement.group, EElementGroup.player)) return false;
        startMove(direction, (PlayerBase)movingElement);
        return true;
    }

    /// <summary>The player's step in is about to start: the grass is eaten from his side over the step.</summary>
    public void startMove(EDirection direction, PlayerBase player)
    {
        player.set20msInvulnerableToEnemiesBeforeMove();
        tileBorder.animateBorder(Dat.oppositeDirecction[direction], player.movementTime);
        EventManager.instance!.AddEvent(player.movementTime, grassDestroy);
        Sounds.playSound(Sounds.ESound.grass, 0.3f);
    }

    /// <summary>Gone at once; the tile already holds the player.</summary>
    public void grassDestroy() => DestroyImmediate(gameObject);

    /// <summary>Dug or blasted: the grass around the hole grows an edge towards it.</summary>
    protected override void OnDestroy()
    {
        if (tile is null || !tile.isInGrid) return;
        foreach (var near in tile.getNearTiles())
            if (near.hasElement && near.element is Grass grass) grass.tileBorder.updateBorders();
    }
}
