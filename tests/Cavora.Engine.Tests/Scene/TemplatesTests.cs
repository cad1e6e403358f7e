/*
 * Checks building objects from templates registered under a path. A template is a callback that
 * makes the object, with or without using the parent it is given; Instantiate runs it, puts the
 * result under the parent where needed, and returns it. An unknown path gives null and a log
 * entry.
 */
namespace Cavora.Engine.Tests;

public sealed class TemplatesTests : SceneTest
{
    [Fact]
    public void Each_Instantiate_builds_a_fresh_object_from_the_template_of_that_path()
    {
        Templates.Register("Prefabs/Game/RestartMenu", static () =>
        {
            var go = new GameObject("RestartMenu");
            go.AddComponent<Recorder>();
            go.transform.localPosition = new Vector3(1, 2, 0);
            return go;
        });
        var canvas = new GameObject("Canvas");
        canvas.transform.localPosition = new Vector3(10, 0, 0);

        var first = EngineObject.Instantiate("Prefabs/Game/RestartMenu");
        var second = EngineObject.Instantiate("Prefabs/Game/RestartMenu", canvas.transform);

        Assert.NotNull(first);
        Assert.NotNull(second);
        Assert.NotSame(first, second);
        Assert.Null(first.transform.parent);
        Assert.Same(canvas.transform, second.transform.parent);
        // The template's local position is kept under the canvas, so x is 10 + 1 = 11 and y is 0 +
        // 2 = 2. Keeping the world placement would have left it at (1, 2, 0).
        Assert.Equal(new Vector3(11, 2, 0), second.transform.position);
        Assert.Equal("RestartMenu.Awake RestartMenu.OnEnable RestartMenu.Awake RestartMenu.OnEnable", Heard());
    }

    [Fact]
    public void A_template_that_places_itself_under_the_parent_is_left_where_it_put_itself()
    {
        var canvas = new GameObject("Canvas");
        // This form receives the parent and attaches the object itself, which Instantiate must
        // accept without moving it elsewhere.
        Templates.Register("Prefabs/Menu/Level", parent =>
        {
            var go = new GameObject("Level");
            go.transform.SetParent(parent, false);
            return go;
        });

        Assert.Same(canvas.transform, Templates.Instantiate("Prefabs/Menu/Level", canvas.transform)!.transform.parent);
    }

    [Fact]
    public void An_unknown_path_gives_null_and_a_warning()
    {
        Assert.False(Templates.Has("Prefabs/Nothing"));
        Assert.Null(EngineObject.Instantiate("Prefabs/Nothing"));
        var warning = Assert.Single(log.Entries);
        Assert.Equal(new LogEntry(LogType.Warning, "Template not found: Prefabs/Nothing"), warning);
        // A failed lookup must not leave a half-made object behind.
        Assert.Equal(0, EngineLoop.ObjectCount);
    }
}
