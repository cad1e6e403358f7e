using System.Globalization;
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// The developer's keyboard button of the game screen, there once the levels were unlocked by the developer words:
/// the one-letter word plays the level's stored solution, a number sets the game's speed.
/// </summary>
public sealed class GameHackKeyboard : Behaviour
{
    public const string TEMPLATE = "Prefabs/Game/GameHackKeyboard";

    /// <summary>The word that plays the stored solution.</summary>
    public const string SOLUTION_WORD = "Q";

    public IScreenKeyboard? keyboard;
    public readonly Dictionary<string, Action> dicWordsFunction = new(StringComparer.Ordinal);

    public static void iniHackKeyboard() => Instantiate(TEMPLATE);

    protected override void Start() => dicWordsFunction[SOLUTION_WORD] = () => ModeManager.instance?.playStoredSolution();

    public void buttonOpenKeyboard() => keyboard = ScreenKeyboard.Open();

    protected override void Update()
    {
        if (keyboard is { active: false }) detectWord(keyboard.text);
    }

    public void detectWord(string word)
    {
        if (dicWordsFunction.TryGetValue(word.ToUpperInvariant(), out var function))
        {
            Debug.Log("Detected: " + word);
            function();
            if (keyboard is not null) keyboard.text = "";
        }
        else if (int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var speed)) Time.timeScale = speed;
    }
}
