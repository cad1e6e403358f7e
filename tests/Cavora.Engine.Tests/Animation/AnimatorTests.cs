/*
 * Checks how an Animator moves through its controller's states and which sprite the SpriteRenderer
 * shows as engine frames pass. A test builds a controller in code, or in one case loads it from
 * content, puts it on a fresh game object and steps the host by hand. The expected strings rest on
 * the constructor's frame time and sprite sheet, so changing either shifts them. Time advances
 * before a frame is sampled: the nth sample of a state already running at normal speed is n × 0.05
 * s in, while a state entered on a plain condition shows its time 0 on the frame of the switch.
 */
namespace Cavora.Engine.Tests;

/// <summary>Frames of 0.05 s and states at 10 frames a second: one sprite frame every two engine frames.</summary>
public sealed class AnimatorTests : ContentTest
{
    /// <summary>
    /// Holds while the trigger is set; the transition that takes it also clears it, which the
    /// trigger tests rely on.
    /// </summary>
    private static readonly AnimatorCondition Dig = new("dig", AnimatorConditionMode.If);

    public AnimatorTests()
    {
        host.FrameSeconds = 0.05;
        // 32 by 8 pixels make room for the four 8-pixel squares that the JSON names f0 to f3. One
        // colour is enough, because the tests compare sprite names and not pixels.
        Write("Sprites/anim.png", TinyPng.Solid(32, 8));
        Write("Sprites/anim.json", """
            { "sprites": [ { "name": "f0", "rect": [0, 0, 8, 8] }, { "name": "f1", "rect": [8, 0, 8, 8] },
                           { "name": "f2", "rect": [16, 0, 8, 8] }, { "name": "f3", "rect": [24, 0, 8, 8] } ] }
            """);
    }

    /// <summary>
    /// A frame is addressed as sheet path plus sprite name, so 2 becomes "Sprites/anim/f2", while
    /// the loaded sprite's own name is just "f2".
    /// </summary>
    private static string[] Frames(params int[] indices) => indices.Select(static i => "Sprites/anim/f" + i).ToArray();

    /// <summary>
    /// The parameters are the same for the controllers built here, so a test chooses only states
    /// and transitions. Play starts in the first state of the list. "direction" starts at 2 rather
    /// than 0, so that a return to the default can be told from a plain zero.
    /// </summary>
    private static AnimatorController Controller(IReadOnlyList<AnimatorState> states, IReadOnlyList<AnimatorTransition>? anyState = null) =>
        new("test",
            [
                new AnimatorControllerParameter("dig", AnimatorControllerParameterType.Trigger),
                new AnimatorControllerParameter("walking", AnimatorControllerParameterType.Bool),
                new AnimatorControllerParameter("direction", AnimatorControllerParameterType.Int, 2),
                new AnimatorControllerParameter("fade", AnimatorControllerParameterType.Float),
            ],
            states, anyState);

    /// <summary>
    /// The renderer is already there when the controller is assigned, so the first sprite shows
    /// before any engine frame has run.
    /// </summary>
    private static (Animator animator, SpriteRenderer renderer) Animated(AnimatorController controller)
    {
        var go = new GameObject("player");
        var renderer = go.AddComponent<SpriteRenderer>();
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return (animator, renderer);
    }

    /// <summary>
    /// Samples after the frame has run, so the first name is the sprite at 0.05 s and not at 0. A
    /// renderer without a sprite gives "-", which keeps the positions in the string aligned with
    /// the frames.
    /// </summary>
    private string FramesOver(int engineFrames, SpriteRenderer renderer)
    {
        var shown = new List<string>();
        for (var i = 0; i < engineFrames; i++)
        {
            host.RunFrame();
            shown.Add(renderer.sprite?.name ?? "-");
        }
        return string.Join(" ", shown);
    }

    /// <summary>
    /// Three sprites last 0.3 s. The sixth sample falls exactly on 0.3 s and is f0 again, so the
    /// end of the loop already belongs to the next round.
    /// </summary>
    [Fact]
    public void LoopingStateWrapsAndShowsItsFirstFrameAtOnce()
    {
        var (_, renderer) = Animated(Controller([new AnimatorState("idle", Frames(0, 1, 2), 10)]));

        Assert.Equal("f0", renderer.sprite!.name);
        Assert.Equal("f0 f1 f1 f2 f2 f0 f0 f1", FramesOver(8, renderer));
    }

