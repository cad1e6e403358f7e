using System.Globalization;
using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The diamonds collected in this attempt against those the cave offers, "7 / 20" beside the gem of the current
/// world, under the cave's name ("Cave 20", or the editor's map).
/// </summary>
public sealed class Counter : Behaviour
{
    /// <summary>Lower bounds of the buckets that <see cref="getNumDiamondsRange"/> sorts a count into.</summary>
    private static readonly int[] RANGE_STARTS = [0, 7, 13, 19, 25, 30];

    public static Counter? instance;

    public Text? counterText;
    public Image? counterImage;
    public Text? levelText;
    public int numDiamonds;

    /// <summary>The diamonds and gem eggs of the cave being played.</summary>
    public int numDiamondsOffered;

    protected override void Awake()
    {
        instance = this;
        if (levelText is not null) levelText.text = levelName();
        if (counterImage is null) return;
        // The outlined icon of the world's gem, not the cave's own diamond, so the count never reads as part of the cave.
        counterImage.sprite = Resources.Load<Sprite>(ScreenWidgets.ICONS + "/gem" + Util.CURRENT_WORLD.ToString(CultureInfo.InvariantCulture));
        // Without the gem's picture the count stands alone rather than beside a blank square.
        counterImage.enabled = counterImage.sprite is not null;
    }

    protected override void Start()
    {
        numDiamonds = 0;
        updateCounterText();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public static void catchDiamond()
    {
        if (instance is null) return;
        instance.numDiamonds++;
        instance.updateCounterText();
        Sounds.playSound(Sounds.ESound.diamond, 0.9f);
    }

    public static void restartCounter(int offered)
    {
        if (instance is null) return;
        instance.numDiamonds = 0;
        instance.numDiamondsOffered = offered;
        instance.updateCounterText();
    }

    public static int getNumDiamonds() => instance?.numDiamonds ?? 0;

    /// <summary>The bucket of the current count: "00-06", "07-12", "13-18", "19-24", "25-29" or "30-30".</summary>
    public static string getNumDiamondsRange()
    {
        var count = getNumDiamonds();
        var bucket = RANGE_STARTS.Length - 1;
        while (bucket > 0 && count < RANGE_STARTS[bucket]) bucket--;
        var last = bucket == RANGE_STARTS.Length - 1 ? RANGE_STARTS[bucket] : RANGE_STARTS[bucket + 1] - 1;
        return RANGE_STARTS[bucket].ToString("00", CultureInfo.InvariantCulture) + "-" + last.ToString("00", CultureInfo.InvariantCulture);
    }

    public void updateCounterText()
    {
        if (counterText is not null)
            counterText.text = numDiamonds.ToString(CultureInfo.InvariantCulture) + " / " + numDiamondsOffered.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>"Cave 20" for a packaged level; the editor's map is the player's own.</summary>
    public static string levelName() => Util.CURRENT_MAP > 0
        ? Language.pick("Cave ", "Cueva ") + Util.CURRENT_MAP.ToString(CultureInfo.InvariantCulture)
        : Language.pick("Your cave", "Tu cueva");
}
