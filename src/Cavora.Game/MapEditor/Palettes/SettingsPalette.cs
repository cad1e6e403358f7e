/*
 * Edits the map's size by rebuilding its string, a header of two-digit width and height followed
 * by the tiles row by row from the bottom, and handing the result to the grid. A resize first
 * reads the current map into the shared fields and starts the buffer with the new header. Whole
 * rows are then added around the old tiles, while column changes and row removals run a
 * per-character function over them. Loading comes last, marks the map edited and refits the zoom
 * at the end of the frame.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using Cavora.Engine;

namespace Cavora;

/// <summary>The bounds palette: grows or shrinks the map by a row or column on any side (4 to 50 cells), and zooms.</summary>
public sealed class SettingsPalette : Behaviour
{
    public const int MAX_SIZE = 50;
    public const int MIN_SIZE = 4;

    public delegate void ChangeMapFunc(char c);

    public string mapTileInfo = "";
    /// <summary>
    /// The size before the change, which steers the walk over the old tiles; width and height below
    /// hold the size after it.
    /// </summary>
    public int originalWidth;
    public int originalHeight;
    public int width;
    public int height;
    /// <summary>
    /// The old map's column and row of the character being visited, counted from the bottom left;
    /// the per-character functions read them.
    /// </summary>
    public int x;
    public int y;
    public string generatedMap = "";

    /// <summary>The buttons left to right, and the strip and frame behind them, set when the screen is put together.</summary>
    public GameObject[] buttons = [];
    public GameObject? background;
    public GameObject? backgroundBorders;

    /// <summary>The rows the buttons are laid out in now.</summary>
    public int rows { get; private set; }

    private readonly StringBuilder _generated = new();

    private static EditorController? editor => EditorController.instance;

    private static EditorGenerateMap? grid => editor?.editorGenerateMap;

    public void arrange(int count)
    {
        // At least one row, because the layout divides by this number.
        rows = Math.Max(1, count);
        PaletteButton.arrange(buttons, rows, background, backgroundBorders);
    }

    protected override void Awake()
    {
        transform.localPosition = Vector3.zero;
        gameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // The press check is a setting of the shared button controller that paint mode turns on,
        // so it is switched off here rather than outliving the palette.
        var buttons = vantrel.Buttons.MultiTouchButtonControllerExtended.instance;
        if (buttons is not null) buttons.checkPressing = false;
    }

    public void incTop()
    {
        // Returns at 50 rows and also when there is no grid, which the calls below rely on.
        if (grid is not { height: < MAX_SIZE }) return;
        generateBoundsMapTilesInfoSizeMap(0, 1);
        // The top row is last in the string, so the new empty row follows the old tiles.
        _generated.Append(mapTileInfo).Append(getNewLineString());
        loadRows();
    }

    public void incDown()
    {
        if (grid is not { height: < MAX_SIZE }) return;
        generateBoundsMapTilesInfoSizeMap(0, 1);
        _generated.Append(getNewLineString()).Append(mapTileInfo);
        loadRows();
    }

    public void incLeft()
    {
        if (grid is { width: < MAX_SIZE }) changeMapBoundsAndLoad(1, 0, incLeftFunction);
    }

    public void incRight()
    {
        if (grid is { width: < MAX_SIZE }) changeMapBoundsAndLoad(1, 0, incRightFunction);
    }

    public void decLeft()
    {
        if (grid is { width: > MIN_SIZE }) changeMapBoundsAndLoad(-1, 0, decLeftFunction);
    }

    public void decRight()
    {
        if (grid is { width: > MIN_SIZE }) changeMapBoundsAndLoad(-1, 0, decRightFunction);
    }

    public void decTop()
    {
        if (grid is { height: > MIN_SIZE }) changeMapBoundsAndLoad(0, -1, decTopFunction);
    }

    public void decDown()
    {
        if (grid is { height: > MIN_SIZE }) changeMapBoundsAndLoad(0, -1, decDownFunction);
    }

    public void zoomIn() => editor?.StartCoroutine(zoomAfterFrame(true));

    public void zoomOut() => editor?.StartCoroutine(zoomAfterFrame(false));

    /// <summary>Fits the camera to the new size after the end of the frame.</summary>
    public void adjustZoom() => editor?.StartCoroutine(adjustZoomAfterFrame());

    public void clickChange()
    {
        GetComponentInParent<PaletteController>()?.changePalette();
        editor?.savePanelController?.enableAddButton(true);
    }

    public void generateBoundsMapTilesInfoSizeMap(int incX, int incY)
    {
        // Needs a grid; the resize buttons check for one first.
        var current = grid!.getCurrentMapString();
        width = originalWidth = MapString.interiorWidth(current);
        height = originalHeight = MapString.interiorHeight(current);
        mapTileInfo = current[MapString.HEADER_LENGTH..];
        width += incX;
        height += incY;
        _generated.Clear();
        // Two digits each keep the header's length fixed: 9 by 12 widened by one column gives
        // "1012".
        _generated.Append(CultureInfo.InvariantCulture, $"{width:00}{height:00}");
    }

    public void changeMapBoundsAndLoad(int incX, int incY, ChangeMapFunc func)
    {
        editor?.savePanelController?.enableAddButton(true);
        generateBoundsMapTilesInfoSizeMap(incX, incY);
        changeMapBounds(func);
        load();
    }

    public void changeMapBounds(ChangeMapFunc func)
    {
        x = 0;
        y = 0;
        foreach (var c in mapTileInfo)
        {
            func(c);
            x++;
            // Wraps at the old width, since the characters come from the old map even when the new
            // rows are longer or shorter.
            if (x != originalWidth) continue;
            x = 0;
            y++;
        }
    }

    /// <summary>
    /// One empty row at the new width, so the size must have been worked out before this is called.
    /// </summary>
    public string getNewLineString() => new(EditorController.nothingType, width);

    public void incLeftFunction(char c)
    {
        // On a row "abcd" the empty cell goes in before "a" only, making that row five cells long.
        if (x == 0) _generated.Append(EditorController.nothingType);
        _generated.Append(c);
    }

    public void incRightFunction(char c)
    {
        _generated.Append(c);
        if (x == originalWidth - 1) _generated.Append(EditorController.nothingType);
    }

    public void decLeftFunction(char c)
    {
        if (x != 0) _generated.Append(c);
    }

    public void decRightFunction(char c)
    {
        if (x != originalWidth - 1) _generated.Append(c);
    }

    public void decTopFunction(char c)
    {
        // Skips the last row of the string, which is the top one.
        if (y != originalHeight - 1) _generated.Append(c);
    }

    public void decDownFunction(char c)
    {
        if (y != 0) _generated.Append(c);
    }

    private void loadRows()
    {
        load();
        editor?.savePanelController?.enableAddButton(true);
    }

    private void load()
    {
        generatedMap = _generated.ToString();
        // The grid takes the new map before the editor is told of the edit and the zoom is
        // refitted.
        grid!.loadMap(generatedMap);
        editor?.mapEdited();
        adjustZoom();
    }

    private static IEnumerator zoomAfterFrame(bool zoomIn)
    {
        yield return new WaitForEndOfFrame();
        editor?.editorCameraScale?.zoomStep(zoomIn);
    }

    private static IEnumerator adjustZoomAfterFrame()
    {
        yield return new WaitForEndOfFrame();
        editor?.adjustZoom();
    }
}
