using Cavora.Engine;

namespace Cavora.Game.Tests;

/// <summary>
/// IDisposable is named again so that the explicit Dispose below takes over the interface call,
/// which is the one the test runner makes. The fixture's own Dispose is not virtual, so it is
/// called from there.
/// </summary>
public sealed class SettingsMenuTests : MenuFixture, IDisposable
{
    private readonly List<string> _opened = new();
    private readonly List<bool> _cloudAsked = new();
    private readonly RecordingOutput _device = new();

    public SettingsMenuTests()
    {
        Application.urlOpener = new Opener(_opened);
        AudioOutput.current = _device;
    }

    void IDisposable.Dispose()
    {
        Dat.onCloudConnectionWanted = null;
        Dat.isCloudSignedIn = null;
        base.Dispose();
    }

    private static SettingsMenu dialog => SettingsMenu.instance!;

    private void OpenSettings()
    {
        Open();
        // The point is (1224, 668), with y from the bottom, so near the top right corner. It holds
        // for the fixture's 1280 x 720 window.
        TapAt(new Vector2(1280 - 24 - 32, 720 - 20 - 32));
        Assert.True(SettingsMenu.exists);
    }

    private static Button Widget(string name) => GameObject.Find(name)!.GetComponent<Button>()!;

    [Fact]
    public void What_is_changed_in_the_dialog_is_stored_and_read_back_in_the_next_run()
    {
        OpenSettings();
        Slide(dialog.zoomSlider, 0.25f);
        Slide(dialog.sizeSlider, 0.75f);
        Tap(Widget("ControlsTypeButton"));
        Tap(Widget("SoundButton"));
        Assert.Equal("Shown", dialog.hintsText!.text);
        Tap(Widget("HintsButton"));
        Assert.Equal("Hidden", dialog.hintsText.text);
        Assert.Equal("Separated", dialog.controlsTypeText.text);
        Assert.Same(dialog.soundSprites[1], dialog.soundImage.sprite);
        Tap(Widget("CloseButton"));
        Assert.False(SettingsMenu.exists);

        Assert.Equal(0.25f, PlayerPrefs.GetFloat("ZOOM"), 2);
        Assert.Equal(0.75f, PlayerPrefs.GetFloat("CONTROL_SIZE"), 2);
        Assert.Equal(1, PlayerPrefs.GetInt("CONTROL_TYPE"));
        Assert.Equal(0, PlayerPrefs.GetInt("SOUND_ENABLED"));
        Assert.Equal(0, PlayerPrefs.GetInt("HINTS"));
        Assert.False(Dat.hintsEnabled);
        // Reloading from the preferences stands for the next run: the values below come from what
        // was stored.
        Dat.init();
        Assert.Equal(0.25f, Dat.zoom, 2);
        Assert.Equal(1, Dat.controlType);
        Assert.False(Dat.soundEnabled);
        Dat.controlType = 0;
        Dat.soundEnabled = true;
    }

    /// <summary>
    /// The device has 15 steps, so step 9 opens the slider at 9 / 15 = 0.6. Moving it rounds to a
    /// step, 0.62 x 15 = 9.3 to 9 and 0.5 x 15 = 7.5 to 8, while MASTER_VOLUME keeps the slider's
    /// exact value.
    /// </summary>
    [Theory]
    [InlineData(0.62f, 9)]
    [InlineData(0.5f, 8)]
    [InlineData(0f, 0)]
    public void The_volume_slider_opens_at_the_device_step_and_moves_it_to_the_nearest_step(float slider, int step)
    {
        PlayerPrefs.SetInt(VolumeManager.KEY, 9);
        OpenSettings();
        Assert.Equal(0.6f, dialog.volumeSlider.value, 5);
        Assert.Equal(0.6f, Dat.masterVolume, 5);

        dialog.volumeSlider.value = slider;

        Assert.Equal(step, PlayerPrefs.GetInt(VolumeManager.KEY));
        Assert.Equal(slider, PlayerPrefs.GetFloat("MASTER_VOLUME"), 5);
        Assert.Equal(step / 15f, ((MasterVolumeOutput)AudioOutput.current).volume, 5);
    }

