/*
 * Keeps the saved maps in PlayerPrefs and swaps them in and out of the editor's grid. Start builds
 * a row per stored id and opens the first map, or creates one when the list is empty. Opening,
 * creating and deleting are coroutines that wait for the end of the frame, set _selectedMapId and
 * go through loadSelectedMap, which fills the grid, hides the open map's row and moves its id to
 * the front. After that _mapsIds[0] and _selectedMapId name the same map. The grid must be saved
 * before _selectedMapId changes, because save writes under that id.
 */
using System.Collections;
using System.Globalization;
using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The saved maps: the list of the others, the open one's name, creating, opening, renaming and deleting, and
/// storing the open map under "MAP_" + id. "MAPS" holds the ids, the open map first, then by last opening.
/// </summary>
public sealed class SavePanelController : Behaviour
{
    public const string MAPS = "MAPS";
    public const string MAP = "MAP_";
    public const string MAPNAME = "MAPNAME_";
    public const int MAX_ID = 999;

    /// <summary>The template of a row: a <see cref="SavedMap"/> with its label and button.</summary>
    public const string ROW_TEMPLATE = "Prefabs/Editor/SavedMap";

    /// <summary>Row height on a screen one inch high; rows keep their physical size.</summary>
    public const float ROW_INCH_HEIGHT = 640f / 3;

    public RectTransform? scroll;
    public InputField? currentMapInputField;
    public Button? addButtonButton;
    public Image? addButtonImage;
    public bool notUpdateMainText;

    /// <summary>
    /// Is -1 while no map is open; save, mainTextChanged and showRow test for that before they
    /// touch a key or a row.
    /// </summary>
    public int _selectedMapId = -1;
    public string[] _mapsIds = [];
    /// <summary>
    /// Rows by id text, the open map's hidden row included, so that showRow can bring it back when
    /// another map opens.
    /// </summary>
    public readonly Dictionary<string, SavedMap> savedMapObject = new();

    private Text? _currentMapText;
    private bool _addEnabled = true;

    /// <summary>
    /// Divides by the screen's height in inches: 1080 pixels at 160 dpi are 6.75 inches, and 213.33
    /// / 6.75 rounds to 32. A dpi of zero or less falls back to the default.
    /// </summary>
    public static float rowHeight =>
        MathF.Round(ROW_INCH_HEIGHT / (Screen.height / (Screen.dpi > 0 ? Screen.dpi : Screen.DEFAULT_DPI)), MidpointRounding.ToEven);

    protected override void Awake() => _currentMapText = currentMapInputField?.textComponent;

    protected override void Start()
    {
        loadMapRows();
        if (_mapsIds.Length > 0)
        {
            _selectedMapId = parse(_mapsIds[0]);
            loadSelectedMap();
        }
        else
        {
            createNewMap();
        }
        EditorController.instance?.adjustZoom();
    }

    /// <summary>Stores the open map and returns its string; null while no map is open.</summary>
    public string? save()
    {
        var grid = EditorController.instance?.editorGenerateMap;
        // Without the test for -1 the grid would be stored under a key that belongs to no map.
        if (_selectedMapId == -1 || grid is null) return null;
        var map = grid.getCurrentMapString();
        PlayerPrefs.SetString(MAP + _selectedMapId, map);
        return map;
    }

    public void createNewMap() => StartCoroutine(creation());

    public void addButton()
    {
        // The map being left gets its row back and is stored here, since creation replaces the
        // selected id without saving. The coroutine passes its first wait only later, so the
        // button switched off below stays off until loadSelectedMap enables it.
        showRow(_selectedMapId, true);
        save();
        createNewMap();
        EditorController.instance?.adjustZoom();
        enableAddButton(false);
    }

    public void loadButton(string id) => StartCoroutine(open(id));

    public void binButton()
    {
        // Deletion opens the next map in the list, so the last remaining map cannot be deleted.
        if (_mapsIds.Length < 2) return;
        StartCoroutine(deletion());
    }

