/*
 * Gives the scene tests a readable trace of hook calls. The hook overrides pass through Note, and
 * Start, Update and LateUpdate then run an optional callback, so whatever the callback causes is
 * listed after the hook itself. The list is static and outlives a test, which is why SceneTest
 * clears it on construction.
 */
namespace Cavora.Engine.Tests;

/// <summary>Writes every hook it gets as "object.Hook" into one list shared by all recorders, and can act in a hook.</summary>
public class Recorder : Behaviour
{
    public static readonly List<string> Lines = new();

    public Action? onStart;
    public Action? onUpdate;
    public Action? onLateUpdate;

    /// <summary>
    /// Uses the object's name, so two recorders on one object write identical lines.
    /// </summary>
    private void Note(string hook) => Lines.Add($"{name}.{hook}");

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");

    protected internal override void Start()
    {
        Note("Start");
        onStart?.Invoke();
    }

    protected internal override void Update()
    {
        Note("Update");
        onUpdate?.Invoke();
    }

    protected internal override void LateUpdate()
    {
        Note("LateUpdate");
        onLateUpdate?.Invoke();
    }

    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
    protected internal override void OnApplicationPause(bool paused) => Note($"OnApplicationPause({paused})");
}
