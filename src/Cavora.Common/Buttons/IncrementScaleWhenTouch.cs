/*
 * Moves the scale a step each frame, towards the enlarged size while selected and back to the size
 * captured in Awake otherwise, clamping at both ends.
 */
using Cavora.Engine;

namespace vantrel.Buttons;

/// <summary>Grows the object while a finger holds it and shrinks it back after.</summary>
public sealed class IncrementScaleWhenTouch : Behaviour
{
    public float incrementarTamano = 0.2f;
    public float velocidadCambioTamano = 0.3f;
    public bool _selected;
    public Vector3 _normalScale;

    public bool selected
    {
        get => _selected;
        set => _selected = value;
    }

    protected override void Awake() => _normalScale = transform.localScale;

    public void buttonDown()
    {
        if (enabled) selected = true;
    }

    public void buttonUp() => selected = false;

    protected override void Update()
    {
        // While idle, a pulse on the same object owns the scale.
        if (!selected && GetComponent<AnimatedButton>() is not null) return;
        var scale = transform.localScale;
        var step = Time.deltaTime * velocidadCambioTamano * (selected ? 1 : -1);
        // With a normal x of 1 and the default fields the limit is 1.2, reached after about 0.67
        // seconds at 0.3 units per second.
        var maxX = _normalScale.x * (1 + incrementarTamano);
        var x = scale.x + step;
        float y;
        if (x <= _normalScale.x)
        {
            x = _normalScale.x;
            y = _normalScale.y;
        }
        else if (x >= maxX)
        {
            x = maxX;
            y = _normalScale.y * (1 + incrementarTamano);
        }
        else y = scale.y + step * _normalScale.y / _normalScale.x;
        transform.localScale = new Vector3(x, y, scale.z);
    }
}
