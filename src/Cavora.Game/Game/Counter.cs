using Cavora.Engine;

namespace Cavora;

/// <summary>The diamonds collected in this attempt.</summary>
public sealed class Counter : Behaviour
{
    public static Counter? instance;

    public int numDiamonds;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public static void catchDiamond()
    {
        if (instance is null) return;
        instance.numDiamonds++;
        Sounds.playSound(Sounds.ESound.diamond, 0.9f);
    }

    public static void restartCounter()
    {
        if (instance is not null) instance.numDiamonds = 0;
    }

    public static int getNumDiamonds() => instance?.numDiamonds ?? 0;
}
