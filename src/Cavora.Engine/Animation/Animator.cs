namespace Cavora.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: keeps the parameter values, runs the state machine
/// on scaled time and shows the current frame on the object's <see cref="SpriteRenderer"/>. It runs after the
/// game's own Updates, so a trigger set in an Update is seen in the same frame. At most one transition is taken
/// per frame; a transition at an exit time carries the time played past that point into the next state.
/// </summary>
[ExecutionOrder(UpdateOrder)]
public sealed class Animator : Behaviour
{
    public const int UpdateOrder = 10000;

    private AnimatorController? _controller;
    private float[] _values = [];
    private AnimatorState? _state;
    private double _stateTime;
    private int _shownFrame = -1;
    private SpriteRenderer? _spriteRenderer;
    private HashSet<string>? _warned;

    /// <summary>Multiplies the scaled time the animator plays with (0 pauses it).</summary>
    public float speed { get; set; } = 1f;

    /// <summary>Setting a controller resets every parameter to its default and enters the default state.</summary>
    public AnimatorController? runtimeAnimatorController
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(_controller, value)) return;
            _controller = value;
            _values = value is null ? [] : value.parameters.Select(static p => p.defaultValue).ToArray();
            EnterState(value?.defaultState, 0);
        }
    }

    public IReadOnlyList<AnimatorControllerParameter> parameters => _controller?.parameters ?? [];

    public void SetBool(string name, bool value) => Set(name, value ? 1 : 0, AnimatorControllerParameterType.Bool);
    public void SetInteger(string name, int value) => Set(name, value, AnimatorControllerParameterType.Int);
    public void SetFloat(string name, float value) => Set(name, value, AnimatorControllerParameterType.Float);
    public void SetTrigger(string name) => Set(name, 1, AnimatorControllerParameterType.Trigger);
    public void ResetTrigger(string name) => Set(name, 0, AnimatorControllerParameterType.Trigger);

    public bool GetBool(string name) => Get(name, AnimatorControllerParameterType.Bool) != 0;
    public int GetInteger(string name) => (int)Get(name, AnimatorControllerParameterType.Int);
    public float GetFloat(string name) => Get(name, AnimatorControllerParameterType.Float);

    /// <summary>Whether a trigger is set and not yet used by a transition.</summary>
    public bool GetTrigger(string name) => Get(name, AnimatorControllerParameterType.Trigger) != 0;

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex) =>
        new(_state, _state is null ? 0 : (float)(_stateTime / _state.length));

    /// <summary>Jumps to the state named <paramref name="stateName"/> at <paramref name="normalizedTime"/> of its length.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0)
    {
        var state = _controller?.FindState(stateName);
        if (state is null)
        {
            WarnOnce("state " + stateName, $"Animator on '{name}' has no state \"{stateName}\"");
            return;
        }
        EnterState(state, normalizedTime * state.length);
    }

    protected internal override void Update()
    {
        if (_controller is null || _state is null) return;
        var before = _stateTime;
        _stateTime += System.Math.Max(0, Time.deltaTime * Factor(_state));
        if (!TryTransition(before)) ShowFrame(false);
    }

    private double Factor(AnimatorState state) => (double)speed * state.speed;

    private bool TryTransition(double before)
    {
        // Indexed loops: a foreach over these read-only lists would allocate an enumerator every frame.
        var any = _controller!.anyStateTransitions;
        for (var i = 0; i < any.Count; i++)
            if ((any[i].canTransitionToSelf || any[i].destination != _state!.name) && TryTake(any[i], before)) return true;
        var own = _state!.transitions;
        for (var i = 0; i < own.Count; i++)
            if (TryTake(own[i], before)) return true;
        return false;
    }

    private bool TryTake(AnimatorTransition t, double before)
    {
        double overshoot = 0;
        if (t.hasExitTime && !ExitTimeReached(t.exitTime, before, out overshoot)) return false;
        if (!t.hasExitTime && t.conditions.Count == 0) return false;
        var conditions = t.conditions;
        for (var k = 0; k < conditions.Count; k++)
        {
            var i = IndexOf(conditions[k].parameter);
            if (i < 0 || !conditions[k].IsMet(_values[i])) return false;
        }
        var target = _controller!.FindState(t.destination);
        if (target is null) return false;
        for (var k = 0; k < conditions.Count; k++)
        {
            var i = IndexOf(conditions[k].parameter);
            if (_controller.parameters[i].type == AnimatorControllerParameterType.Trigger) _values[i] = 0;
        }
        var oldFactor = Factor(_state!);
        var carried = oldFactor == 0 ? 0 : overshoot / oldFactor * Factor(target);
        EnterState(target, carried);
        return true;
    }

    /// <summary>
    /// Whether the state has played <paramref name="exitTime"/> of its length, and how far past that point it got.
    /// A looping state with an exit time below 1 offers the exit once per loop, in the frame that passes the point.
    /// </summary>
    private bool ExitTimeReached(float exitTime, double before, out double overshoot)
    {
        var length = _state!.length;
        var now = _stateTime / length;
        var perLoop = _state.loop && exitTime < 1;
        var point = perLoop ? System.Math.Floor(now - exitTime) + exitTime : exitTime;
        var passedNow = before / length < point;
        var reached = now >= point && point >= exitTime && (!perLoop || passedNow);
        // Only time played past the point in this very frame moves on; a late condition starts the next state afresh.
        overshoot = reached && passedNow ? (now - point) * length : 0;
        return reached;
    }

    private void EnterState(AnimatorState? state, double time)
    {
        _state = state;
        _stateTime = time;
        ShowFrame(true);
    }

    private void ShowFrame(bool force)
    {
        if (_state is null) return;
        var frame = _state.FrameAt(_stateTime);
        if (!force && frame == _shownFrame) return;
        if (_spriteRenderer is null || !_spriteRenderer.IsAlive) _spriteRenderer = GetComponent<SpriteRenderer>();
        // Without a sprite renderer yet the frame counts as not shown, so one added later still gets it.
        if (_spriteRenderer is null) return;
        _shownFrame = frame;
        if (_state.SpriteAt(frame) is { } sprite) _spriteRenderer.sprite = sprite;
    }

    private int IndexOf(string parameter)
    {
        if (_controller is null) return -1;
        var ps = _controller.parameters;
        for (var i = 0; i < ps.Count; i++)
            if (ps[i].name == parameter) return i;
        return -1;
    }

    private void Set(string name, float value, AnimatorControllerParameterType type)
    {
        var i = Checked(name, type);
        if (i >= 0) _values[i] = value;
    }

    private float Get(string name, AnimatorControllerParameterType type)
    {
        var i = Checked(name, type);
        return i >= 0 ? _values[i] : 0;
    }

    private int Checked(string name, AnimatorControllerParameterType type)
    {
        var i = IndexOf(name);
        if (i >= 0 && _controller!.parameters[i].type == type) return i;
        var what = _controller is null ? "has no controller" : i < 0 ? "has no parameter" : $"has no {type} parameter";
        WarnOnce(name, $"Animator on '{gameObject.name}' {what} \"{name}\"");
        return -1;
    }

    private void WarnOnce(string key, string message)
    {
        _warned ??= new HashSet<string>(StringComparer.Ordinal);
        if (_warned.Add(key)) Debug.LogWarning(message);
    }
}