    [Fact]
    public void StateWithoutLoopHoldsItsLastFrame()
    {
        var (animator, renderer) = Animated(Controller([new AnimatorState("die", Frames(0, 1), 10, loop: false)]));

        Assert.Equal("f0 f1 f1 f1 f1 f1", FramesOver(6, renderer));
        // Normalized time runs on past the end although the picture stands still: 0.3 s played of
        // a 0.2 s state is 1.5.
        Assert.Equal(1.5f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
    }

    /// <summary>
    /// The three factors multiply. A product of 0.5 advances 0.025 s a frame, so f1 comes on the
    /// fourth frame; a product of 2 advances 0.1 s, a new sprite each frame; 0 freezes the play.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 1f, "f0 f0 f0 f1 f1 f1 f1 f2")]
    [InlineData(1f, 2f, 1f, "f1 f2 f3 f0 f1 f2 f3 f0")]
    [InlineData(1f, 1f, 0.5f, "f0 f0 f0 f1 f1 f1 f1 f2")]
    [InlineData(0f, 1f, 1f, "f0 f0 f0 f0 f0 f0 f0 f0")]
    public void TimeScaleAnimatorSpeedAndStateSpeedAllScaleThePlay(float timeScale, float animatorSpeed, float stateSpeed, string expected)
    {
        var (animator, renderer) = Animated(Controller([new AnimatorState("walk", Frames(0, 1, 2, 3), 10, speed: stateSpeed)]));
        animator.speed = animatorSpeed;
        Time.timeScale = timeScale;

        Assert.Equal(expected, FramesOver(8, renderer));
    }

    /// <summary>
    /// Both states leave on the same trigger, so a trigger that outlived its transition would send
    /// the animator back to idle. The behaviour sets it during Update, and the animator must still
    /// see it in that frame.
    /// </summary>
    [Fact]
    public void TriggerSetInAnUpdateSwitchesInTheSameFrameAndIsUsedUp()
    {
        var (animator, renderer) = Animated(Controller(
        [
            new AnimatorState("idle", Frames(0), 10, transitions: [new AnimatorTransition("dig", [Dig])]),
            new AnimatorState("dig", Frames(2, 3), 10, transitions: [new AnimatorTransition("idle", [Dig])]),
        ]));
        animator.gameObject.AddComponent<Setter>().action = () => animator.SetTrigger("dig");

        host.RunFrame();

        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("dig"));
        Assert.Equal("f2", renderer.sprite!.name);
        Assert.False(animator.GetTrigger("dig"));
    }

    [Fact]
    public void UnusedTriggerWaitsUntilATransitionTakesItOrItIsReset()
    {
        var (animator, _) = Animated(Controller(
        [
            new AnimatorState("idle", Frames(0), 10, transitions: [new AnimatorTransition("walk", [new("walking", AnimatorConditionMode.If)])]),
            new AnimatorState("walk", Frames(1), 10, transitions: [new AnimatorTransition("dig", [Dig])]),
            new AnimatorState("dig", Frames(2), 10),
        ]));

        animator.SetTrigger("dig");
        host.RunFrames(3);
        // Idle has no transition that asks for "dig", so three frames leave the trigger set.
        Assert.True(animator.GetTrigger("dig"));
        animator.SetBool("walking", true);
        host.RunFrame();
        // The trigger is still set here, yet the animator stops in walk: the two transitions take
        // two frames, not one.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("walk"));
        host.RunFrame();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("dig"));

