using Cavora.Engine;

namespace vantrel.EventBus;

/// <summary>Raises the named event of <see cref="EventBus"/> on every click of the button on the same object.</summary>
public sealed class UIButtonEvent : Behaviour
{
    /// <summary>The button clicked; the one on the same object when none is set.</summary>
    public Button? button;

    public string eventName = "";

    protected override void Start()
    {
        button ??= GetComponent<Button>();
        if (button is null)
        {
            Debug.LogWarning($"UIButtonEvent on '{gameObject.name}' has no button");
            return;
        }
        button.onClick.AddListener(click);
    }

    private void click() => EventBus.Invoke(eventName);
}