    [Fact]
    public void The_volume_is_heard_on_the_music_at_once_and_a_change_made_elsewhere_shows_on_the_slider()
    {
        OpenSettings();
        var music = _device.voices.Single(v => v.clip == menu.music!.clip);
        Assert.Equal(1f, music.volume);

        Slide(dialog.volumeSlider, 0.2f);
        Assert.Equal(3 / 15f, music.volume, 5);

        // This changes the step without going through the slider, which has to pick it up within
        // the 61 frames: 12 / 15 = 0.8.
        VolumeManager.setAndroidVolume(12);
        host.RunFrames(61);
        Assert.Equal(0.8f, dialog.volumeSlider.value, 5);
        Assert.Equal(0.8f, Dat.masterVolume, 5);
    }

    [Fact]
    public void Sound_off_pauses_the_menu_music_and_sound_on_resumes_it()
    {
        OpenSettings();
        var music = _device.voices.Single(v => v.clip == menu.music!.clip);
        Tap(Widget("SoundButton"));
        Assert.True(music.paused);
        Tap(Widget("SoundButton"));
        Assert.False(music.paused);
        Assert.True(Dat.soundEnabled);
    }

    [Fact]
    public void Cloud_save_switched_on_waits_for_the_sign_in_and_switched_off_shows_red()
    {
        var signedIn = false;
        OpenSettings();
        // The menu's own cloud save answers these; the test stands in for it.
        Dat.isCloudSignedIn = () => signedIn;
        // Both hooks are set after the menu has opened, as it puts in its own. This one records
        // the wanted state, and signedIn is a captured local, so changing it later changes the
        // answer.
        Dat.onCloudConnectionWanted = _cloudAsked.Add;
        Assert.Equal("DISCONNECTED", dialog.googlePlayButtonText.text);

        Tap(dialog.googlePlayButton);
        Assert.True(Dat.googlePlayEnabled);
        Assert.True(Dat.googleNeedSave);
        Assert.Equal("CONNECTING...", dialog.googlePlayButtonText.text);
        Assert.All(dialog.googleButtonCircle, light => Assert.True(light.gameObject.activeSelf));
        Assert.Equal(dialog.googleButtonCircleColor[0], dialog.googleButtonCircle[0].color);

        signedIn = true;
        // Signing in does not pass through the dialog, so the test asks it to refresh its text.
        dialog.updateGoogleButtonText();
        Assert.Equal("CONNECTED", dialog.googlePlayButtonText.text);
        Assert.All(dialog.googleButtonCircle, light => Assert.False(light.gameObject.activeSelf));

        Tap(dialog.googlePlayButton);
        Assert.Equal([true, false], _cloudAsked);
        Assert.Equal(0, PlayerPrefs.GetInt("GOOGLE_PLAY_ENABLED"));
        Assert.Equal("DISCONNECTED", dialog.googlePlayButtonText.text);
        Assert.Equal(dialog.googleButtonCircleColor[1], dialog.googleButtonCircle[1].color);
    }

    [Fact]
    public void The_privacy_link_opens_the_projects_page()
    {
        OpenSettings();
        Tap(GameObject.Find("PrivacyPolicy")!.transform);
        // Opener records the address instead of launching a browser, and Single also fails if one
        // tap opened the page twice.
        var page = Assert.Single(_opened);
        Assert.StartsWith("file:///", page);
        Assert.True(File.Exists(new Uri(page).LocalPath), page);
    }

