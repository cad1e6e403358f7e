namespace Cavora.Engine;

/// <summary>One queued host event; which fields matter depends on <see cref="kind"/>.</summary>
internal readonly record struct InputEvent(InputEventKind kind, int code, int index, Vector2 position, float value, string? text);
