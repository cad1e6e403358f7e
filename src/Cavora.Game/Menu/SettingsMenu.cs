using Cavora.Engine;
using vantrel.EventManager;
using Button = Cavora.Engine.Button;

namespace Cavora;

/// <summary>
/// The settings dialog of the menu and of the game: volume, zoom, pad size and layout, when the pads show, sound, cloud save, the key
/// bindings and the privacy page. While it is open the world is frozen, the screen's touch buttons and the menu's
/// page scroll are off and the camera does not follow the player. It tests the back key before the screens do.
/// </summary>
[ExecutionOrder(-100)]
public sealed class SettingsMenu : Behaviour
{
    public const string PATH = "Prefabs/Menu/SettingsMenu";
    /// <summary>The privacy page shipped with the game, beside its other content.</summary>
    public const string PRIVACY_PAGE = "Privacy/privacy.html";

    public static string privacyPolicyUrl => new Uri(Path.Combine(Resources.ContentRoot, PRIVACY_PAGE)).AbsoluteUri;

    /// <summary>The device volume is read again on frames that are a multiple of this.</summary>
    public const int VOLUME_POLL_FRAMES = 60;

    public static SettingsMenu? instance;

    public static bool exists => Exists(instance);

    public Slider volumeSlider = null!;
    public Slider zoomSlider = null!;
    public Slider sizeSlider = null!;
    public Text controlsTypeText = null!;
    public Text padsModeText = null!;
    public GameCameraScale? gameCameraScale;

    public string toguetherText = "";
    public string separatedText = "";
    public string connectedText = "";
    public string disconnectedText = "";
    public string connectingText = "";

    public Button googlePlayButton = null!;
    public Text googlePlayButtonText = null!;
    public Image[] googleButtonCircle = new Image[2];

    /// <summary>Index 0 the orange light, index 1 the red one.</summary>
    public Sprite?[] googleButtonCircleOrangeRedSprite = new Sprite?[2];

    /// <summary>The lights' colours, in the same order.</summary>
    public Color[] googleButtonCircleColor = [Color.white, Color.white];

    public Image soundImage = null!;

    /// <summary>Index 0 sound on, index 1 sound off.</summary>
    public Sprite?[] soundSprites = new Sprite?[2];

    public AndroidVolume androidVolume = null!;

    /// <summary>Tab, the arrows and Return through the dialog's widgets.</summary>
    public readonly DialogNavigation navigation = new();

    /// <summary>The label of the "Allow rewind" button.</summary>
    public Text? rewindText;

    /// <summary>The label of the hints button.</summary>
    public Text? hintsText;

    /// <summary>The longest folder the field takes.</summary>
    public const int CLOUD_FOLDER_LIMIT = 240;

    /// <summary>The cloud's folder as typed ("~" is the home folder, a relative one counts from the data folder).</summary>
    public InputField? cloudFolderField;

    /// <summary>Why the folder typed last was refused; empty while it was taken.</summary>
    public Text? cloudFolderStatus;

    public static void loadMenu() => Instantiate(PATH);

    protected override void Awake()
    {
        instance = this;
        toguetherText = Language.pick("Together", "Juntos");
        separatedText = Language.pick("Separated", "Separados");
        connectedText = Language.pick("CONNECTED", "CONECTADO");
        connectingText = Language.pick("CONNECTING...", "CONECTANDO...");
        disconnectedText = Language.pick("DISCONNECTED", "DESCONECTADO");
        gameCameraScale = Camera.main?.GetComponent<GameCameraScale>();
        followPlayer(false);
        androidVolume = GetComponent<AndroidVolume>()!;
        soundImage.sprite = soundSprites[Dat.soundEnabled ? 0 : 1];
    }

    protected override void Start()
    {
        ScreenTouch.enable(false);
        Time.timeScale = 0;
        Dat.masterVolume = androidVolume.volume;
        volumeSlider.SetValueWithoutNotify(Dat.masterVolume);
        zoomSlider.SetValueWithoutNotify(Dat.zoom);
        sizeSlider.SetValueWithoutNotify(Dat.controlSize);
        updateControlsButtonText();
        updatePadsModeText();
        updateHintsText();
        updateRewindText();
        updateGoogleButtonText();
        cloudFolderField?.SetTextWithoutNotify(PlayerPrefs.GetString(FolderCloud.SETTING, ""));
        Debug.Log("Settings open");
    }

    protected override void Update()
    {
        if (Util.clickBackButton())
        {
            closeButton();
            return;
        }
        if (Time.frameCount % VOLUME_POLL_FRAMES == 0) followDeviceVolume();
        if (!KeysMenuController.exists) navigation.update();
    }

    protected override void OnDestroy()
    {
        ScreenTouch.enable(true);
        Dat.zoom = zoomSlider.value;
        Player.instance?.GetComponent<PlayerCamera>()?.updateCameraLimits();
        Time.timeScale = gamePaused() || levelNotStarted() ? 0 : 1;
        if (instance == this) instance = null;
        followPlayer(true);
    }

    public void volumeChanged()
    {
        Dat.masterVolume = volumeSlider.value;
        if (androidVolume.androidVolume != AndroidVolume.toStep(Dat.masterVolume)) androidVolume.setVolume(volumeSlider.value);
    }

    public void zoomChanged()
    {
        Dat.zoom = zoomSlider.value;
        gameCameraScale?.zoomChanged();
    }

    public void sizeChanged()
    {
        Dat.controlSize = sizeSlider.value;
        Controls.instance?.setSize(sizeSlider.value);
    }

