using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

/// <summary>
/// A cave of open floor shown through the "game" screen's camera on a 1280 x 720 screen, at a known zoom and pad
/// size, with the player at a chosen cell and the pads always shown. The screen's own camera, zoom and pads are the
/// ones under test.
/// </summary>
public sealed class CameraCave : IDisposable
{
    public readonly Cave cave;

    public CameraCave(int width, int height, int playerX, int playerY, float zoom = 0.5f, int controlType = 0,
                      EPadsMode pads = EPadsMode.always)
    {
        PlayerPrefs.store = new MemoryPreferenceStore();
        Dat.loadControlDefaultKeys();
        Dat.padsMode = pads;
        Dat.zoom = zoom;
        Dat.controlSize = 0.6f;
        Dat.controlType = controlType;
        var rows = new string[height];
        for (var r = 0; r < height; r++)
        {
            var y = height - r;
            rows[r] = string.Concat(Enumerable.Range(1, width).Select(x => x == playerX && y == playerY ? '5' : '0'));
        }
        cave = new Cave(MapString.fromRows(rows), width);
    }

    public static Camera camera => Camera.main!;

    public static PlayerCamera follower => Player.instance!.GetComponent<PlayerCamera>()!;

    public Vector3 position => camera.transform.position;

    /// <summary>Frames until the glide has as good as arrived.</summary>
    public void settle(int frames = 400)
    {
        for (var i = 0; i < frames; i++) cave.host.RunFrame();
    }

    /// <summary>Holds a pad direction for whole steps, then lets go.</summary>
    public void walk(EDirection direction, int steps)
    {
        var controls = Controls.instance!;
        controls.buttonDown(direction);
        cave.run(steps * Dat.PLAYER_MOVEMENT_TIME - Dat.PLAYER_MOVEMENT_TIME / 2);
        controls.buttonUp(direction);
        cave.run(Dat.PLAYER_MOVEMENT_TIME);
    }

    public void Dispose()
    {
        cave.Dispose();
        Dat.controlType = 0;
        Dat.padsMode = EPadsMode.auto;
        Dat.controlSize = 0;
        Dat.zoom = 0;
    }
}
