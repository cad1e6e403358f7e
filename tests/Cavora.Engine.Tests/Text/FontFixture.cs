namespace Cavora.Engine.Tests;

/// <summary>
/// A tiny hand-made font whose numbers are easy to add up: 'a' and '?' are 3 wide with advance 4, 'b' is 5 wide
/// with advance 6, the space moves 2; lines are 10 high.
/// </summary>
internal static class FontFixture
{
    public const string A = """{"char": "a", "x": 1, "y": 1, "width": 3, "height": 5, "advance": 4, "offsetX": 0, "offsetY": 3}""";
    public const string B = """{"char": "b", "x": 5, "y": 1, "width": 5, "height": 7, "advance": 6, "offsetX": 0, "offsetY": 1}""";
    public const string Question = """{"char": "?", "x": 11, "y": 1, "width": 3, "height": 7, "advance": 4, "offsetX": 0, "offsetY": 1}""";
    public const string Space = """{"char": " ", "x": 0, "y": 0, "width": 0, "height": 0, "advance": 2, "offsetX": 0, "offsetY": 8}""";

    public static string Json(params string[] glyphs) =>
        $$"""{"texture": "Fonts/tiny", "width": 16, "height": 9, "lineHeight": 10, "baseline": 8, "glyphs": [{{string.Join(", ", glyphs)}}]}""";

    public static PixelFont Font() => PixelFont.Parse(Json(A, B, Question, Space));
}