    /// <summary>The name field changed: the user's change renames the open map.</summary>
    public void mainTextChanged()
    {
        if (!notUpdateMainText && _selectedMapId != -1 && currentMapInputField is not null)
        {
            var id = idText(_selectedMapId);
            PlayerPrefs.SetString(MAPNAME + id, currentMapInputField.text);
            if (savedMapObject.TryGetValue(id, out var row) && row.text is not null) row.text.text = currentMapInputField.text;
        }
        notUpdateMainText = false;
    }

    public void activate(bool show) => gameObject.SetActive(show);

    public void enableAddButton(bool enable)
    {
        if (_addEnabled == enable) return;
        _addEnabled = enable;
        if (addButtonButton is not null) addButtonButton.interactable = enable;
        if (addButtonImage is not null) addButtonImage.color = new Color(1, 1, 1, enable ? 1 : 0.5f);
    }

    public void loadMapRows()
    {
        _mapsIds = validIds(PlayerPrefs.GetString(MAPS, ""));
        foreach (var id in _mapsIds) initRow(id, false);
        updatePanelsHeight();
    }

    public void initRow(string id, bool atTop)
    {
        // An id that already has a row keeps it, so a repeated call adds no second row or
        // listener.
        if (scroll is null || savedMapObject.ContainsKey(id)) return;
        var go = Instantiate(ROW_TEMPLATE, scroll.transform);
        var row = go?.GetComponent<SavedMap>();
        if (row is null) return;
        if (row.text is not null) row.text.text = PlayerPrefs.GetString(MAPNAME + id, "");
        row.id = id;
        row.button?.onClick.AddListener(() => loadButton(id));
        // Must come before updatePanelsHeight, which finds the rows through this dictionary.
        savedMapObject[id] = row;
        updatePanelsHeight();
    }

    /// <summary>The list is as high as the rows it shows (the open map's row is hidden), in "MAPS" order.</summary>
    public void updatePanelsHeight()
    {
        if (scroll is null) return;
        var h = rowHeight;
        var shown = 0;
        foreach (var id in _mapsIds)
        {
            if (!savedMapObject.TryGetValue(id, out var row)) continue;
            var rect = RectTransform.Of(row.gameObject);
            // A hidden row does not advance the count, so the next row takes the same place. With
            // three ids, the first one hidden and h = 32, the rows lie at 0, 0 and -32.
            rect.anchoredPosition = new Vector2(0, -shown * h);
            rect.sizeDelta = new Vector2(rect.sizeDelta.x, h);
            if (row.gameObject.activeSelf) shown++;
        }
        // One row less than there are ids, for the open map's hidden row: three ids at h = 32 give
        // 64.
        scroll.sizeDelta = new Vector2(scroll.sizeDelta.x, h * Math.Max(0, _mapsIds.Length - 1));
    }

    /// <summary>
    /// Expects _selectedMapId to be set already. A map with nothing stored, such as one just
    /// created, opens as an empty grid of the default size.
    /// </summary>
    public void loadSelectedMap()
    {
        var editor = EditorController.instance;
        var id = idText(_selectedMapId);
        setNameField(PlayerPrefs.GetString(MAPNAME + id, ""));
        showRow(_selectedMapId, false);
        var stored = PlayerPrefs.GetString(MAP + id, "");
        var grid = editor?.editorGenerateMap;
        if (grid is not null)
        {
            if (stored.Length == 0) grid.createEmptyMap(EditorGenerateMap.EMPTY_WIDTH, EditorGenerateMap.EMPTY_HEIGHT);
            else grid.loadMap(stored);
            if (stored.Length == 0 && editor is not null) editor.numDiamonds = 0;
            editor?.mapOpened();
        }
        enableAddButton(true);
        sendSelectedMapToTop();
    }

    public void sendSelectedMapToTop()
    {
        var id = idText(_selectedMapId);
        // The open id goes first and the others keep their order: with 9 open, "4 7 9" becomes "9
        // 4 7". An id not yet in the list is added.
        var ids = new List<string> { id };
        foreach (var other in _mapsIds)
            if (other != id) ids.Add(other);
        _mapsIds = ids.ToArray();
        PlayerPrefs.SetString(MAPS, string.Join(' ', _mapsIds));
        updatePanelsHeight();
    }