    public void controlTypeClick()
    {
        Dat.controlType = Dat.controlType == 0 ? 1 : 0;
        updateControlsButtonText();
        Controls.instance?.controlTypeChanged();
    }

    public void updateControlsButtonText() => controlsTypeText.text = Dat.controlType != 0 ? separatedText : toguetherText;

    /// <summary>Auto, always, never, and round again.</summary>
    public void padsModeClick()
    {
        Dat.padsMode = (EPadsMode)(((int)Dat.padsMode + 1) % 3);
        updatePadsModeText();
        Controls.instance?.padsModeChanged();
    }

    /// <summary>First-start hints on or off.</summary>
    public void hintsClick()
    {
        Dat.hintsEnabled = !Dat.hintsEnabled;
        updateHintsText();
    }

    /// <summary>The rewind key on or off, for players who want every attempt to count.</summary>
    public void rewindClick()
    {
        Dat.allowRewind = !Dat.allowRewind;
        updateRewindText();
    }

    public void updateRewindText()
    {
        if (rewindText is not null) rewindText.text = Dat.allowRewind ? Language.pick("Yes", "Sí") : Language.pick("No", "No");
    }

    public void updateHintsText()
    {
        if (hintsText is not null) hintsText.text = Dat.hintsEnabled ? Language.pick("Shown", "Se muestran") : Language.pick("Hidden", "Ocultas");
    }

    public void updatePadsModeText() => padsModeText.text = Dat.padsMode switch
    {
        EPadsMode.always => Language.pick("Always", "Siempre"),
        EPadsMode.never => Language.pick("Never", "Nunca"),
        _ => Language.pick("Auto", "Automático"),
    };

    /// <summary>Switching on marks the progress for upload and asks the cloud save to connect; off disconnects.</summary>
    public void googlePlayButtonClick()
    {
        Dat.googlePlayEnabled = !Dat.googlePlayEnabled;
        if (Dat.googlePlayEnabled) Dat.googleNeedSave = true;
        Dat.onCloudConnectionWanted?.Invoke(Dat.googlePlayEnabled);
        updateGoogleButtonText();
    }

    /// <summary>
    /// A folder typed in is taken once it can be made and written (an empty field is the data folder's "cloud");
    /// a cloud save that is on signs in again there, merging what that folder already holds before it writes.
    /// </summary>
    public void cloudFolderEdited(string typed)
    {
        var folder = typed.Trim();
        var cloud = new FolderCloud(folder.Length > 0 ? folder : FolderCloud.DEFAULT_FOLDER, (_, _) => null);
        if (cloud.findProblem() is { } problem)
        {
            if (cloudFolderStatus is not null) cloudFolderStatus.text = Language.pick("Cannot write there", "No se puede escribir ahí");
            Debug.LogWarning("Cloud folder refused: " + problem);
            return;
        }
        if (cloudFolderStatus is not null) cloudFolderStatus.text = "";
        if (folder == PlayerPrefs.GetString(FolderCloud.SETTING, "")) return;
        if (folder.Length > 0) PlayerPrefs.SetString(FolderCloud.SETTING, folder);
        else PlayerPrefs.DeleteKey(FolderCloud.SETTING);
        Debug.Log("Cloud folder: " + cloud.folder);
        if (!Dat.googlePlayEnabled) return;
        Dat.googleNeedSave = true;
        Dat.onCloudConnectionWanted?.Invoke(false);
        Dat.onCloudConnectionWanted?.Invoke(true);
        updateGoogleButtonText();
    }

    public void updateGoogleButtonText()
    {
        if (!Dat.googlePlayEnabled)
        {
            googlePlayButtonText.text = disconnectedText;
            showLights(1);
        }
        else if (Dat.isCloudSignedIn?.Invoke() == true)
        {
            googlePlayButtonText.text = connectedText;
            foreach (var light in googleButtonCircle) light.gameObject.SetActive(false);
        }
        else
        {
            googlePlayButtonText.text = connectingText;
            showLights(0);
        }
    }

    public void ClickKeyboardButton() => KeysMenuController.OpenMenu();

    public void clickPrivacyPolicy() => Application.OpenURL(privacyPolicyUrl);

    public void buttonSound()
    {
        Dat.soundEnabled = !Dat.soundEnabled;
        soundImage.sprite = soundSprites[Dat.soundEnabled ? 0 : 1];
        GameController.instance?.ingameSoundButton?.updateState();
        MenuController.instance?.soundEnabled(Dat.soundEnabled);
    }

    public void closeButton()
    {
        Dat.masterVolume = volumeSlider.value;
        Destroy(gameObject);
    }

    /// <summary>A change made with the device's own volume keys shows on the slider.</summary>
    private void followDeviceVolume()
    {
        androidVolume.getVolume();
        if (androidVolume.androidVolume == AndroidVolume.toStep(Dat.masterVolume)) return;
        Dat.masterVolume = androidVolume.volume;
        volumeSlider.SetValueWithoutNotify(androidVolume.volume);
    }

    private void showLights(int index)
    {
        foreach (var light in googleButtonCircle)
        {
            light.gameObject.SetActive(true);
            light.sprite = googleButtonCircleOrangeRedSprite[index];
            light.color = googleButtonCircleColor[index];
        }
    }

    private static void followPlayer(bool on)
    {
        if (Player.instance?.GetComponent<PlayerCamera>() is { } camera) camera.enabled = on;
    }

    private static bool gamePaused() => GameButtonsController.instance?.pauseButtonBig is { activeSelf: true };

    private static bool levelNotStarted() => EventManager.instance is { } clock && clock.GameTime == 0;
}
