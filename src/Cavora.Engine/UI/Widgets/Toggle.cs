namespace Cavora.Engine;

/// <summary>
/// A tick box: a click flips <see cref="isOn"/>, and <see cref="graphic"/> (the tick) is shown only while it is on.
/// In a <see cref="ToggleGroup"/> turning one on turns the others off.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private Graphic? _graphic;
    private ToggleGroup? _group;

    public UIEvent<bool> onValueChanged { get; } = new();

    public bool isOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The tick, enabled exactly while the toggle is on.</summary>
    public Graphic? graphic
    {
        get => _graphic;
        set
        {
            _graphic = value;
            ShowTick();
        }
    }

    public ToggleGroup? group
    {
        get => _group;
        set
        {
            if (_group == value) return;
            _group?.Unregister(this);
            _group = value;
            if (value is null) return;
            value.Register(this);
            if (_isOn) value.NotifyToggleOn(this);
        }
    }

    /// <summary>Changes the state without telling the listeners (for code that shows a stored setting).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsInteractable()) return;
        // The one toggle left on in a group that must keep one stays on.
        if (_isOn && _group is { allowSwitchOff: false } g && g.IsRegistered(this)) return;
        isOn = !_isOn;
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        _isOn = value;
        if (value) _group?.NotifyToggleOn(this);
        ShowTick();
        if (notify) onValueChanged.Invoke(value);
    }

    private void ShowTick()
    {
        if (_graphic is not null && Exists(_graphic)) _graphic.enabled = _isOn;
    }

    protected internal override void OnDestroy() => _group?.Unregister(this);
}
