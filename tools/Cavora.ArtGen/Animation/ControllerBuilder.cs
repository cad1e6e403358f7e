/*
 * Collects parameters, states and transitions through chained calls, then checks them and writes
 * them as one JSON file into a ContentSet. The order of the calls is kept in the output, and with
 * it the order in which transitions are listed. Transitions name their targets as text and are
 * checked only in WriteTo, so a state may point to one that is added later.
 */
using System.Text.Json;
using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Animation;

/// <summary>An animation controller, written as the JSON the engine's controller reader takes.</summary>
internal sealed class ControllerBuilder
{
    private readonly List<Parameter> _parameters = [];
    private readonly List<ControllerState> _states = [];
    private readonly List<Transition> _anyState = [];

    public string ResourcePath { get; }
    public string? DefaultState { get; set; }

    public ControllerBuilder(string resourcePath) => ResourcePath = resourcePath;

    public IReadOnlyList<ControllerState> States => _states;

    public ControllerBuilder Parameter(Parameter p)
    {
        _parameters.Add(p);
        return this;
    }

    /// <summary>
    /// The state takes its name from the clip, so transitions have to use the clip's name as their
    /// target.
    /// </summary>
    public ControllerBuilder State(Clip clip, params Transition[] transitions)
    {
        _states.Add(new ControllerState(clip, transitions));
        return this;
    }

    /// <summary>A transition tried first, from every state.</summary>
    public ControllerBuilder FromAny(Transition t)
    {
        _anyState.Add(t);
        return this;
    }

    public void WriteTo(ContentSet content)
    {
        // Checking comes first, so a broken controller throws before anything reaches the content
        // set.
        Check();
        using var stream = new MemoryStream();
        // The inner block disposes the writer, which flushes its buffer into the stream; without
        // that, the final newline would land before the JSON. The fixed "\n" keeps the bytes the
        // same on each platform.
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, NewLine = "\n" }))
        {
            w.WriteStartObject();
            w.WriteStartArray("parameters");
            foreach (var p in _parameters)
            {
                w.WriteStartObject();
                w.WriteString("name", p.Name);
                w.WriteString("type", p.Type);
                // Defaults are held as doubles, so a bool is written as true for anything but 0,
                // and a trigger gets no default at all.
                if (p.Type == "bool") w.WriteBoolean("default", p.Default != 0);
                else if (p.Type != "trigger") w.WriteNumber("default", p.Default);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            // The property is left out when no default is set, as with the one-state looping
            // controllers.
            if (DefaultState is not null) w.WriteString("defaultState", DefaultState);
            w.WriteStartArray("states");
            foreach (var s in _states)
            {
                w.WriteStartObject();
                w.WriteString("name", s.Name);
                w.WriteString("sheet", s.Clip.Sheet);
                w.WriteStartArray("frames");
                foreach (var f in s.Clip.Frames) w.WriteStringValue(f);
                w.WriteEndArray();
                w.WriteNumber("frameRate", s.Clip.FrameRate);
                w.WriteBoolean("loop", s.Clip.Loop);
                WriteTransitions(w, "transitions", s.Transitions);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            WriteTransitions(w, "anyState", _anyState);
            w.WriteEndObject();
        }
        stream.Write("\n"u8);
        // Throws if this path already has a .json file, so a builder can be written only once to
        // the same set.
        content.Add(ResourcePath + ".json", stream.ToArray());
    }

    private static void WriteTransitions(Utf8JsonWriter w, string name, IReadOnlyList<Transition> transitions)
    {
        // An empty list leaves out the whole property rather than writing an empty array.
        if (transitions.Count == 0) return;
        w.WriteStartArray(name);
        foreach (var t in transitions)
        {
            w.WriteStartObject();
            w.WriteString("to", t.To);
            if (t.HasExitTime) w.WriteBoolean("hasExitTime", true);
            if (t.Conditions.Count > 0)
            {
                w.WriteStartArray("conditions");
                foreach (var c in t.Conditions)
                {
                    w.WriteStartObject();
                    w.WriteString("parameter", c.Parameter);
                    w.WriteString("mode", c.Mode);
                    // The two flag modes test only the parameter itself; "equals" and other modes
                    // need the number.
                    if (c.Mode is not ("if" or "ifNot")) w.WriteNumber("threshold", c.Threshold);
                    w.WriteEndObject();
                }
                w.WriteEndArray();
            }
            w.WriteEndObject();
        }
        w.WriteEndArray();
    }

    /// <summary>A controller that leads nowhere or tests an unknown parameter is a generator bug.</summary>
    private void Check()
    {
        // Names are compared by exact case, so a transition to "Idle" fails when the state is
        // "idle".
        var names = _states.Select(s => s.Name).ToHashSet(StringComparer.Ordinal);
        var parameters = _parameters.Select(p => p.Name).ToHashSet(StringComparer.Ordinal);
        // Covers the any-state transitions as well as those of each state, and throws at the first
        // bad one.
        foreach (var t in _anyState.Concat(_states.SelectMany(s => s.Transitions)))
        {
            if (!names.Contains(t.To)) throw new InvalidOperationException($"{ResourcePath}: no state {t.To}");
            foreach (var c in t.Conditions)
                if (!parameters.Contains(c.Parameter)) throw new InvalidOperationException($"{ResourcePath}: no parameter {c.Parameter}");
        }
    }
}
