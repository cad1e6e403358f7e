using System.Globalization;
using System.Text;
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// The editor's grid: builds it empty or from a map string, and writes it back. Cell (x, y) stands at (x, y),
/// one unit per cell, row 0 at the bottom.
/// </summary>
public sealed class EditorGenerateMap : Behaviour
{
    public const int EMPTY_WIDTH = 20;
    public const int EMPTY_HEIGHT = 15;

    public int width;
    public int height;
    public EditorTile[,] map = new EditorTile[0, 0];
    public GameObject? background;
    public GameObject? backgroundBorders;

    /// <summary>Holds faint lines between the cells, drawn behind them; rebuilt with every grid.</summary>
    public GameObject? gridLines;
    public Sprite? lineSprite;
    public Color lineColor = new(1, 1, 1, 0.07f);

    public const float LINE_WIDTH = 0.04f;

    public bool contains(Point p) => p.x >= 0 && p.y >= 0 && p.x < width && p.y < height;

    /// <summary>The last cell holding <paramref name="type"/>, columns outside and rows inside; (-1, -1) when none.</summary>
    public Point find(char type)
    {
        var found = new Point(-1, -1);
        for (var x = 0; x < width; x++)
            for (var y = 0; y < height; y++)
                if (map[x, y].type == type) found = new Point(x, y);
        return found;
    }

    public void createEmptyMap(int newWidth, int newHeight)
    {
        width = newWidth;
        height = newHeight;
        destroyPreviousMap();
        map = new EditorTile[width, height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var cell = new GameObject(string.Format(CultureInfo.InvariantCulture, "{0:00} - {1:00}", x, y));
                cell.transform.SetParent(transform, false);
                setTilePosition(cell, x, y);
                var tile = cell.AddComponent<EditorTile>();
                tile.pos = new Point(x, y);
                map[x, y] = tile;
            }
        }
        fitBackground(background, 0);
        fitBackground(backgroundBorders, 0.2f);
        drawGridLines();
    }

    public void destroyPreviousMap()
    {
        for (var i = transform.childCount - 1; i >= 0; i--) DestroyImmediate(transform.GetChild(i).gameObject);
    }

    public static void setTilePosition(GameObject cell, int x, int y) => cell.transform.localPosition = new Vector3(x, y, 0);

    /// <summary>
    /// Replaces the grid by the map of <paramref name="data"/>. A broken string opens as far as it can be read,
    /// with a warning: unknown characters keep their place, missing cells stay empty, extra ones are dropped.
    /// Returns what was wrong with it, or null when it opened whole.
    /// </summary>
    public string? loadMap(string data)
    {
        var editor = EditorController.instance!;
        var text = EditorMapText.read(data);
        if (text.problem is not null)
            Debug.LogWarning($"Map string opened as far as it could be read: {text.problem}. It was: {LogText.OneLine(data, MapLoader.ECHO_CHARS)}");
        createEmptyMap(text.width, text.height);
        var diamonds = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var c = text.cell(x, y, EditorController.nothingType);
                var tile = map[x, y];
                tile.type = c;
                if (c == EditorController.nothingType) continue;
                if (EditorTile.isDiamond(c)) diamonds++;
                else if (c == EditorTile.PLAYER) editor.lastPlaterPos = new Point(x, y);
                else if (c == EditorTile.TIME_MACHINE) editor.lastTimeMachinePos = new Point(x, y);
                var number = -1;
                if (c is >= 'a' and <= 'm') (tile.type, number) = (EditorTile.TELEPORT_ENTRANCE, c - 'a');
                else if (c is >= 'n' and <= 'z') (tile.type, number) = (EditorTile.TELEPORT_EXIT, c - 'n');
                tile.init();
                if (number >= 0 && tile.teleport is not null) tile.teleport.num = number;
                var element = editor.data?.elementOf(tile.type);
                if (element is null) Debug.LogWarning("No se reconoce el simbolo '" + c + "'");
                tile.showSprite(element);
            }
        }
        editor.numDiamonds = diamonds;
        return text.problem;
    }

    public string getCurrentMapString()
    {
        var text = new StringBuilder(4 + width * height);
        text.Append(CultureInfo.InvariantCulture, $"{width:00}{height:00}");
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var tile = map[x, y];
                text.Append(EditorTile.isTeleport(tile.type) ? (char)(tile.type + (tile.teleport?.num ?? 0)) : tile.type);
            }
        }
        return text.ToString();
    }

    private void drawGridLines()
    {
        if (gridLines is null) return;
        var lines = gridLines.transform;
        for (var i = lines.childCount - 1; i >= 0; i--) DestroyImmediate(lines.GetChild(i).gameObject);
        for (var x = 1; x < width; x++) line(lines, x - 0.5f, height * 0.5f - 0.5f, LINE_WIDTH, height);
        for (var y = 1; y < height; y++) line(lines, width * 0.5f - 0.5f, y - 0.5f, width, LINE_WIDTH);
    }

    private void line(Transform parent, float x, float y, float w, float h)
    {
        var go = new GameObject("line");
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(x, y, 0);
        go.transform.localScale = new Vector3(w, h, 1);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = lineSprite;
        renderer.color = lineColor;
    }

    /// <summary>Scenery behind the grid, scaled to the map and centred on it, keeping its own depth.</summary>
    private void fitBackground(GameObject? go, float margin)
    {
        if (go is null) return;
        go.transform.localScale = new Vector3(width + margin, height + margin, 1);
        go.transform.localPosition = new Vector3(width * 0.5f - 0.5f, height * 0.5f - 0.5f, go.transform.localPosition.z);
    }
}
