using Cavora.Engine;

namespace Cavora;

/// <summary>
/// Shown once, on the first menu of a run whose stored settings and progress could not be used as they are: either
/// they could not be read, so a fresh file was started and the old one kept aside (the dialog says where), or they
/// come from a newer version of the game and are played with but left untouched. Its button, Return or Escape
/// closes it; while it is open the tiles ignore the finger.
/// </summary>
[ExecutionOrder(-200)]
public sealed class PreferencesLostDialog : Behaviour
{
    public const string PATH = "Prefabs/Menu/PreferencesLost";

    public static PreferencesLostDialog? instance;

    public Text? title;
    public Text? message;
    public readonly DialogNavigation navigation = new();

    /// <summary>Opens the dialog if this run started with a fresh preference file, or with one of a newer version.</summary>
    public static void showIfLost()
    {
        var notice = Application.preferencesKeptAside is { } aside ? (lostTitle, text(aside))
            : Dat.newerPreferences is { } version ? (newerTitle, newerText(version))
            : ((string, string)?)null;
        if (notice is not var (heading, said)) return;
        Instantiate(PATH)?.GetComponent<PreferencesLostDialog>()?.tell(heading, said);
    }

    private static string lostTitle => Language.pick("A fresh start", "Un nuevo comienzo");

    private static string newerTitle => Language.pick("From a newer Cavora", "De un Cavora más nuevo");

    public static string newerText(int version) => Language.pick(
        $"Your settings and progress were saved by a newer version of Cavora (layout {version}). You can play with them, but this game changes nothing in them: nothing you do now is kept.",
        $"Tus ajustes y tu progreso los guardó una versión más nueva de Cavora (formato {version}). Puedes jugar con ellos, pero este juego no cambia nada en ellos: nada de lo que hagas ahora se guarda.");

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

    private void tell(string heading, string said)
    {
        if (title is not null) title.text = heading;
        if (message is not null) message.text = said;
    }
}
