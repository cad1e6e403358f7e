using Cavora.Engine;
using EngineInput = Cavora.Engine.Input;

namespace Cavora.Desktop.Screens;

/// <summary>
/// Writes every key that goes down or up, all typed text, the wheel's turns, the window's size and the app's
/// pausing to the log, so a run shows what reached the engine;
/// Escape quits. Tells once, at its first frame, where its button is in window pixels from the top-left.
/// </summary>
public sealed class KeyLogger : Behaviour
{
    private const int HighestKeyCode = (int)KeyCode.Joystick8Button19;

    public RectTransform? button { get; set; }

    private bool _announced;
    private (int, int) _screen;

    protected override void Update()
    {
        if (!_announced)
        {
            _announced = true;
            var centre = button?.screenRect.center ?? Vector2.zero;
            Debug.Log($"Test screen ready, button at {(int)centre.x},{Screen.height - 1 - (int)centre.y}");
        }
        if (_screen != (Screen.width, Screen.height))
        {
            _screen = (Screen.width, Screen.height);
            Debug.Log($"Screen {Screen.width}x{Screen.height}");
        }
        if (EngineInput.anyKeyDown)
        {
            for (var code = 0; code <= HighestKeyCode; code++)
                if (EngineInput.GetKeyDown((KeyCode)code)) Debug.Log($"Key down: {code} {(KeyCode)code}");
        }
        for (var code = 0; code <= HighestKeyCode; code++)
            if (EngineInput.GetKeyUp((KeyCode)code)) Debug.Log($"Key up: {code} {(KeyCode)code}");
        if (EngineInput.inputString.Length > 0) Debug.Log($"Typed: {EngineInput.inputString.Replace("\b", "\\b").Replace("\n", "\\n")}");
        if (EngineInput.mouseScrollDelta.y != 0) Debug.Log(FormattableString.Invariant($"Wheel: {EngineInput.mouseScrollDelta.y}"));
        if (EngineInput.GetKeyDown(KeyCode.Escape)) Application.Quit();
    }

    protected override void OnApplicationPause(bool paused) => Debug.Log($"Paused: {paused}");
}
