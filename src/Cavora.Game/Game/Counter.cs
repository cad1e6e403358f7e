using System.Globalization;
using Cavora.Engine;

namespace Cavora;

/// <summary>The diamonds collected in this attempt, shown as "7 x" beside the gem of the current world.</summary>
public sealed class Counter : Behaviour
{
    /// <summary>Lower bounds of the buckets that <see cref="getNumDiamondsRange"/> sorts a count into.</summary>
    private static readonly int[] RANGE_STARTS = [0, 7, 13, 19, 25, 30];

    public static Counter? instance;

    public Text? counterText;
    public Image? counterImage;
    public int numDiamonds;

    protected override void Awake()
    {
        instance = this;
        if (counterImage is null) return;
        counterImage.sprite = Dat.getGemSprite(Util.CURRENT_WORLD);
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

    public static void restartCounter()
    {
        if (instance is null) return;
        instance.numDiamonds = 0;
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
        if (counterText is not null) counterText.text = numDiamonds.ToString(CultureInfo.InvariantCulture) + " x";
    }
}
