using Cavora.Engine;

namespace Cavora;

/// <summary>
/// A speaker shown while sound is off. A tap switches sound on; the speaker then fades out over five seconds of
/// real time, paused game or not.
/// </summary>
public sealed class IngameSoundButton : Behaviour
{
    public const float FADE_TIME = 5f;

    public Button button = null!;

    /// <summary>Index 0 shows sound on, index 1 sound off.</summary>
    public Sprite?[] soundSprites = new Sprite?[2];
    public Image soundImage = null!;
    public float visible = 1;

    protected override void OnEnable() => button.onClick.AddListener(buttonClicked);

    protected override void OnDisable() => button.onClick.RemoveListener(buttonClicked);

    protected override void Update()
    {
        if (!Dat.soundEnabled) return;
        visible -= Time.unscaledDeltaTime / FADE_TIME;
        updateVisibility();
        if (visible <= 0) gameObject.SetActive(false);
    }

    public void updateState()
    {
        showSprite();
        if (Dat.soundEnabled)
        {
            gameObject.SetActive(false);
            return;
        }
        visible = 1;
        updateVisibility();
        gameObject.SetActive(true);
    }

    public void buttonClicked()
    {
        Dat.soundEnabled = !Dat.soundEnabled;
        showSprite();
        visible = 1;
        updateVisibility();
    }

    public void updateVisibility()
    {
        var c = soundImage.color;
        soundImage.color = new Color(c.r, c.g, c.b, visible);
    }

    private void showSprite() => soundImage.sprite = soundSprites[Dat.soundEnabled ? 0 : 1];
}
