namespace Cavora.Engine;

/// <summary>
/// One frame of the engine: input snapshot and time step; pending screen change; Start of new components;
/// Update (by execution order, then creation order); routines waiting on a frame or on time; LateUpdate;
/// end-of-frame removals; drawing (by the host); routines waiting on the end of the frame.
/// </summary>
public static class EngineLoop
{
    /// <summary>The host's drawing pass, called after the removals of the frame.</summary>
    public static Action? Render { get; set; }

    public static void RunFrame(double realDeltaSeconds)
    {
        Time.Step(realDeltaSeconds);
        Input.BeginFrame();
        SceneManager.ApplyPending();
        World.RunStarts();
        World.RunUpdates();
        World.Coroutines.ResumeFrame();
        World.RunLateUpdates();
        World.ProcessDestroys();
        Render?.Invoke();
        World.Coroutines.ResumeEndOfFrame();
    }

    /// <summary>The app lost (true) or regained (false) the foreground.</summary>
    public static void SetApplicationPaused(bool paused) => World.BroadcastPause(paused);

    /// <summary>Number of live scene objects (for diagnostics and tests).</summary>
    public static int ObjectCount => World.ObjectCount;

    /// <summary>Every live object in creation order, for the host's drawing pass.</summary>
    public static IReadOnlyList<GameObject> Objects => World.AllObjects;

    /// <summary>Back to a fresh process: no objects, no screens, no templates, clocks at zero, no input, seed 0, default screen and app, preferences in memory.</summary>
    public static void Reset() => Reset(keepLoadedResources: false);

    /// <summary>
    /// As <see cref="Reset()"/>; with <paramref name="keepLoadedResources"/> the packaged content already read stays
    /// cached (from the same content folder), for tools that play many levels in one process.
    /// </summary>
    public static void Reset(bool keepLoadedResources)
    {
        World.Reset();
        SceneManager.Reset();
        Templates.Clear();
        Time.Reset();
        Input.Reset();
        Random.Reset();
        Screen.Reset();
        Application.Reset();
        PlayerPrefs.Reset();
        if (!keepLoadedResources) Resources.Reset();
        AudioOutput.Reset();
        LayerMask.Reset();
        Render = null;
    }
}
