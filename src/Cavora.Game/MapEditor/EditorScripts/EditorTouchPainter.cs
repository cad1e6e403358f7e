using Cavora.Engine;
using vantrel.Buttons;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// Hands the cells their touch message. In paint mode every cell a finger or the held mouse passes over gets it,
/// also those skipped between two frames of a fast drag; in bounds mode a finger landing on a teleport renumbers
/// it. A finger that lands on a palette button or a panel of the screen leaves the grid alone until it lifts.
/// </summary>
[ExecutionOrder(-150)]
public sealed class EditorTouchPainter : Behaviour
{
    /// <summary>The layer of the palette buttons, which lie in front of the cells.</summary>
    public const int PALETTE_LAYER = 9;

    /// <summary>Along a drag the line is probed this often, in cells, so no cell it crosses is missed.</summary>
    public const float STEP = 0.2f;

    private readonly List<Finger> _fingers = new();

    private sealed class Finger
    {
        public int id;
        public bool onOverlay;
        public Vector2 last;
    }

    /// <summary>Whether a screen point lies on a panel widget or a palette button.</summary>
    public static bool overOverlay(Vector2 screen)
    {
        if (EventSystem.RaycastTopmost(screen) is not null) return true;
        var camera = Camera.main;
        return camera is not null && Physics2D.OverlapPoint(world(camera, screen), 1 << PALETTE_LAYER) is not null;
    }

    protected override void Update()
    {
        var editor = EditorController.instance;
        var camera = Camera.main;
        var grid = editor?.editorGenerateMap;
        if (editor is null || camera is null || grid is null) return;
        var touches = Input.touches;
        _fingers.RemoveAll(f => !Array.Exists(touches, t => t.fingerId == f.id));
        var paint = editor.paintMode && MultiTouchButtonControllerExtended.instance?.checkPressing == true;
        var switching = editor.paletteController?.changeWhenMouseUp == true;
        foreach (var touch in touches)
        {
            var at = world(camera, touch.position);
            var finger = _fingers.Find(f => f.id == touch.fingerId);
            if (finger is null)
            {
                finger = new Finger { id = touch.fingerId, onOverlay = switching || overOverlay(touch.position), last = at };
                _fingers.Add(finger);
                if (!finger.onOverlay && !editor.paintMode) tap(grid, at);
            }
            if (finger.onOverlay || !paint) continue;
            paintAlong(grid, finger.last, at);
            finger.last = at;
        }
    }

    private static void tap(EditorGenerateMap grid, Vector2 at)
    {
        var cell = cellAt(at);
        if (grid.contains(cell) && EditorTile.isTeleport(grid.map[cell.x, cell.y].type)) grid.map[cell.x, cell.y].pressing();
    }

    /// <summary>Every cell the line from <paramref name="from"/> to <paramref name="to"/> crosses, once each, in order.</summary>
    private static void paintAlong(EditorGenerateMap grid, Vector2 from, Vector2 to)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / STEP));
        var previous = new Point(int.MinValue, int.MinValue);
        for (var i = 0; i <= steps; i++)
        {
            var cell = cellAt(Vector2.Lerp(from, to, (float)i / steps));
            if (cell == previous) continue;
            previous = cell;
            if (grid.contains(cell)) grid.map[cell.x, cell.y].pressing();
        }
    }

    private static Point cellAt(Vector2 at) => new((int)MathF.Floor(at.x + 0.5f), (int)MathF.Floor(at.y + 0.5f));

    private static Vector2 world(Camera camera, Vector2 screen) => (Vector2)camera.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0));
}
