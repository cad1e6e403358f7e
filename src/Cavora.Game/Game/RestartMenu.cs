using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The dialog after a death: it fades in over three seconds of real time, and its button (or Return or Space) plays
/// the level again. Real time, because slow mode and a stopped clock freeze the game's time after a death.
/// </summary>
public sealed class RestartMenu : Behaviour
{
    public const float APPEAR_TIME = 3.0f;

    /// <summary>The dialog while it is shown: the level is over until it is answered.</summary>
    public static RestartMenu? instance;

    public static bool exists => Exists(instance);

    public List<Graphic> appearImages = new();
    public List<Color> targetColor = new();
    public float time;
    public bool transition;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Takes the designed colours of the widgets that fade in and starts them from invisible.</summary>
    public void beginAppear()
    {
        targetColor = appearImages.Select(static g => g.color).ToList();
        time = 0;
        transition = true;
        showFaded();
    }

    protected override void Update()
    {
        if (!transition) return;
        time += Time.unscaledDeltaTime / APPEAR_TIME;
        if (time > 1)
        {
            time = 1;
            transition = false;
        }
        showFaded();
    }

    /// <summary>
    /// Return or Space restarts, once every key of the frame has done its work: both are pause keys by default, and
    /// the level must not come back paused. Only a press counts, so a key still held from before the death waits.
    /// </summary>
    protected override void LateUpdate()
    {
        if (!Input.GetKeyDown(KeyCode.Return) && !Input.GetKeyDown(KeyCode.KeypadEnter) && !Input.GetKeyDown(KeyCode.Space)) return;
        if (GameButtonsController.instance is { pauseButtonBig.activeSelf: true } buttons) buttons.pauseButton();
        restartButton();
    }

    /// <summary>The death is undone: the attempt goes back to the moment of its last order.</summary>
    public void rewindButton() => Rewind.instance?.press();

    public void restartButton()
    {
        Destroy(gameObject);
        MapLoader.instance?.restart();
    }

    private void showFaded()
    {
        for (var i = 0; i < appearImages.Count; i++)
        {
            var c = targetColor[i];
            appearImages[i].color = new Color(c.r, c.g, c.b, c.a * time);
        }
    }
}
