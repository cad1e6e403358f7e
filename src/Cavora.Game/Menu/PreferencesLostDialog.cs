using Cavora.Engine;

namespace Cavora;

/// <summary>
/// Shown once, on the first menu of a run whose stored settings and progress could not be read: a fresh file was
/// started and the old one kept aside, and the dialog says where. Its button, Return or Escape closes it; while it
/// is open the tiles ignore the finger.
/// </summary>
[ExecutionOrder(-200)]
public sealed class PreferencesLostDialog : Behaviour
{
    public const string PATH = "Prefabs/Menu/PreferencesLost";

    public static PreferencesLostDialog? instance;

    public Text? message;
    public readonly DialogNavigation navigation = new();

    /// <summary>Opens the dialog if this run started with a fresh preference file.</summary>
    public static void showIfLost()
    {
        if (Application.preferencesKeptAside is not { } aside) return;
        Instantiate(PATH)?.GetComponent<PreferencesLostDialog>()?.tell(aside);
    }

    public static string text(string aside) => Language.pick(
        $"Your settings and progress could not be read, so the game started afresh. The old file was kept as:\n{aside}",
        $"No se pudieron leer tus ajustes ni tu progreso, así que el juego empezó de cero. El archivo antiguo se guardó como:\n{aside}");

    protected override void Awake()
    {
        instance = this;
        ScreenTouch.enable(false);
    }

    protected override void Update()
    {
        if (Util.clickBackButton())
        {
            close();
            return;
        }
        navigation.update();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        ScreenTouch.enable(true);
    }

    public void close() => Destroy(gameObject);

    private void tell(string aside)
    {
        if (message is not null) message.text = text(aside);
    }
}
