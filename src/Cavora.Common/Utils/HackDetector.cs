using System.Globalization;
using Cavora.Engine;

namespace vantrel.Utils;

/// <summary>
/// Collects the words a developer types, on a hardware keyboard or on the on-screen one, and runs the function
/// registered for each known word; a word may carry a number after a "-" ("KQVO-20"). Collection starts with one of
/// two keys, or with a hidden sequence of page changes, which also opens the on-screen keyboard. Nothing typed does
/// anything unless it is a registered word.
/// </summary>
public sealed class HackDetector : Behaviour
{
    /// <summary>The pages, counted from 0, that open the keyboard when visited in this order.</summary>
    public static readonly int[] SEQUENCE = [2, 0, 1, 0, 2];

    /// <summary>The two keys that start the collection of typed words.</summary>
    public static readonly KeyCode[] START_KEYS = [KeyCode.F9, KeyCode.BackQuote];

    public const int KEYS = 274;

    public static HackDetector? Instance;

    public int state;
    public string keyIntroduced = "";
    public bool wordsDetectionEnabled;
    public readonly Dictionary<string, Action<int>> dicWordsFunction = new(StringComparer.Ordinal);
    public IScreenKeyboard? keyboard;
    public string?[]? keys;
    public Action? hackDetectedListener;

    /// <summary>Told about every word that is not registered.</summary>
    public event Action<string>? DefaultHack;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Update()
    {
        if (wordsDetectionEnabled)
        {
            DetectWords();
            DetectKeyboard();
        }
        else if (Array.Exists(START_KEYS, Input.GetKeyDown)) EnableWordsDetection();
    }

    /// <summary>One page change of the opening sequence; a wrong page starts it again from nothing.</summary>
    public void Hack(int num)
    {
        if (num != SEQUENCE[state])
        {
            state = 0;
            return;
        }
        if (state == SEQUENCE.Length - 1) OpenKeyboard(0);
        else state++;
    }

    public void AddWordHack(string word, Action<int> function) => dicWordsFunction[word.ToUpperInvariant()] = function;

    public void AddHackDetectedListener(Action listener) => hackDetectedListener = listener;

    public void EnableWordsDetection()
    {
        if (wordsDetectionEnabled) return;
        wordsDetectionEnabled = true;
        keys = buildKeys();
    }

    public void OpenKeyboard(int param)
    {
        keyboard = ScreenKeyboard.Open();
        state = 0;
        EnableWordsDetection();
        hackDetectedListener?.Invoke();
    }

    /// <summary>Space or backspace forgets the word so far, Return hands it over, other keys add their text.</summary>
    public void DetectWords()
    {
        if (!Input.anyKeyDown) return;
        if (Input.GetKeyDown(KeyCode.Backspace) || Input.GetKeyDown(KeyCode.Space)) keyIntroduced = "";
        else if (Input.GetKeyDown(KeyCode.Return))
        {
            if (keyIntroduced.Length > 0) DetectWord(keyIntroduced);
            keyIntroduced = "";
        }
        else
        {
            for (var code = 0; code < KEYS; code++)
            {
                if (keys![code] is { } text && Input.GetKeyDown((KeyCode)code)) keyIntroduced += text;
            }
        }
    }

    public void DetectKeyboard()
    {
        if (keyboard is null || keyboard.active || keyboard.text.Length == 0) return;
        DetectWord(keyboard.text);
        keyboard.text = "";
    }

    public void DetectWord(string word)
    {
        var upper = word.ToUpperInvariant();
        var lookup = upper;
        var argument = -1;
        var dash = upper.IndexOf('-');
        if (dash >= 0)
        {
            var next = upper.IndexOf('-', dash + 1);
            var number = next < 0 ? upper[(dash + 1)..] : upper[(dash + 1)..next];
            if (int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var n))
            {
                lookup = upper[..dash];
                argument = n;
            }
        }
        if (!dicWordsFunction.TryGetValue(lookup, out var function))
        {
            DefaultHack?.Invoke(upper);
            return;
        }
        Debug.Log("Detected: " + upper);
        function(argument);
        if (keyboard is not null) keyboard.text = "";
        keyIntroduced = "";
    }

    private static string?[] buildKeys()
    {
        var table = new string?[KEYS];
        for (var d = 0; d <= 9; d++) table[(int)KeyCode.Alpha0 + d] = table[(int)KeyCode.Keypad0 + d] = d.ToString(CultureInfo.InvariantCulture);
        for (var c = 'A'; c <= 'Z'; c++) table[(int)KeyCode.A + (c - 'A')] = c.ToString();
        table[(int)KeyCode.Comma] = ",";
        table[(int)KeyCode.Minus] = "-";
        table[(int)KeyCode.Period] = ".";
        table[(int)KeyCode.Semicolon] = ";";
        table[(int)KeyCode.Equals] = "+";
        table[(int)KeyCode.LeftBracket] = "[";
        table[(int)KeyCode.Backslash] = "\\";
        table[(int)KeyCode.RightBracket] = "]";
        table[(int)KeyCode.KeypadMinus] = "-";
        table[(int)KeyCode.KeypadPlus] = "+";
        table[(int)KeyCode.UpArrow] = "↑";
        return table;
    }
}
