/*
 * Tests AudioManager, which collects play requests during a frame and passes them to an IAudio2D
 * at its end. The constructor starts a manager on a recording implementation, runs the frame that
 * initializes it and clears the record, so tests see only their own calls. The static instance is
 * shared between tests and is therefore reset before and after each one.
 */
using Cavora.Engine;
using vantrel.Audio2D;

namespace Cavora.Common.Tests.Audio2D;

public class AudioManagerTests : EngineTest
{
    private readonly RecordingAudio2D _audio = new();
    private readonly AudioManager _manager;

    public AudioManagerTests()
    {
        AudioManager.instance = null;
        _manager = NewManager(_audio);
        host.RunFrame();
        // Drops the "initialize" recorded during the first frame.
        _audio.calls.Clear();
    }

    public override void Dispose()
    {
        AudioManager.instance = null;
        base.Dispose();
    }

    private static AudioManager NewManager(IAudio2D audio)
    {
        var m = new GameObject("audio").AddComponent<AudioManager>();
        // Set before the manager's first frame; without it the manager would create an
        // AudioEngine2D of its own.
        m.audio2D = audio;
        return m;
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 0.75f)]
    [InlineData(0.2f, 0.9f, 0.92f)]
    [InlineData(1f, 0.3f, 1f)]
    [InlineData(0f, 0.4f, 0.4f)]
    public void Two_requests_add_up_to_at_most_full_volume(float a, float b, float merged)
    {
        // The expected values fit a + b - a * b: 0.2 + 0.9 - 0.18 = 0.92. The order of the two
        // must not matter.
        Assert.Equal(merged, AudioManager.SumVolumes(a, b), 5);
        Assert.Equal(merged, AudioManager.SumVolumes(b, a), 5);
    }

    [Fact]
    public void Requests_of_one_frame_are_merged_per_file_and_played_once_in_order()
    {
        AudioManager.Play("explosion.wav", 0.5f);
        AudioManager.Play("bip.wav", 0.3f);
        AudioManager.Play("explosion.wav", 0.5f);
        AudioManager.Play("explosion.wav", 0.5f);
        host.RunFrame();
        var frame = Time.frameCount;
        // A second frame proves that the merged requests were not kept and played again.
        host.RunFrame();

        // Three requests at 0.5 merge to 0.75 and then 0.875. The explosion comes first because it
        // was requested first.
        Assert.Equal([$"play explosion.wav 0.875 @{frame}", $"play bip.wav 0.3 @{frame}"], _audio.calls);
    }

    [Fact]
    public void A_request_made_in_a_frame_is_played_at_the_end_of_that_frame_even_when_paused()
    {
        // A time scale of zero pauses the game, yet requests must still go out.
        Time.timeScale = 0;
        var go = new GameObject("asker");
        go.AddComponent<Asker>();
        host.RunFrame();
        var frame = Time.frameCount;
        host.RunFrame();

        // The asker requests once in each Update, and each request carries the number of the frame
        // it was made in.
        Assert.Equal([$"play rock.wav 0.7 @{frame}", $"play rock.wav 0.7 @{frame + 1}"], _audio.calls);
    }

    private sealed class Asker : Behaviour
    {
        protected override void Update() => AudioManager.Play("rock.wav", 0.7f);
    }

    [Fact]
    public void Loading_and_clearing_go_to_the_implementation()
    {
        AudioManager.LoadSound("key.wav");
        AudioManager.Clear();
        Assert.Equal(["load key.wav", "clear"], _audio.calls);
    }

    [Fact]
    public void The_manager_outlives_screens_and_a_later_copy_removes_itself()
    {
        var second = new RecordingAudio2D();
        // The new screen brings its own manager, as a scene reloaded in a game would.
        SceneManager.Register("menu", () => NewManager(second));
        SceneManager.LoadScene("menu");
        host.RunFrames(2);

        Assert.Same(_manager, AudioManager.instance);
        Assert.True(_manager.IsAlive);
        // The copy goes away without even initializing its implementation.
        Assert.Empty(second.calls);
        Assert.Single(EngineLoop.Objects, o => o.GetComponent<AudioManager>() is not null);

        AudioManager.Play("door.wav", 1f);
        host.RunFrame();
        Assert.Single(_audio.calls, c => c.StartsWith("play door.wav 1 "));
    }

    [Fact]
    public void Removing_the_manager_destroys_its_implementation_and_stops_requests()
    {
        EngineObject.Destroy(_manager.gameObject);
        host.RunFrame();
        AudioManager.Play("bip.wav", 1f);
        host.RunFrame();

        Assert.Null(AudioManager.instance);
        // The record holds just the destruction: the later request reached nothing and raised no
        // error.
        Assert.Equal(["destroy"], _audio.calls);
    }

    [Fact]
    public void A_manager_left_over_from_a_reset_engine_does_not_block_a_new_one()
    {
        // The static instance still points at the manager from before the reset, and the new one
        // must replace it rather than remove itself.
        EngineLoop.Reset();
        var fresh = new RecordingAudio2D();
        var again = NewManager(fresh);
        host.RunFrame();
        Assert.Same(again, AudioManager.instance);
        Assert.Equal(["initialize"], fresh.calls);
    }

    [Fact]
    public void A_manager_of_its_own_starts_the_engine_output()
    {
        // Otherwise the new manager would count as a later copy and remove itself.
        AudioManager.instance = null;
        var own = new GameObject("own").AddComponent<AudioManager>();
        host.RunFrame();
        Assert.IsType<AudioEngine2D>(own.audio2D);
    }
}
