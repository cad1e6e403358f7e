namespace Cavora;

/// <summary>
/// The words of each hint in the player's language, naming the keys that matter as the player has them bound on the
/// device played with: "Arrow keys: dig and walk", "Left stick: dig and walk", "A: light dynamite".
/// </summary>
public static class HintText
{
    /// <summary>The first slot of each action: left, right, up, down, dynamite, big dynamite.</summary>
    private const int LEFT = 0, RIGHT = 3, UP = 6, DOWN = 9, DYNAMITE = 12, DYNAMITE_BIG = 15;

    private static readonly int[] ARROWS = [276, 275, 273, 274];
    private static readonly int[] LEFT_STICK = [611, 601, 602, 612];
    private static readonly int[] D_PAD = [615, 605, 616, 606];

    public static string of(EHint hint, EInputDevice device) => hint switch
    {
        EHint.dig => moveKeys(device) + Language.pick(": dig and walk", ": excavar y andar"),
        EHint.door => Language.pick("Walk into the open door to leave the cave", "Entra por la puerta abierta para salir de la cueva"),
        EHint.rock => Language.pick("Rocks fall when nothing holds them; walk into one to push it",
            "Las rocas caen si nada las sujeta; camina hacia una para empujarla"),
        EHint.spider => Language.pick("Spiders kill at a touch: drop a rock on one or blast it",
            "Las arañas matan al tocarte: tírales una roca o vuélalas"),
        EHint.bomb => Language.pick("Bombs go off when they land after a fall or a blast reaches them",
            "Las bombas estallan al caer o si les alcanza una explosión"),
        EHint.dynamite => actionKey(device, DYNAMITE, Language.pick("The dynamite button", "El botón de dinamita"))
            + Language.pick(": light dynamite", ": encender dinamita"),
        EHint.dynamiteBig => actionKey(device, DYNAMITE_BIG, Language.pick("The big dynamite button", "El botón de dinamita grande"))
            + Language.pick(": light big dynamite", ": encender dinamita grande"),
        EHint.key => Language.pick("Take the key: it opens the door", "Coge la llave: abre la puerta"),
        EHint.teleport => Language.pick("Walk into a teleport to come out at its exit", "Entra en un teletransporte para salir por su salida"),
        EHint.switchButton => Language.pick("Hold down every switch of a colour to open its blocks",
            "Pisa todos los interruptores de un color para abrir sus bloques"),
        EHint.sandClock => Language.pick("Take the sand clock to slow the cave down for a while",
            "Coge el reloj de arena para frenar la cueva un rato"),
        EHint.chaser => Language.pick("This spider hunts you: keep out of its reach", "Esta araña te persigue: que no te alcance"),
        EHint.timeMachine => Language.pick("The time machine sends you back to the start, beside your past self",
            "La máquina del tiempo te devuelve al inicio, junto a tu yo del pasado"),
        _ => "",
    };

    /// <summary>"Arrow keys", "Left stick" and "D-pad" for the usual sets, else the four bindings one by one.</summary>
    private static string moveKeys(EInputDevice device)
    {
        if (device == EInputDevice.touch) return Language.pick("The arrow pads", "Las flechas de la pantalla");
        var codes = new[] { LEFT, RIGHT, UP, DOWN }.Select(slot => firstOf(device, slot)).ToArray();
        if (codes.SequenceEqual(ARROWS)) return Language.pick("Arrow keys", "Flechas");
        if (codes.SequenceEqual(LEFT_STICK)) return Language.pick("Left stick", "Stick izquierdo");
        if (codes.SequenceEqual(D_PAD)) return Language.pick("D-pad", "Cruceta");
        if (codes.All(static c => c == 0)) return device == EInputDevice.keyboard ? moveKeys(EInputDevice.touch) : moveKeys(EInputDevice.keyboard);
        return string.Join(" ", codes.Where(static c => c != 0).Select(KeyNames.name));
    }

    /// <summary>The action's binding on the device, or the words for its on-screen button when there is none.</summary>
    private static string actionKey(EInputDevice device, int firstSlot, string button)
    {
        var code = device == EInputDevice.touch ? 0 : firstOf(device, firstSlot);
        return code == 0 ? button : KeyNames.name(code);
    }

    /// <summary>The first of the action's three bindings that belongs to the device, or 0.</summary>
    private static int firstOf(EInputDevice device, int firstSlot)
    {
        if (Dat.keyControls is not { } keys) return 0;
        for (var slot = firstSlot; slot < firstSlot + KeysMenuController.SLOTS_PER_ACTION; slot++)
        {
            var code = keys[slot];
            if (code != 0 && Dat.isKeycodeGamepad(code) == (device == EInputDevice.gamepad)) return code;
        }
        return 0;
    }
}