    /// <summary>
    /// Basque and Catalan get the Spanish texts, and French stands for a language without its own,
    /// which gets English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "Together", "DISCONNECTED", "Volume", "On-screen pads", "Auto")]
    [InlineData(SystemLanguage.Spanish, "Juntos", "DESCONECTADO", "Volumen", "Controles en pantalla", "Automático")]
    [InlineData(SystemLanguage.Basque, "Juntos", "DESCONECTADO", "Volumen", "Controles en pantalla", "Automático")]
    [InlineData(SystemLanguage.Catalan, "Juntos", "DESCONECTADO", "Volumen", "Controles en pantalla", "Automático")]
    [InlineData(SystemLanguage.French, "Together", "DISCONNECTED", "Volume", "On-screen pads", "Auto")]
    public void The_dialog_speaks_Spanish_for_Spanish_Basque_and_Catalan(SystemLanguage language, string layout, string cloud, string caption,
        string padsCaption, string pads)
    {
        Application.systemLanguage = language;
        OpenSettings();
        Assert.Equal(layout, dialog.controlsTypeText.text);
        Assert.Equal(cloud, dialog.googlePlayButtonText.text);
        Assert.Equal(pads, dialog.padsModeText.text);
        var texts = dialog.GetComponentsInChildren<Text>().Select(t => t.text).ToArray();
        Assert.Contains(caption, texts);
        Assert.Contains(padsCaption, texts);
    }

    [Fact]
    public void Escape_closes_the_dialog_and_only_the_next_one_opens_the_exit_dialog()
    {
        OpenSettings();
        Assert.False(menu.menuScroll!.enabled);
        // One Escape closes one layer. If the menu saw it too, the exit dialog would open here
        // rather than on the second press.
        Press(KeyCode.Escape);
        Assert.False(SettingsMenu.exists);
        Assert.Null(GameObject.Find("exitMenu"));
        Assert.True(menu.menuScroll.enabled);
        Assert.Equal(1f, Time.timeScale);

        Press(KeyCode.Escape);
        Assert.NotNull(GameObject.Find("exitMenu"));
    }

    [Fact]
    public void The_keyboard_walks_the_dialog_moves_a_slider_by_a_step_and_presses_buttons()
    {
        OpenSettings();
        var zoom = Dat.zoom;
        Press(KeyCode.Tab);
        Press(KeyCode.Tab);
        Assert.Same(dialog.zoomSlider, dialog.navigation.current);
        Press(KeyCode.RightArrow);
        Assert.Equal(zoom + 1 / 15f, Dat.zoom, 5);
        Assert.Equal(0, scroll.menuPosition);

        // From the zoom slider, two steps down pass the size slider and reach the button for the
        // pads' layout, which Return presses.
        Press(KeyCode.DownArrow);
        Press(KeyCode.DownArrow);
        Press(KeyCode.Return);
        Assert.Equal(1, Dat.controlType);
        Dat.controlType = 0;

        // Shift is sent on its own because Press releases its key again, and it has to be down
        // while Tab arrives. The focus then goes one back, to the size slider.
        InputEvents.KeyDown(KeyCode.LeftShift);
        Press(KeyCode.Tab);
        InputEvents.KeyUp(KeyCode.LeftShift);
        Assert.Same(dialog.sizeSlider, dialog.navigation.current);
        var frame = dialog.navigation.focusFrame!;
        Assert.True(frame.gameObject.activeInHierarchy);
        Assert.Same(dialog.sizeSlider.transform, frame.transform.parent);
    }

    [Fact]
    public void The_keyboard_button_opens_the_key_dialog_over_the_settings()
    {
        OpenSettings();
        Tap(Widget("KeyboardButton"));
        Assert.True(KeysMenuController.exists);
        Press(KeyCode.Escape);
        Assert.False(KeysMenuController.exists);
        Assert.True(SettingsMenu.exists);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_editor_button_shows_once_the_editor_exists_and_counts_each_entry(bool registered)
    {
        var editor = 0;
        // The button depends on the editor screen being registered, so this comes before Open. The
        // count stored below goes from 4 to 5 with one entry.
        if (registered) SceneManager.Register(EditorButton.EDITOR_SCREEN, () => editor++);
        PlayerPrefs.SetInt(EditorButton.EDITOR_EVER_ENTERED, 4);
        Open();
        var button = GameObject.Find("EditorButton");
        Assert.Equal(registered, button is not null);
        if (!registered) return;

        Tap(button!.transform);
        Assert.Equal(1, editor);
        Assert.Equal(5, PlayerPrefs.GetInt(EditorButton.EDITOR_EVER_ENTERED));
    }

    private sealed class Opener(List<string> opened) : IUrlOpener
    {
        public void Open(string url) => opened.Add(url);
    }
}
