using Cavora.Engine;

namespace Cavora;

/// <summary>Stores the open map every 5 seconds of the clock, and whenever the app is paused or resumed (or closed).</summary>
public sealed class AutomaticSave : Behaviour
{
    public const float TIME_AUTOMATIC_SAVE = 5.0f;

    private float _timeNextSave;
    private SavePanelController? _savePanelController;

    protected override void Awake() => _savePanelController = EditorController.instance?.savePanelController;

    protected override void Start() => _timeNextSave = Time.time;

    protected override void Update()
    {
        if (Time.time < _timeNextSave) return;
        _timeNextSave = Time.time + TIME_AUTOMATIC_SAVE;
        _savePanelController?.save();
    }

    protected override void OnApplicationPause(bool paused) => _savePanelController?.save();
}
