using System.Text.Json;

namespace Cavora.Engine;

/// <summary>
/// Reads an animator controller NAME.json (for example content/Animators/Door1.json):
/// <code>
/// { "frameRate": 12,
///   "sheet": "Sprites/World/door",
///   "parameters": [ { "name": "open", "type": "bool", "default": false },
///                   { "name": "direction", "type": "int", "default": 0 },
///                   { "name": "squash", "type": "trigger" } ],
///   "defaultState": "closed",
///   "states": [
///     { "name": "closed", "frames": ["door0"], "loop": true,
///       "transitions": [ { "to": "opening", "conditions": [ { "parameter": "open", "mode": "if" } ] } ] },
///     { "name": "opening", "frames": ["door1", "door2", "door3"], "frameRate": 8, "loop": false,
///       "transitions": [ { "to": "open", "hasExitTime": true, "exitTime": 1 } ] },
///     { "name": "open", "frames": ["door3"] } ],
///   "anyState": [ { "to": "closed", "conditions": [ { "parameter": "squash", "mode": "if" } ], "canTransitionToSelf": false } ] }
/// </code>
/// Parameters: "type" is "bool", "int", "float" or "trigger"; "default" (optional) is the starting value.
/// States: "frames" are sprite resource paths, or sprite names of the "sheet" (the state's own "sheet", else the
/// file's) when one is given; "frameRate" frames per second (the state's, else the file's, else 12); "loop"
/// (default true) wraps, else the last frame holds; "speed" (default 1) multiplies the rate; "transitions" are
/// tried in order. "defaultState" (default the first state) is where an animator starts.
/// Transitions: "to" a state; "conditions" all must hold: "mode" "if"/"ifNot" test a bool or a set trigger,
/// "greater"/"less"/"equals"/"notEqual" compare an int or float with "threshold"; "hasExitTime" (default false)
/// also waits until the state has played "exitTime" (default 1) of its length (in a looping state an exit time
/// below 1 is offered once per loop). A transition needs conditions or an exit time. Triggers are used up by the
/// transition they fire. "anyState" transitions are tried first, from every state; "canTransitionToSelf"
/// (default false) lets one restart the state it leads to.
/// </summary>
internal static class AnimatorControllerReader
{
    private const float DefaultFrameRate = 12f;

    public static AnimatorController Read(string resourcePath, string file)
    {
        var root = ContentJson.ParseFile(file);
        var parameters = ContentJson.Array(root, "parameters").Select(Parameter).ToArray();
        RequireUnique(parameters.Select(static p => p.name), "parameter");
        var frameRate = ContentJson.Float(root, "frameRate", DefaultFrameRate);
        var sheet = ContentJson.OptionalString(root, "sheet");
        var states = ContentJson.Array(root, "states").Select(s => State(s, frameRate, sheet, parameters)).ToArray();
        if (states.Length == 0) throw new ContentFormatException("the controller has no states");
        RequireUnique(states.Select(static s => s.name), "state");
        var anyState = ContentJson.Array(root, "anyState").Select(t => Transition(t, parameters)).ToArray();
        var names = states.Select(static s => s.name).ToHashSet(StringComparer.Ordinal);
        foreach (var t in anyState.Concat(states.SelectMany(static s => s.transitions)))
            if (!names.Contains(t.destination)) throw new ContentFormatException($"a transition leads to the unknown state \"{t.destination}\"");
        var defaultState = ContentJson.OptionalString(root, "defaultState");
        if (defaultState is not null && !names.Contains(defaultState)) throw new ContentFormatException($"the default state \"{defaultState}\" does not exist");
        return new AnimatorController(ResourcePath.LastSegment(resourcePath), parameters, states, anyState, defaultState);
    }

