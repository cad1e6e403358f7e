using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The pause dialog: go on, play the level again from its start, copy the run so far, or leave it. It opens with "go on" in hand, so
/// the key that paused, pressed again, goes on; Tab or the arrows walk its buttons and Return or Space press one.
/// </summary>
public sealed class PauseMenu : Behaviour
{
    public readonly DialogNavigation navigation = new();

    /// <summary>The press that paused is not also a press of the button in hand.</summary>
    private long _openedFrame = -1;

    /// <summary>The rewind button, greyed while there is nothing to go back to or rewind is switched off.</summary>
    public Button? rewind;

    protected override void OnEnable()
    {
        if (rewind is not null) rewind.interactable = Rewind.allowedNow;
        _openedFrame = Time.frameCount;
        navigation.focus(0);
    }

    protected override void Update()
    {
        if (Time.frameCount != _openedFrame) navigation.update();
    }

    public void resumeButton() => GameButtonsController.instance?.pauseButton();

    /// <summary>One step back in time; the overlay goes with it, and the world waits for the next step.</summary>
    public void rewindButton() => Rewind.instance?.press();

    /// <summary>The restart dialog's restart: the level is built again from game time 0, and stays frozen until the first step.</summary>
    public void restartButton()
    {
        gameObject.SetActive(false);
        if (Controls.instance is { } controls) controls._lastButtonTouchTime = float.NegativeInfinity;
        MapLoader.instance?.restart();
    }

    /// <summary>The attempt so far goes to the clipboard as a run to share.</summary>
    public void copyRunButton() => RunCopy.copy();

    public void leaveButton() => Controls.instance?.backButton();
}
