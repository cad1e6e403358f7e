using Cavora.Engine;

namespace Cavora;

/// <summary>
/// Lets the keyboard work a dialog: Down, Tab and Up, Shift+Tab walk through its widgets, Left and Right move a
/// slider by one step (elsewhere they walk too), Return or Space press a button. The widget in hand wears <see cref="focusFrame"/>. Nothing
/// is in hand until the first of these keys, so a dialog worked by touch shows no frame.
/// </summary>
public sealed class DialogNavigation
{
    /// <summary>How far Left and Right move a slider: one step of the device volume.</summary>
    public const float SLIDER_STEP = 1f / AndroidVolume.MAX_VOLUME;

    /// <summary>How far the frame stands out round the widget in hand, in reference pixels.</summary>
    public const float FRAME_MARGIN = 6;

    public readonly List<Selectable> items = new();
    public RectTransform? focusFrame;
    public int focused = -1;

    public Selectable? current => focused >= 0 && focused < items.Count ? items[focused] : null;

    private static readonly KeyCode[] KEYS =
        [KeyCode.DownArrow, KeyCode.UpArrow, KeyCode.Tab, KeyCode.RightArrow, KeyCode.LeftArrow, KeyCode.Return, KeyCode.KeypadEnter, KeyCode.Space];

    /// <summary>Whether <paramref name="key"/> is one of the keys that walk a dialog or press its buttons.</summary>
    public static bool works(KeyCode key) => Array.IndexOf(KEYS, key) >= 0;

    /// <summary>Reads this frame's keys; the owner calls it once a frame when its dialog takes keys.</summary>
    public void update()
    {
        if (!Input.anyKeyDown || items.Count == 0) return;
        var shift = Input.GetKey(KeyCode.LeftShift) || Input.GetKey(KeyCode.RightShift);
        if (Input.GetKeyDown(KeyCode.DownArrow) || (Input.GetKeyDown(KeyCode.Tab) && !shift)) move(1);
        else if (Input.GetKeyDown(KeyCode.UpArrow) || (Input.GetKeyDown(KeyCode.Tab) && shift)) move(-1);
        else if (Input.GetKeyDown(KeyCode.RightArrow)) sideways(1);
        else if (Input.GetKeyDown(KeyCode.LeftArrow)) sideways(-1);
        else if (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter) || Input.GetKeyDown(KeyCode.Space)) press();
    }

    /// <summary>The next (or previous) usable widget, round the end of the list.</summary>
    public void move(int step)
    {
        var start = focused < 0 && step < 0 ? 0 : focused;
        for (var i = 1; i <= items.Count; i++)
        {
            var next = ((start + step * i) % items.Count + items.Count) % items.Count;
            if (!items[next].IsInteractable()) continue;
            focus(next);
            return;
        }
    }

    private void sideways(int step)
    {
        if (current is Slider slider) slider.value += step * SLIDER_STEP;
        else move(step);
    }

    public void focus(int index)
    {
        focused = index;
        if (focusFrame is null || current is not { } item) return;
        focusFrame.transform.SetParent(item.transform, false);
        focusFrame.anchorMin = Vector2.zero;
        focusFrame.anchorMax = Vector2.one;
        focusFrame.offsetMin = new Vector2(-FRAME_MARGIN, -FRAME_MARGIN);
        focusFrame.offsetMax = new Vector2(FRAME_MARGIN, FRAME_MARGIN);
        focusFrame.gameObject.SetActive(true);
    }

    private void press()
    {
        switch (current)
        {
            case Button button when button.IsInteractable():
                button.onClick.Invoke();
                break;
            case Toggle toggle when toggle.IsInteractable():
                toggle.isOn = !toggle.isOn;
                break;
        }
    }
}