    private static AnimatorControllerParameter Parameter(JsonElement p)
    {
        var name = ContentJson.String(p, "name");
        var type = ContentJson.String(p, "type").ToLowerInvariant() switch
        {
            "bool" => AnimatorControllerParameterType.Bool,
            "int" => AnimatorControllerParameterType.Int,
            "float" => AnimatorControllerParameterType.Float,
            "trigger" => AnimatorControllerParameterType.Trigger,
            var other => throw new ContentFormatException($"parameter \"{name}\" has the unknown type \"{other}\""),
        };
        var value = type == AnimatorControllerParameterType.Bool
            ? (ContentJson.Bool(p, "default", false) ? 1 : 0)
            : ContentJson.Float(p, "default", 0);
        return new AnimatorControllerParameter(name, type, value);
    }

    private static AnimatorState State(JsonElement s, float fileFrameRate, string? fileSheet, AnimatorControllerParameter[] parameters)
    {
        var name = ContentJson.String(s, "name");
        var sheet = ContentJson.OptionalString(s, "sheet") ?? fileSheet;
        var frames = ContentJson.Array(s, "frames").Select(f =>
        {
            if (f.ValueKind != JsonValueKind.String || f.GetString() is not { Length: > 0 } frame)
                throw new ContentFormatException($"state \"{name}\" has a frame that is not a sprite name");
            return sheet is null ? frame : sheet + "/" + frame;
        }).ToArray();
        var rate = ContentJson.Float(s, "frameRate", fileFrameRate);
        if (rate <= 0) throw new ContentFormatException($"state \"{name}\" needs a frame rate above 0");
        var transitions = ContentJson.Array(s, "transitions").Select(t => Transition(t, parameters)).ToArray();
        return new AnimatorState(name, frames, rate, ContentJson.Bool(s, "loop", true), ContentJson.Float(s, "speed", 1), transitions);
    }

    private static AnimatorTransition Transition(JsonElement t, AnimatorControllerParameter[] parameters)
    {
        var to = ContentJson.String(t, "to");
        var conditions = ContentJson.Array(t, "conditions").Select(c => Condition(c, to, parameters)).ToArray();
        var hasExitTime = ContentJson.Bool(t, "hasExitTime", false);
        if (!hasExitTime && conditions.Length == 0)
            throw new ContentFormatException($"the transition to \"{to}\" has neither conditions nor an exit time");
        return new AnimatorTransition(to, conditions, hasExitTime, ContentJson.Float(t, "exitTime", 1),
            ContentJson.Bool(t, "canTransitionToSelf", false));
    }

    private static AnimatorCondition Condition(JsonElement c, string to, AnimatorControllerParameter[] parameters)
    {
        var name = ContentJson.String(c, "parameter");
        var parameter = Array.Find(parameters, p => p.name == name)
            ?? throw new ContentFormatException($"the transition to \"{to}\" tests the unknown parameter \"{name}\"");
        var mode = ContentJson.String(c, "mode").ToLowerInvariant() switch
        {
            "if" => AnimatorConditionMode.If,
            "ifnot" => AnimatorConditionMode.IfNot,
            "greater" => AnimatorConditionMode.Greater,
            "less" => AnimatorConditionMode.Less,
            "equals" => AnimatorConditionMode.Equals,
            "notequal" => AnimatorConditionMode.NotEqual,
            var other => throw new ContentFormatException($"the transition to \"{to}\" has the unknown mode \"{other}\""),
        };
        var flag = parameter.type is AnimatorControllerParameterType.Bool or AnimatorControllerParameterType.Trigger;
        var test = mode is AnimatorConditionMode.If or AnimatorConditionMode.IfNot;
        if (flag != test)
            throw new ContentFormatException($"the transition to \"{to}\" cannot test the {parameter.type} \"{name}\" with \"{mode}\"");
        return new AnimatorCondition(name, mode, ContentJson.Float(c, "threshold", 0));
    }

    private static void RequireUnique(IEnumerable<string> names, string what)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var n in names)
            if (!seen.Add(n)) throw new ContentFormatException($"the {what} name \"{n}\" is used twice");
    }
}
