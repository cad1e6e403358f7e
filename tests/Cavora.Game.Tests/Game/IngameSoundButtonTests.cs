/*
 * Checks the in-game speaker button, which is shown while sound is off and fades away once a tap
 * turns sound on. Tests start through level, which sets Dat.soundEnabled before building the cave,
 * because the button takes its first state from it.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class IngameSoundButtonTests : IDisposable
{
    private readonly bool _soundBefore = Dat.soundEnabled;
    private Cave? _cave;

    public void Dispose()
    {
        _cave?.Dispose();
        PlayerPrefs.store = new MemoryPreferenceStore();
        Dat.soundEnabled = _soundBefore;
    }

    private static IngameSoundButton toggle => GameController.instance!.ingameSoundButton!;

    private Cave level(bool sound)
    {
        PlayerPrefs.store = new MemoryPreferenceStore();
        Dat.soundEnabled = sound;
        return _cave = new Cave("0");
    }

    [Fact]
    public void With_sound_on_the_speaker_is_not_shown()
    {
        level(sound: true);
        Assert.False(toggle.gameObject.activeSelf);
    }

    [Fact]
    public void A_tap_switches_sound_on_and_the_speaker_fades_out_over_five_seconds_even_while_paused()
    {
        var c = level(sound: false);
        Assert.True(toggle.gameObject.activeSelf);
        Assert.Same(toggle.soundSprites[1], toggle.soundImage.sprite);
        Assert.Equal(1f, toggle.soundImage.color.a);

        // With the time scale at 0, the fade can only advance on real time; after 4.5 of its 5
        // seconds the alpha is 1 - 4.5 / 5 = 0.1.
        GameButtonsController.instance!.pauseButton();
        toggle.button.onClick.Invoke();
        Assert.True(Dat.soundEnabled);
        Assert.Same(toggle.soundSprites[0], toggle.soundImage.sprite);

        c.host.RunFor(4.5);
        Assert.True(toggle.gameObject.activeSelf);
        Assert.Equal(0.1f, toggle.soundImage.color.a, 1);
        c.host.RunFor(0.6);
        Assert.False(toggle.gameObject.activeSelf);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void The_settings_dialog_switching_sound_off_brings_the_speaker_back()
    {
        level(sound: true);
        Dat.soundEnabled = false;
        toggle.updateState();
        Assert.True(toggle.gameObject.activeSelf);
        // Coming back must not add a second click listener, or one tap would run the handler
        // twice.
        Assert.Equal(1, toggle.button.onClick.listenerCount);
    }
}