        // Play jumps to walk without a transition. With the trigger set and then reset before the
        // frame runs, nothing is left to lead on to dig.
        animator.Play("walk");
        animator.SetTrigger("dig");
        animator.ResetTrigger("dig");
        host.RunFrame();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("walk"));
    }

    /// <summary>
    /// The threshold comes first and the value second, and the value is the left side of the
    /// comparison: Greater with 1 and 2 asks whether 2 &gt; 1. The 2 and 2 row shows that equal
    /// values do not count as greater.
    /// </summary>
    [Theory]
    [InlineData(AnimatorConditionMode.Equals, 1, 1, true)]
    [InlineData(AnimatorConditionMode.Equals, 1, 2, false)]
    [InlineData(AnimatorConditionMode.NotEqual, 1, 2, true)]
    [InlineData(AnimatorConditionMode.Greater, 1, 2, true)]
    [InlineData(AnimatorConditionMode.Greater, 2, 2, false)]
    [InlineData(AnimatorConditionMode.Less, 3, 2, true)]
    public void IntegerConditionsCompareWithTheThreshold(AnimatorConditionMode mode, float threshold, int value, bool switches)
    {
        var (animator, _) = Animated(Controller(
        [
            new AnimatorState("idle", Frames(0), 10, transitions: [new AnimatorTransition("turn", [new("direction", mode, threshold)])]),
            new AnimatorState("turn", Frames(1), 10),
        ]));

        animator.SetInteger("direction", value);
        host.RunFrame();

        Assert.Equal(switches, animator.GetCurrentAnimatorStateInfo(0).IsName("turn"));
    }

    /// <summary>
    /// Idle's own transition to walk is also open on the first frame, so reaching fade proves the
    /// any-state one goes first. The float stays above 0.5 throughout; if it restarted the state,
    /// the sprite would stay at f2 and never reach f3.
    /// </summary>
    [Fact]
    public void AnyStateTransitionWinsButDoesNotRestartItsOwnState()
    {
        var (animator, renderer) = Animated(Controller(
            [
                new AnimatorState("idle", Frames(0), 10, transitions: [new AnimatorTransition("walk", [new("walking", AnimatorConditionMode.If)])]),
                new AnimatorState("walk", Frames(1), 10),
                new AnimatorState("fade", Frames(2, 3), 10),
            ],
            [new AnimatorTransition("fade", [new("fade", AnimatorConditionMode.Greater, 0.5f)])]));

        animator.SetBool("walking", true);
        animator.SetFloat("fade", 1);

        Assert.Equal("f2 f2 f3 f3 f2", FramesOver(5, renderer));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("fade"));
    }

    [Fact]
    public void AnyStateTransitionToSelfRestartsWhenAllowed()
    {
        var (animator, renderer) = Animated(Controller(
            [new AnimatorState("squash", Frames(0, 1, 2), 10)],
            [new AnimatorTransition("squash", [Dig], canTransitionToSelf: true)]));

        Assert.Equal("f0 f1 f1", FramesOver(3, renderer));
        // The state is 0.15 s in, on f1. The restart puts it back to 0, so f0 is seen at 0 and
        // 0.05 s and f1 at 0.1 s; without it the next sprite would be f2.
        animator.SetTrigger("dig");
        Assert.Equal("f0 f0 f1", FramesOver(3, renderer));
    }

    [Fact]
    public void ExitTimeEndsAnExplosionInIdleCarryingTheTimePlayedPastTheEnd()
    {
        var (animator, renderer) = Animated(Controller(
        [
            new AnimatorState("explode", Frames(0, 1), 10, loop: false, transitions: [new AnimatorTransition("idle", hasExitTime: true)]),
            new AnimatorState("idle", Frames(2, 3), 10),
        ]));
        // Three times the usual step, so that the second frame lands beyond the explosion's end
        // instead of exactly on it.
        host.FrameSeconds = 0.15;

        host.RunFrame();
        Assert.Equal("f1", renderer.sprite!.name);
        host.RunFrame();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("idle"));
        // 0.3 s into a 0.2 s explosion: idle starts 0.1 s in, on its second frame.
        Assert.Equal(0.5f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        Assert.Equal("f3", renderer.sprite!.name);
        // Idle goes from 0.1 s to 0.25 s, past its own 0.2 s length, and wraps to 0.05 s, its
        // first sprite.
        host.RunFrame();
        Assert.Equal("f2", renderer.sprite!.name);
    }

    [Fact]
    public void LoopingStateWithAnExitTimeLeavesOnlyAsItPassesThatPoint()
    {
        var (animator, _) = Animated(Controller(
        [
            new AnimatorState("walk", Frames(0, 1, 2, 3), 10,
                transitions: [new AnimatorTransition("idle", [new("walking", AnimatorConditionMode.IfNot)], hasExitTime: true, exitTime: 0.5f)]),
            new AnimatorState("idle", Frames(0), 10),
        ]));
        animator.SetBool("walking", true);
        // These frames pass the exit point at 0.2 s while "walking" still blocks the transition,
        // so that chance is gone when the condition turns true.
        host.RunFrames(5);

        animator.SetBool("walking", false);
        var framesToLeave = 0;
        // The limit of 20 ends the loop if the state is never left, so the test fails on the count
        // instead of hanging.
        while (!animator.GetCurrentAnimatorStateInfo(0).IsName("idle") && framesToLeave < 20)
        {
            host.RunFrame();
            framesToLeave++;
        }

        // Played 0.25 s of a 0.4 s loop; the next pass of its middle (0.6 s) is 7 frames on.
        Assert.Equal(7, framesToLeave);
    }

    [Fact]
    public void UnknownParameterIsWarnedOnceAndIgnored()
    {
        var (animator, _) = Animated(Controller([new AnimatorState("idle", Frames(0), 10)]));

        animator.SetBool("jump", true);
        animator.SetBool("jump", true);
        // "walking" exists, but as a Bool. Setting it as an Int is refused with a warning that
        // names the type, and its value stays false.
        animator.SetInteger("walking", 3);

        Assert.False(animator.GetBool("jump"));
        Assert.False(animator.GetBool("walking"));
        Assert.Equal(["Animator on 'player' has no parameter \"jump\"", "Animator on 'player' has no Int parameter \"walking\""], Warnings);
    }

    [Fact]
    public void NewControllerStartsFromItsDefaultsAndDefaultState()
    {
        var first = Controller([new AnimatorState("a", Frames(0), 10), new AnimatorState("b", Frames(1), 10)]);
        var (animator, renderer) = Animated(first);
        // Moves both the parameter and the state off their starting values, so the checks below
        // can see that the new controller resets them.
        animator.SetInteger("direction", 0);
        animator.Play("b");
        Assert.Equal("f1", renderer.sprite!.name);

        animator.runtimeAnimatorController = Controller([new AnimatorState("c", Frames(3), 10)]);

        Assert.Equal(2, animator.GetInteger("direction"));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("c"));
        // No frame has run since the controller was swapped, so the assignment itself must have
        // changed the sprite.
        Assert.Equal("f3", renderer.sprite!.name);
    }

    /// <summary>
    /// There is no renderer to receive the sprite when the controller is assigned, so the animator
    /// has to hand it over during a later frame.
    /// </summary>
    [Fact]
    public void SpriteRendererAddedAfterTheAnimatorStillGetsTheFrame()
    {
        var go = new GameObject("late");
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = Controller([new AnimatorState("still", Frames(2), 10)]);
        var renderer = go.AddComponent<SpriteRenderer>();

        host.RunFrame();

        Assert.Equal("f2", renderer.sprite!.name);
    }

    /// <summary>
    /// f0 is already on show from the assignment. An enabled animator would have moved to f1 on the
    /// second frame.
    /// </summary>
    [Fact]
    public void DisabledAnimatorHoldsItsFrame()
    {
        var (animator, renderer) = Animated(Controller([new AnimatorState("idle", Frames(0, 1, 2), 10)]));
        animator.enabled = false;

        Assert.Equal("f0 f0 f0", FramesOver(3, renderer));
    }

    [Fact]
    public void ControllerFromContentPlaysSpritesOfItsSheet()
    {
        // Frames are given by short name and looked up in the "sheet" path.
        Write("Animators/Door1.json", """
            { "frameRate": 10, "sheet": "Sprites/anim",
              "parameters": [ { "name": "open", "type": "bool" } ],
              "states": [ { "name": "closed", "frames": ["f0"],
                            "transitions": [ { "to": "opening", "conditions": [ { "parameter": "open", "mode": "if" } ] } ] },
                          { "name": "opening", "frames": ["f1", "f2", "f3"], "loop": false } ] }
            """);
        var (animator, renderer) = Animated(Resources.Load<AnimatorController>("Animators/Door1")!);

        animator.SetBool("open", true);

        // The seventh sample is at 0.3 s, the full length of "opening"; f3 there shows that
        // "loop": false was read, since a loop would be back at f1.
        Assert.Equal("f1 f1 f2 f2 f3 f3 f3", FramesOver(7, renderer));
    }

    /// <summary>
    /// Runs a test's action from inside the engine's Update, then drops it, so that it happens on
    /// one frame only and a trigger is not set again.
    /// </summary>
    private sealed class Setter : Behaviour
    {
        public Action? action;

        protected internal override void Update()
        {
            action?.Invoke();
            action = null;
        }
    }
}
