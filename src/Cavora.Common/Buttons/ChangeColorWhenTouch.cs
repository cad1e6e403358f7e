/*
 * Swaps sprite colours on buttonDown and puts the saved ones back on buttonUp; selected records
 * that a tint is in place, so the two must come in that order.
 */
using Cavora.Engine;

namespace vantrel.Buttons;

/// <summary>Tints the object's sprite (or every sprite under it) while a finger holds it.</summary>
public sealed class ChangeColorWhenTouch : Behaviour
{
    public bool _selected;

    /// <summary>The tint while pressed.</summary>
    public Color color = new(0.5f, 0.5f, 0.5f, 1);

    public Color _normalColor;
    public bool applyToChilds;
    public readonly List<Color> _childNormalColors = new();

    public bool selected
    {
        get => _selected;
        set => _selected = value;
    }

    public void buttonDown()
    {
        // A second press while tinted is ignored; otherwise the tint would be saved as the normal
        // colour and the release could not undo it.
        if (!enabled || selected) return;
        if (applyToChilds)
        {
            _childNormalColors.Clear();
            foreach (var sprite in GetComponentsInChildren<SpriteRenderer>())
            {
                _childNormalColors.Add(sprite.color);
                sprite.color = color;
            }
        }
        else if (GetComponent<SpriteRenderer>() is { } own)
        {
            _normalColor = own.color;
            own.color = color;
        }
        selected = true;
    }

    public void buttonUp()
    {
        if (!selected) return;
        if (applyToChilds)
        {
            var sprites = GetComponentsInChildren<SpriteRenderer>();
            // Colours are matched to sprites by index, so this relies on the child order seen at
            // the press. The double bound copes with children added or removed meanwhile.
            for (var i = 0; i < sprites.Length && i < _childNormalColors.Count; i++) sprites[i].color = _childNormalColors[i];
        }
        else if (GetComponent<SpriteRenderer>() is { } own) own.color = _normalColor;
        selected = false;
    }
}
