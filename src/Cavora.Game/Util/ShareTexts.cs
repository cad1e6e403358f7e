namespace Cavora;

/// <summary>What the game says when caves and runs go to and from the clipboard, in English or Spanish.</summary>
public static class ShareTexts
{
    public static string mapCopied => Language.pick("Map copied", "Mapa copiado");

    public static string mapPasted => Language.pick("Map pasted as a new map", "Mapa pegado como mapa nuevo");

    public static string noMapOnClipboard => Language.pick("The clipboard holds no map", "El portapapeles no tiene ningún mapa");

    public static string noRoomForMap => Language.pick("No room for another map: delete one first", "No caben más mapas: borra uno antes");

    public static string runCopied => Language.pick("Run copied", "Partida copiada");

    public static string copyRefused => Language.pick("The clipboard took nothing", "El portapapeles no aceptó nada");

    /// <summary>The name a pasted map gets, before the time it came in.</summary>
    public static string pastedName(string time) => Language.pick("Pasted ", "Pegado ") + time;
}
