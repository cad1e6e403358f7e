/*
 * Checks how one frame is put together, who hears an application pause, and how the live object
 * count moves. The tests build recorders, let setup hooks pile up, empty the shared list with
 * Heard, then run a frame or call EngineLoop and compare the text that follows.
 */
using System.Collections;

namespace Cavora.Engine.Tests;

public sealed class EngineLoopTests : SceneTest
{
    [Fact]
    public void A_frame_runs_starts_updates_routines_late_updates_removals_drawing_and_end_of_frame_routines_in_that_order()
    {
        var a = Make("a");
        var doomed = Make("doomed");
        // Uses up the Start hooks here, so the measured frame begins with plain updates.
        host.RunFrame();
        var fresh = false;
        a.onUpdate = () =>
        {
            if (fresh) return;
            fresh = true;
            // Made in the middle of the update pass: it wakes and is enabled at once, but gets no
            // Start or Update in this frame.
            Make("fresh");
            EngineObject.Destroy(doomed.gameObject);
        };
        a.StartCoroutine(Ticks("co.null", null));
        a.StartCoroutine(Ticks("co.end", new WaitForEndOfFrame()));
        EngineLoop.Render = () => Recorder.Lines.Add("render");
        Heard();

        host.RunFrame();

        Assert.Equal(
            "a.Update fresh.Awake fresh.OnEnable doomed.Update co.null a.LateUpdate doomed.LateUpdate "
            + "doomed.OnDisable doomed.OnDestroy render co.end",
            Heard());
    }

    private static IEnumerator Ticks(string line, object? wait)
    {
        while (true)
        {
            // Waiting comes first, so starting the routine writes nothing and a line marks a
            // resume.
            yield return wait;
            Recorder.Lines.Add(line);
        }
    }

    [Fact]
    public void Pausing_the_app_is_told_to_every_live_component_in_creation_order()
    {
        var audio = Make("audio");
        Make("child", audio);
        var gone = Make("gone");
        var neverActive = new GameObject("neverActive");
        // Switched off before the recorder is added, so that recorder never wakes and hears no
        // pause although its object is alive.
        neverActive.SetActive(false);
        neverActive.AddComponent<Recorder>();
        EngineObject.DestroyImmediate(gone.gameObject);
        Heard();

        EngineLoop.SetApplicationPaused(true);
        EngineLoop.SetApplicationPaused(false);

        Assert.Equal(
            "audio.OnApplicationPause(True) child.OnApplicationPause(True) "
            + "audio.OnApplicationPause(False) child.OnApplicationPause(False)",
            Heard());
    }

    [Fact]
    public void The_live_object_count_drops_as_soon_as_an_object_is_removed_at_once()
    {
        var parent = new GameObject("parent");
        new GameObject("child").transform.SetParent(parent.transform);
        new GameObject("other");
        Assert.Equal(3, EngineLoop.ObjectCount);

        EngineObject.DestroyImmediate(parent);
        Assert.Equal(1, EngineLoop.ObjectCount);
        Assert.Equal(["other"], EngineLoop.Objects.Select(static o => o.name));
    }
}
