using System.Collections;
using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The saved maps: the list of the others, the open one's name, creating, opening, renaming and deleting, and
/// storing the open map under "MAP_" + id. "MAPS" holds the ids, the open map first, then by last opening.
/// </summary>
public sealed class SavePanelController : Behaviour
{
    public const string MAPS = SavedMapList.MAPS;
    public const string MAP = SavedMapList.MAP;
    public const string MAPNAME = SavedMapList.MAPNAME;

    /// <summary>The text of a stored map that did not open whole, kept as it was before the player changed it.</summary>
    public const string MAP_ORIGINAL = "MAP_ORIGINAL_";
    public const int MAX_ID = SavedMapList.MAX_ID;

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

    /// <summary>The open map as it came out of a stored text that did not open whole; it is not written back
    /// until the player changes it, so opening a map never crops or empties what is stored. Null otherwise.</summary>
    private string? _openedIncomplete;

    /// <summary>Entries of "MAPS" that are not ids this editor makes; kept in the list as they were.</summary>
    private string[] _foreignEntries = [];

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
        if (_selectedMapId == -1 || grid is null) return null;
        var map = grid.getCurrentMapString();
        if (map == _openedIncomplete) return map;
        _openedIncomplete = null;
        PlayerPrefs.SetString(MAP + _selectedMapId, map);
        return map;
    }

    public void createNewMap() => StartCoroutine(creation());

    /// <summary>
    /// Stores <paramref name="map"/> as a new saved map in front of the list and opens it, the open map stored
    /// first; no stored map is touched. False when every id is taken.
    /// </summary>
    public bool openAsNewMap(string map, string name)
    {
        save();
        if (SavedMapList.add(map, name) is not { } id) return false;
        showRow(_selectedMapId, true);
        (_mapsIds, _foreignEntries) = SavedMapList.read();
        initRow(idText(id), true);
        _selectedMapId = id;
        loadSelectedMap();
        EditorController.instance?.adjustZoom();
        return true;
    }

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

    /// <summary>The panel reaches down to <paramref name="bottom"/> reference pixels above the window's bottom, where the bounds palette ends.</summary>
    public void fitAbove(float bottom)
    {
        var rect = RectTransform.Of(gameObject);
        rect.offsetMin = new Vector2(rect.offsetMin.x, bottom + EditorPanelDesign.GAP);
    }

    public void enableAddButton(bool enable)
    {
        if (_addEnabled == enable) return;
        _addEnabled = enable;
        if (addButtonButton is not null) addButtonButton.interactable = enable;
        if (addButtonImage is not null) addButtonImage.color = new Color(1, 1, 1, enable ? 1 : 0.5f);
    }

    public void loadMapRows()
    {
        (_mapsIds, _foreignEntries) = SavedMapList.read();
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

    public void loadSelectedMap()
    {
        var editor = EditorController.instance;
        var id = idText(_selectedMapId);
        setNameField(PlayerPrefs.GetString(MAPNAME + id, ""));
        showRow(_selectedMapId, false);
        var stored = PlayerPrefs.GetString(MAP + id, "");
        var grid = editor?.editorGenerateMap;
        _openedIncomplete = null;
        if (grid is not null)
        {
            if (stored.Length == 0) grid.createEmptyMap(EditorGenerateMap.EMPTY_WIDTH, EditorGenerateMap.EMPTY_HEIGHT);
            else if (grid.loadMap(stored) is not null) keepIncomplete(id, stored, grid.getCurrentMapString());
            if (stored.Length == 0 && editor is not null) editor.numDiamonds = 0;
            editor?.mapOpened();
        }
        enableAddButton(true);
        sendSelectedMapToTop();
    }

    public void sendSelectedMapToTop()
    {
        var id = idText(_selectedMapId);
        var ids = new List<string> { id };
        foreach (var other in _mapsIds)
            if (other != id) ids.Add(other);
        _mapsIds = ids.ToArray();
        storeIds();
        updatePanelsHeight();
    }

    private void keepIncomplete(string id, string stored, string opened)
    {
        _openedIncomplete = opened;
        if (!PlayerPrefs.HasKey(MAP_ORIGINAL + id)) PlayerPrefs.SetString(MAP_ORIGINAL + id, stored);
        Debug.LogWarning($"Map {id} is kept as it was stored (also under {MAP_ORIGINAL + id}) until it is changed here");
    }

    private void storeIds() => SavedMapList.store(_mapsIds, _foreignEntries);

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
        do id = Engine.Random.Range(1, MAX_ID + 1);
        while (Array.IndexOf(_mapsIds, idText(id)) >= 0);
        _selectedMapId = id;
        _mapsIds = [idText(id), .. _mapsIds];
        storeIds();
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
        var deleted = _mapsIds[0];
        _mapsIds = _mapsIds[1..];
        storeIds();
        PlayerPrefs.DeleteKey(MAP + deleted);
        PlayerPrefs.DeleteKey(MAPNAME + deleted);
        PlayerPrefs.DeleteKey(MAP_ORIGINAL + deleted);
        _selectedMapId = -1;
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

    private static string idText(int id) => SavedMapList.idText(id);

    private static int parse(string id) => SavedMapList.parse(id);
}
