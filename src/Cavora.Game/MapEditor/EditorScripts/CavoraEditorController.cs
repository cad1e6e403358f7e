using Cavora.Engine;

namespace Cavora;

/// <summary>The editor screen's frame: the back and play buttons, the diamond counter's look, and the first-time help.</summary>
public sealed class CavoraEditorController : Behaviour
{
    public const string HELP_TEMPLATE = "Prefabs/Editor/EditorHelp";
    public const string EDITOR_HELP = "EDITOR_HELP";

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

    /// <summary>The counter dims in paint mode; the back and play buttons stay in both.</summary>
    public void changePalette(bool isEditorPalette)
    {
        var color = new Color(1, 1, 1, isEditorPalette ? 1 : 0.25f);
        if (diamondCounterText is not null) diamondCounterText.color = color;
        if (diamondCounterImage is not null) diamondCounterImage.color = color;
    }
}
