/*
 * Builds a fixed, repeatable scene of 2,704 sprite objects: a camera that frames the whole grid,
 * then one renderer per cell, with the few sprites loaded once beforehand and shared.
 */
using Cavora.Engine;

namespace Cavora.Desktop.Screens;

/// <summary>The largest cave there is, 50x50 cells inside its frame, every cell drawn, all of it in view.</summary>
public static class SpriteBenchScreen
{
    public const string Name = "bench-sprites";
    public const int Size = 52;

    private static readonly string[] Cells =
    [
        "Sprites/World/grass", "Sprites/World/grass", "Sprites/World/wall", "Sprites/Elements/Rocks/rock1",
        "Sprites/World/grass", "Sprites/Elements/Diamonds/diamond3", "Sprites/World/solid", "Sprites/Elements/Rocks/rock2",
    ];

    public static void Build()
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        // The size is half the view's height, so 26 shows all 52 rows. Cells sit at 0 to 51, which
        // puts the middle at 25.5.
        camera.orthographicSize = Size / 2f;
        camera.transform.position = new Vector3((Size - 1) / 2f, (Size - 1) / 2f, -10);

        var sprites = Cells.Select(Resources.Load<Sprite>).ToArray();
        var wall = Resources.Load<Sprite>("Sprites/World/solid");
        var cave = new GameObject("Cave").transform;
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            var frame = x == 0 || y == 0 || x == Size - 1 || y == Size - 1;
            var cell = new GameObject($"{x:00} - {y:00}").AddComponent<SpriteRenderer>();
            // Within a row the index moves by 7 modulo 8, so eight neighbours inside the frame use
            // each entry once; (2, 1) gives 27 % 8 = 3, a rock.
            cell.sprite = frame ? wall : sprites[(x * 7 + y * 13) % sprites.Length];
            cell.transform.SetParent(cave, false);
            cell.transform.localPosition = new Vector3(x, y, 0);
        }
    }
}
