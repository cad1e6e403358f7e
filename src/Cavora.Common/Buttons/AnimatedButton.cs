using Cavora.Engine;

namespace vantrel.Buttons;

/// <summary>An idle pulse: the object swells and shrinks back, and freezes while a finger holds it.</summary>
public sealed class AnimatedButton : Behaviour
{
    /// <summary>How much bigger the object gets, as a fraction.</summary>
    public float incrementarTamano = 0.2f;

    /// <summary>Scale units per second on x; its sign says whether it grows or shrinks.</summary>
    public float velocidadCambioTamano = 0.3f;

    public float _animationStatus;
    public Vector3 _normalScale;
    public bool _blockAnimation;
    public bool _animationON = true;

    public bool animationON
    {
        get => _animationON;
        set => _animationON = value;
    }

    protected override void Awake()
    {
        _blockAnimation = false;
        _animationStatus = 0;
        _normalScale = transform.localScale;
    }

    public void buttonDown() => _blockAnimation = true;

    public void buttonUp()
    {
        _blockAnimation = false;
        _animationStatus = 0;
    }

    protected override void Update()
    {
        if (_blockAnimation) return;
        var scale = transform.localScale;
        if (!animationON)
        {
            if (scale.x == _normalScale.x) return;
            velocidadCambioTamano = -MathF.Abs(velocidadCambioTamano);
        }
        var dt = Time.deltaTime;
        _animationStatus += dt;
        var x = scale.x + dt * velocidadCambioTamano;
        float y;
        var maxX = _normalScale.x * (1 + incrementarTamano);
        if (x > maxX)
        {
            velocidadCambioTamano = -MathF.Abs(velocidadCambioTamano);
            _animationStatus = 0;
            x = maxX;
            y = _normalScale.y * (1 + incrementarTamano);
        }
        else y = scale.y + dt * velocidadCambioTamano * _normalScale.y / _normalScale.x;
        if (x < _normalScale.x)
        {
            velocidadCambioTamano = MathF.Abs(velocidadCambioTamano);
            _animationStatus = 0;
            x = _normalScale.x;
            y = _normalScale.y;
        }
        transform.localScale = new Vector3(x, y, scale.z);
    }
}
