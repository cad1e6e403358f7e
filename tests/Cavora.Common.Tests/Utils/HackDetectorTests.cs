/*
 * Drives a HackDetector with simulated key presses, page numbers and a fake on-screen keyboard,
 * and checks which word functions and listeners run. The constructor hooks these up to lists, so a
 * test acts, lets frames pass where needed and compares the lists. Typed keys and the on-screen
 * keyboard are read as frames run, while DetectWord and Hack take effect within the call.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Common.Tests;

public sealed class HackDetectorTests : EngineTest
{
    private readonly HackDetector _detector;
    private readonly List<string> _ran = new();
    private readonly List<string> _unknown = new();
    private readonly FakeKeyboard _keyboard = new();
    private int _opened;

    public HackDetectorTests()
    {
        // The opener is static and outlives the test, so Dispose has to clear it; otherwise a
        // later test could be handed this fake.
        ScreenKeyboard.opener = () =>
        {
            _opened++;
            return _keyboard;
        };
        _detector = new GameObject("Hacks").AddComponent<HackDetector>();
        _detector.AddWordHack("kqvo", n => _ran.Add("KQVO " + n));
        _detector.AddWordHack("BRAVIX", n => _ran.Add("BRAVIX " + n));
        _detector.AddHackDetectedListener(() => _ran.Add("gesture"));
        _detector.DefaultHack += _unknown.Add;
        host.RunFrame();
    }

    public override void Dispose()
    {
        ScreenKeyboard.opener = null;
        base.Dispose();
    }

    private sealed class FakeKeyboard : IScreenKeyboard
    {
        public string text { get; set; } = "";
        public bool active { get; set; } = true;
    }

    /// <summary>
    /// Each key is held for one frame and released for another, so a repeated letter, as in "zz",
    /// arrives as two presses.
    /// </summary>
    private void press(params KeyCode[] keys)
    {
        foreach (var key in keys)
        {
            InputEvents.KeyDown(key);
            host.RunFrame();
            InputEvents.KeyUp(key);
            host.RunFrame();
        }
    }

    /// <summary>Each character as its key: letters, digits, "-" and " ".</summary>
    private void type(string text)
    {
        foreach (var c in text)
        {
            // Digits and letters are offsets from the first key of their run: '2' gives Alpha0 + 2
            // and 'c' gives A + 2. A character with no arm of its own, such as '.', would fall
            // into the last one and press an unrelated key.
            press(c switch
            {
                '-' => KeyCode.Minus,
                ' ' => KeyCode.Space,
                '\n' => KeyCode.Return,
                >= '0' and <= '9' => KeyCode.Alpha0 + (c - '0'),
                _ => KeyCode.A + (char.ToLowerInvariant(c) - 'a'),
            });
        }
    }

    /// <summary>
    /// A word without a number passes -1 to its function. When typing, only the part after the
    /// space counts, so "x bravix" runs BRAVIX, whereas DetectWord takes "kqvo bravix" as one
    /// unknown word.
    /// </summary>
    [Theory]
    [InlineData("kqvo\n", "KQVO -1", "Detected: KQVO")]
    [InlineData("kqvo-20\n", "KQVO 20", "Detected: KQVO-20")]
    [InlineData("x bravix\n", "BRAVIX -1", "Detected: BRAVIX")]
    [InlineData("zzkqvo\n kqvo\n", "KQVO -1", "Detected: KQVO")]
    public void ATypedWordRunsItsFunctionWithItsNumber(string typed, string ran, string line)
    {
        press(HackDetector.START_KEYS[0]);
        type(typed);

        Assert.Equal([ran], _ran);
        Assert.Contains(line, log.Messages);
        Assert.Equal("", _detector.keyIntroduced);
    }

    [Fact]
    public void NothingIsCollectedBeforeOneOfTheStartKeys()
    {
        type("kqvo\n");
        Assert.Empty(_ran);
        Assert.False(_detector.wordsDetectionEnabled);

        press(HackDetector.START_KEYS[1]);
        // The first five keys add one character each, F1 and LeftShift add none, and Backspace
        // then empties the whole text instead of removing one character.
        press(KeyCode.LeftBracket, KeyCode.Equals, KeyCode.UpArrow, KeyCode.Keypad7, KeyCode.KeypadPlus, KeyCode.F1, KeyCode.LeftShift);
        Assert.Equal("[+↑7+", _detector.keyIntroduced);
        press(KeyCode.Backspace);
        Assert.Equal("", _detector.keyIntroduced);
    }

    [Theory]
    [InlineData("KQVO-X")]
    [InlineData("KQVO-")]
    [InlineData("KQVO--5")]
    [InlineData("KQVO-99999999999")]
    [InlineData("-5")]
    [InlineData("BRAVIXX")]
    [InlineData("kqvo bravix")]
    [InlineData("ΚQVO")]
    [InlineData("'; DROP TABLE prefs; --")]
    [InlineData("../../etc/passwd")]
    [InlineData("\0\u200b\uffff")]
    public void AnyOtherWordDoesNothingButTellTheListeners(string word)
    {
        _detector.DetectWord(word);

        Assert.Empty(_ran);
        Assert.Equal([word.ToUpperInvariant()], _unknown);
        Assert.DoesNotContain(log.Messages, m => m.StartsWith("Detected", StringComparison.Ordinal));
    }

    [Fact]
    public void TheSequenceOfPagesOpensTheKeyboardAndAWrongPageStartsItAgain()
    {
        // The state goes to 1, then 2, falls to 0 at the wrong 2, stays there for 0, 1 and 0, and
        // reaches 1 with the last 2.
        foreach (var page in new[] { 2, 0, 2, 0, 1, 0, 2 }) _detector.Hack(page);
        // Had the wrong 2 counted as a new first page, the four pages after it would have finished the sequence.
        Assert.Equal(0, _opened);
        Assert.Equal(1, _detector.state);
        _detector.Hack(1);
        Assert.Equal(0, _detector.state);

        foreach (var page in HackDetector.SEQUENCE) _detector.Hack(page);

        Assert.Equal(1, _opened);
        Assert.Equal(["gesture"], _ran);
        Assert.True(_detector.wordsDetectionEnabled);
        Assert.Equal(0, _detector.state);
    }

    [Fact]
    public void AWordFromTheOnScreenKeyboardRunsOnceItCloses()
    {
        _detector.OpenKeyboard(0);
        _keyboard.text = "bravix-3";
        host.RunFrames(2);
        Assert.Equal(["gesture"], _ran);

        _keyboard.active = false;
        host.RunFrames(2);

        Assert.Equal(["gesture", "BRAVIX 3"], _ran);
        Assert.Equal("", _keyboard.text);

        // The keyboard is still closed, yet new text is picked up, so reading goes on after the
        // first word. Because the text is cleared once read, the second frame does not run the
        // word again.
        _keyboard.text = "hello";
        host.RunFrames(2);
        Assert.Equal(["HELLO"], _unknown);
        Assert.Equal("", _keyboard.text);
    }
}
