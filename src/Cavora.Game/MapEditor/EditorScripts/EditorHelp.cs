using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The help over the editor, shown on every visit until it is closed with "do not show again" ticked. It asks
/// for the back key before the screen does, so the key closes the help rather than leaving the editor. While it
/// shows it takes the keys: Tab or the arrows go between the tick box and the close button, Return or Space press,
/// and the editor's own keys wait.
/// </summary>
[ExecutionOrder(-50)]
public sealed class EditorHelp : Behaviour
{
    public static EditorHelp? instance;

    public static bool exists => Exists(instance);

    public Toggle? toggle;
    public Button? closeButton;
    public Button? backgroundButton;
    public Button? dontShowAgainButton;

    public readonly DialogNavigation navigation = new();

    protected override void Awake() => instance = this;

    protected override void Start() => enableTouches(false);

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void OnEnable()
    {
        closeButton?.onClick.AddListener(Button_Close);
        backgroundButton?.onClick.AddListener(Button_Close);
        dontShowAgainButton?.onClick.AddListener(Button_DontShowAgain);
    }

    protected override void OnDisable()
    {
        closeButton?.onClick.RemoveListener(Button_Close);
        backgroundButton?.onClick.RemoveListener(Button_Close);
        dontShowAgainButton?.onClick.RemoveListener(Button_DontShowAgain);
    }

    protected override void Update()
    {
        if (Util.clickBackButton()) Button_Close();
        else navigation.update();
    }

    public void Button_DontShowAgain()
    {
        if (toggle is not null) toggle.isOn = !toggle.isOn;
    }

    public void Button_Close()
    {
        if (toggle?.isOn == true) PlayerPrefs.SetInt(CavoraEditorController.EDITOR_HELP, 1);
        Destroy(transform.parent is null ? gameObject : transform.parent.gameObject);
        enableTouches(true);
    }

    /// <summary>While the help shows, the editor behind it ignores touches.</summary>
    private static void enableTouches(bool enable)
    {
        if (vantrel.Buttons.TouchController.instance is { } touches) touches.enabled = enable;
        if (vantrel.Buttons.MultiTouchButtonControllerExtended.instance is { } buttons) buttons.enabled = enable;
        if (FindObjectOfType<EditorTouchPainter>() is { } painter) painter.enabled = enable;
        if (EditorController.instance?.scrollCamera is { } scroll)
        {
            if (enable) scroll.enableScroll();
            else scroll.disableScroll();
        }
    }
}
