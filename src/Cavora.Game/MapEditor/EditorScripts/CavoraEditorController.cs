using Cavora.Engine;

namespace Cavora;

/// <summary>The editor screen's frame: the back and play buttons, copying and pasting maps, the diamond counter's look, and the first-time help.</summary>
public sealed class CavoraEditorController : Behaviour
{
    public const string HELP_TEMPLATE = "Prefabs/Editor/EditorHelp";
    public const string EDITOR_HELP = "EDITOR_HELP";

    /// <summary>The longest clipboard text looked at for a map to paste: a run of an hour's play with its map.</summary>
    public const int MAX_PASTED = 5 * 1024 * 1024;

    public GameObject? backButtonObj;
    public GameObject? playButtonObj;
    public Text? diamondCounterText;
    public Image? diamondCounterImage;

    protected override void Start()
    {
        if (!PlayerPrefs.HasKey(EDITOR_HELP)) Instantiate(HELP_TEMPLATE);
    }

    protected override void Update()
    {
        if (Util.clickBackButton()) backButton();
    }

    public void backButton()
    {
        EditorController.instance?.savePanelController?.save();
        SceneManager.LoadScene(MenuScreen.Name);
    }

    public void playButton()
    {
        Util.CURRENT_MAP = -1;
        Util.EDITOR_MAP = EditorController.instance?.savePanelController?.save() ?? "";
        SceneManager.LoadScene(GameScreen.Name);
    }

    /// <summary>The open map goes to the clipboard as a map string.</summary>
    public void copyButton()
    {
        if (EditorController.instance?.editorGenerateMap is not { width: > 0 } grid) return;
        ClipboardCopy.copy(grid.getCurrentMapString(), ShareTexts.mapCopied);
    }

    /// <summary>
    /// A map string on the clipboard (or the map of a run copied from an editor's map) becomes a new saved map and
    /// opens; anything the editor could not open whole is refused, and nothing stored is overwritten.
    /// </summary>
    public void pasteButton()
    {
        if (EditorController.instance?.savePanelController is not { } panel) return;
        if (pastedMap(Application.clipboard.GetText()) is not { } map)
        {
            Notice.show(ShareTexts.noMapOnClipboard);
            return;
        }
        Notice.show(panel.openAsNewMap(map, ShareTexts.pastedName(MapEditor.Util.getTime())) ? ShareTexts.mapPasted : ShareTexts.noRoomForMap);
    }

    /// <summary>The map in the clipboard's text, or null when it holds none the editor opens whole.</summary>
    public static string? pastedMap(string text)
    {
        if (text.Length > MAX_PASTED) return null;
        var map = RunText.read(text, out _)?.map ?? text.Trim();
        if (EditorMapText.problemOf(map) is not { } problem) return map;
        Debug.LogWarning($"Not pasted: {LogText.OneLine(problem, 200)}");
        return null;
    }

    /// <summary>The counter dims in paint mode; the back and play buttons stay in both.</summary>
    public void changePalette(bool isEditorPalette)
    {
        var color = new Color(1, 1, 1, isEditorPalette ? 1 : 0.25f);
        if (diamondCounterText is not null) diamondCounterText.color = color;
        if (diamondCounterImage is not null) diamondCounterImage.color = color;
    }
}
