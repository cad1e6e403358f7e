namespace Cavora.Engine.Tests;

/// <summary>A fresh engine with an empty hook list, and short ways to build recorders and read what they heard.</summary>
public abstract class SceneTest : EngineTest
{
    protected SceneTest() => Recorder.Lines.Clear();

    /// <summary>A new object named <paramref name="name"/> with a recorder, under <paramref name="parent"/> if given.</summary>
    protected static T Make<T>(string name, Component? parent = null) where T : Recorder, new()
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent.transform, false);
        return go.AddComponent<T>();
    }

    protected static Recorder Make(string name, Component? parent = null) => Make<Recorder>(name, parent);

    /// <summary>The hooks heard so far, space separated, and the list emptied for the next step.</summary>
    protected static string Heard()
    {
        var text = string.Join(" ", Recorder.Lines);
        Recorder.Lines.Clear();
        return text;
    }
}
