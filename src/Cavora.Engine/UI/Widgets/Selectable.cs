namespace Cavora.Engine;

/// <summary>
/// Base of the widgets a user works: it follows the fingers pressing it and the pointers over it, and tints its
/// <see cref="targetGraphic"/> with the <see cref="colors"/> of its state, fading between them in real time.
/// A widget that is not interactable, or lies under a group that is not, still catches pointers but does nothing.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    ISelectHandler, IDeselectHandler
{
    private readonly List<int> _pressing = new();
    private readonly List<int> _inside = new();
    private Graphic? _targetGraphic;
    private Color _tintFrom = Color.white;
    private Color _tintTo = Color.white;
    private float _tintStart = float.NegativeInfinity;
    private bool _tintKnown;

    public bool interactable { get; set; } = true;

    public SelectableTransition transition { get; set; } = SelectableTransition.ColorTint;

    /// <summary>The picture tinted by the widget's state (its own graphic unless set).</summary>
    public Graphic? targetGraphic
    {
        get => _targetGraphic;
        set
        {
            if (_targetGraphic is not null && _targetGraphic.tintSource == this) _targetGraphic.tintSource = null;
            _targetGraphic = value;
            if (value is not null) value.tintSource = this;
        }
    }

    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;

    public RectTransform rectTransform => RectTransform.Of(gameObject);

    public bool isPointerDown => _pressing.Count > 0;

    public bool isPointerInside => _inside.Count > 0;

    public bool isSelected => EventSystem.existing?.currentSelectedGameObject == gameObject;

    public SelectionState currentSelectionState
    {
        get
        {
            if (!IsInteractable()) return SelectionState.Disabled;
            foreach (var id in _pressing)
                if (_inside.Contains(id)) return SelectionState.Pressed;
            if (isSelected) return SelectionState.Selected;
            return isPointerInside ? SelectionState.Highlighted : SelectionState.Normal;
        }
    }

    /// <summary>The tint laid over <see cref="targetGraphic"/> now, part way through a fade after a change of state.</summary>
    public Color currentTint
    {
        get
        {
            if (transition == SelectableTransition.None) return Color.white;
            return _tintKnown ? TintAt(Time.unscaledTime) : colors.For(currentSelectionState);
        }
    }

    /// <summary>At the end of each frame, after every event and update, a new state starts a fade from the tint shown.</summary>
    protected internal override void LateUpdate()
    {
        var target = colors.For(currentSelectionState);
        var now = Time.unscaledTime;
        if (!_tintKnown)
        {
            _tintKnown = true;
            _tintFrom = _tintTo = target;
        }
        else if (target != _tintTo)
        {
            _tintFrom = TintAt(now);
            _tintTo = target;
            _tintStart = now;
        }
    }

    private Color TintAt(float now)
    {
        var fade = colors.fadeDuration;
        return fade <= 0 ? _tintTo : Color.Lerp(_tintFrom, _tintTo, (now - _tintStart) / fade);
    }

    /// <summary>Usable now: interactable, enabled on an active object, and no group above forbids it.</summary>
    public virtual bool IsInteractable() => interactable && isActiveAndEnabled && CanvasGroup.InteractableAbove(transform);

    public void Select()
    {
        if (IsInteractable()) EventSystem.current.SetSelectedGameObject(gameObject);
    }

    /// <summary>Only widgets that take the keyboard (a text field) become selected by a press, so a button shows its
    /// normal colour again once the finger lifts.</summary>
    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!_pressing.Contains(eventData.pointerId)) _pressing.Add(eventData.pointerId);
    }

    public virtual void OnPointerUp(PointerEventData eventData) => _pressing.Remove(eventData.pointerId);

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        if (!_inside.Contains(eventData.pointerId)) _inside.Add(eventData.pointerId);
    }

    public virtual void OnPointerExit(PointerEventData eventData) => _inside.Remove(eventData.pointerId);

    public virtual void OnSelect() { }

    public virtual void OnDeselect() { }

    protected internal override void Awake() => targetGraphic ??= GetComponent<Graphic>();

    protected internal override void OnDisable()
    {
        _tintKnown = false;
        _pressing.Clear();
        _inside.Clear();
        if (isSelected) EventSystem.existing!.SetSelectedGameObject(null);
    }
}
