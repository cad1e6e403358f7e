namespace Cavora.Engine;

/// <summary>
/// A one-line text field. Pressing it gives it the keyboard (<see cref="Input.TakeKeyboard"/>: while it edits, no other
/// part of the game sees a key): typed text (<see cref="Input.inputString"/>) is added at the end, "\b" takes the last
/// character away, and Return — or pressing anywhere else — ends the edit with <see cref="onEndEdit"/>; Escape ends it
/// with the text it began with. Every change of <see cref="text"/>, typed or set by code, calls <see cref="onValueChanged"/>.
/// </summary>
public class InputField : Selectable
{
    private string _text = "";
    private int _characterLimit;
    private Text? _textComponent;
    private Graphic? _placeholder;
    private string _textBeforeEdit = "";

    public UIEvent<string> onValueChanged { get; } = new();

    public UIEvent<string> onEndEdit { get; } = new();

    public string text
    {
        get => _text;
        set => Set(value, notify: true);
    }

    /// <summary>The most characters the field holds; 0 for no limit. Longer text, typed or set, is cut.</summary>
    public int characterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = System.Math.Max(0, value);
            Set(_text, notify: true);
        }
    }

    /// <summary>The label that shows the text.</summary>
    public Text? textComponent
    {
        get => _textComponent;
        set
        {
            _textComponent = value;
            Show();
        }
    }

    /// <summary>Shown, instead of the text, while the field is empty.</summary>
    public Graphic? placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value;
            Show();
        }
    }

    /// <summary>Has the keyboard.</summary>
    public bool isFocused { get; private set; }

    public void SetTextWithoutNotify(string input) => Set(input, notify: false);

    public void ActivateInputField()
    {
        if (!IsInteractable() || isFocused) return;
        isFocused = true;
        _textBeforeEdit = _text;
        Input.TakeKeyboard(this);
        Select();
    }

    public void DeactivateInputField()
    {
        if (!isFocused) return;
        isFocused = false;
        Input.ReturnKeyboard(this);
        onEndEdit.Invoke(_text);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        ActivateInputField();
    }

    public override void OnSelect() => ActivateInputField();

    public override void OnDeselect() => DeactivateInputField();

    protected internal override void Update()
    {
        if (!isFocused) return;
        if (!IsInteractable())
        {
            EndEdit();
            return;
        }
        if (Input.GetKeyDownOfOwner(this, KeyCode.Escape))
        {
            Set(_textBeforeEdit, notify: true);
            EndEdit();
            return;
        }
        foreach (var c in Input.inputString)
        {
            if (c == '\n')
            {
                EndEdit();
                return;
            }
            if (c == '\b') Set(_text.Length > 0 ? _text[..^1] : _text, notify: true);
            else if (!char.IsControl(c) && (_characterLimit == 0 || _text.Length < _characterLimit)) Set(_text + c, notify: true);
        }
    }

    private void EndEdit()
    {
        DeactivateInputField();
        if (isSelected) EventSystem.current.SetSelectedGameObject(null);
    }

    private void Set(string? input, bool notify)
    {
        var v = input ?? "";
        if (_characterLimit > 0 && v.Length > _characterLimit) v = v[.._characterLimit];
        if (v == _text) return;
        _text = v;
        Show();
        if (notify) onValueChanged.Invoke(v);
    }

    private void Show()
    {
        if (_textComponent is not null && Exists(_textComponent)) _textComponent.text = _text;
        if (_placeholder is not null && Exists(_placeholder)) _placeholder.enabled = _text.Length == 0;
    }

    protected internal override void OnDisable()
    {
        DeactivateInputField();
        base.OnDisable();
    }
}