    private IEnumerator open(string id)
    {
        yield return new WaitForEndOfFrame();
        openNow(id);
    }

    private void openNow(string id)
    {
        // Must run while _selectedMapId still names the map being left, or its grid would
        // overwrite the one about to open. After a deletion the id is -1 and nothing is stored.
        save();
        showRow(_selectedMapId, true);
        _selectedMapId = parse(id);
        loadSelectedMap();
        EditorController.instance?.adjustZoom();
    }

    private IEnumerator creation()
    {
        yield return new WaitForEndOfFrame();
        if (_mapsIds.Length >= MAX_ID)
        {
            Debug.LogWarning($"All {MAX_ID} map ids are taken; delete a map to make a new one");
            yield break;
        }
        int id;
        // Draws until an id is not in the list; the check above guarantees that at least one of
        // the 999 is unused.
        do id = Engine.Random.Range(1, MAX_ID + 1);
        while (Array.IndexOf(_mapsIds, idText(id)) >= 0);
        _selectedMapId = id;
        var old = PlayerPrefs.GetString(MAPS, "");
        var ids = old.Length == 0 ? idText(id) : idText(id) + " " + old;
        PlayerPrefs.SetString(MAPS, ids);
        // Set before initRow, because the layout only places rows whose ids are in _mapsIds.
        _mapsIds = split(ids);
        var name = MapEditor.Util.getTime();
        PlayerPrefs.SetString(MAPNAME + idText(id), name);
        initRow(idText(id), true);
        loadSelectedMap();
        var editor = EditorController.instance;
        if (editor is null) yield break;
        editor.numDiamonds = 0;
        editor.adjustZoom();
    }

    private IEnumerator deletion()
    {
        // The open map is first in the list, so it is the one deleted.
        var deleted = _mapsIds[0];
        _mapsIds = _mapsIds[1..];
        PlayerPrefs.SetString(MAPS, string.Join(' ', _mapsIds));
        PlayerPrefs.DeleteKey(MAP + deleted);
        PlayerPrefs.DeleteKey(MAPNAME + deleted);
        // Keeps openNow from saving the grid under the deleted id, which would bring its key back.
        _selectedMapId = -1;
        // Waits until the next map is open before the old row, hidden while its map was open, is
        // destroyed.
        yield return open(_mapsIds[0]);
        if (savedMapObject.Remove(deleted, out var row)) Destroy(row.gameObject);
        updatePanelsHeight();
    }

    private void showRow(int id, bool show)
    {
        if (id != -1 && savedMapObject.TryGetValue(idText(id), out var row)) row.gameObject.SetActive(show);
        updatePanelsHeight();
    }

    private void setNameField(string name)
    {
        if (currentMapInputField is null) return;
        // While this is set, mainTextChanged does not take the new text for a rename by the user.
        notUpdateMainText = true;
        currentMapInputField.text = name;
        notUpdateMainText = false;
        _currentMapText?.gameObject.SetActive(true);
    }

    /// <summary>The stored ids that are numbers from 1 to 999, each once; anything else in "MAPS" is dropped with a warning.</summary>
    private static string[] validIds(string stored)
    {
        var ids = new List<string>();
        // The text must equal its number written back, because keys and rows are looked up by
        // text: "3 007 3 1000" keeps only "3".
        foreach (var id in split(stored))
            if (parse(id) is >= 1 and <= MAX_ID && idText(parse(id)) == id && !ids.Contains(id)) ids.Add(id);
        if (ids.Count != split(stored).Length) Debug.LogWarning($"Saved maps list '{stored}' holds ids that are no map; they are left out");
        return ids.ToArray();
    }

    private static string[] split(string ids) => ids.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static string idText(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// NumberStyles.None refuses signs and spaces, so "-5" gives -1 just as a word does, and -1 is
    /// no valid id.
    /// </summary>
    private static int parse(string id) => int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1;
}
