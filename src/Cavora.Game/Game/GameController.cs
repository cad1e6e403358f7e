using Cavora.Engine;

namespace Cavora;

/// <summary>The "game" screen's own controller; when the screen starts it shows the sound toggle if sound is off.</summary>
public sealed class GameController : Behaviour
{
    public static GameController? instance;

    public IngameSoundButton? ingameSoundButton;

    protected override void Awake() => instance = this;

    protected override void Start() => ingameSoundButton?.updateState();

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
