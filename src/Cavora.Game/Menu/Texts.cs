using System.Globalization;

namespace Cavora;

/// <summary>What the menu and the end of a level tell the player, in English or Spanish.</summary>
public static class Texts
{
    /// <summary>Why a locked page's tiles do not open: how many diamonds the page before still lacks.</summary>
    public static string pageOpensWith(int missing, int pageBefore) => Language.pick(
        $"Win {number(missing)} more diamonds\non page {number(pageBefore)} to open it",
        $"Consigue {number(missing)} diamantes más\nen la página {number(pageBefore)} para abrirla");

    /// <summary>The finish banner's first line; an editor's map has no number.</summary>
    public static string caveCleared(int level) => level > 0
        ? Language.pick($"Cave {number(level)} cleared", $"Cueva {number(level)} superada")
        : Language.pick("Cave cleared", "Cueva superada");

    public static string diamondsOf(int collected, int offered) => Language.pick(
        $"{number(collected)} of {number(offered)}", $"{number(collected)} de {number(offered)}");

    /// <summary>How the cave was cleared: "cleared clean", or "cleared with 3 rewinds".</summary>
    public static string clearedWith(int rewinds) => rewinds switch
    {
        0 => Language.pick("cleared clean", "superada sin rebobinar"),
        1 => Language.pick("cleared with 1 rewind", "superada con 1 rebobinado"),
        _ => Language.pick($"cleared with {number(rewinds)} rewinds", $"superada con {number(rewinds)} rebobinados"),
    };

    public static string newBest => Language.pick("New best!", "¡Nuevo récord!");

    private static string number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
