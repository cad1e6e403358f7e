/*
 * Plays the shipped player controller through ShippedAnimator, setting parameters as a driver
 * would and checking which state and frame follow after a stretch of simulated time. Each test
 * case builds its own ShippedAnimator, whose constructor and Dispose both reset the static engine
 * loop, so cases start from a fresh object and log. State is read from layer 0, and Frame is the
 * name of the sprite then shown.
 */
namespace Cavora.ArtGen.Tests.Animation;

public sealed class PlayerControllerTests
{
    [Theory]
    [InlineData(0, "walk_left")]
    [InlineData(1, "walk_up")]
    [InlineData(2, "walk_right")]
    [InlineData(3, "walk_down")]
    public void AStepInADirectionWalksThatWayAndStandsThereAfter(int direction, string walk)
    {
        using var a = new ShippedAnimator(ResourceTable.PlayerAnimator);
        a.Animator.SetBool("idle", false);
        a.Animator.SetInteger("direction", direction);
        a.Run(0.1);
        Assert.Equal(walk, a.State);
        // The frame name must carry the state's name too, which proves that the clip changes the
        // renderer's sprite and not only the state.
        Assert.StartsWith(walk + "_", a.Frame);

        a.Animator.SetBool("idle", true);
        a.Run(0.05);
        // Direction is left as it was, so "walk_left" must settle in "idle_left" and not in a
        // common standing pose.
        Assert.Equal(walk.Replace("walk", "idle"), a.State);
        Assert.Empty(a.Log);
    }

    [Theory]
    [InlineData("digging", "dig_left")]
    [InlineData("pushing", "push_left")]
    public void DiggingAndPushingReplaceTheWalk(string flag, string state)
    {
        using var a = new ShippedAnimator(ResourceTable.PlayerAnimator);
        a.Animator.SetBool("idle", false);
        // With these two settings alone the walk test gets "walk_left", so the flag has to win
        // over the walk.
        a.Animator.SetInteger("direction", 0);
        a.Animator.SetBool(flag, true);
        a.Run(0.1);

        Assert.Equal(state, a.State);
    }

    [Theory]
    [InlineData("dead", "dead")]
    [InlineData("squash", "squash")]
    [InlineData("door", "door")]
    public void ADeathOrTheDoorPlaysOnceAndHoldsWhateverTheDriverSets(string trigger, string state)
    {
        using var a = new ShippedAnimator(ResourceTable.PlayerAnimator);
        a.Animator.SetTrigger(trigger);
        a.Run(0.1);
        Assert.Equal(state, a.State);

        // These settings would start a walk to the right from standing; three seconds give any way
        // out of the state time to show.
        a.Animator.SetBool("idle", false);
        a.Animator.SetInteger("direction", 2);
        a.Run(3);
        Assert.Equal(state, a.State);
    }

    [Fact]
    public void ATeleportTripGoesOutThenComesBackToStanding()
    {
        using var a = new ShippedAnimator(ResourceTable.PlayerAnimator);
        a.Animator.SetTrigger("teleport");
        a.Run(0.75);
        Assert.Equal("teleportOut", a.State);

        // The trip waits in "teleportOut" for this second trigger; after it, "teleportIn" leads
        // back to standing with no further parameter.
        a.Animator.SetTrigger("teleportExit");
        a.Run(0.1);
        Assert.Equal("teleportIn", a.State);
        a.Run(0.75);
        Assert.Equal("idle_down", a.State);
    }

    [Fact]
    public void TheSlowFadeComesBackWhenClearedAndTheFullFadeDoesNot()
    {
        using var a = new ShippedAnimator(ResourceTable.PlayerAnimator);
        a.Animator.SetBool("fadeOffSlow", true);
        a.Run(1);
        Assert.Equal("fadeOffSlow", a.State);
        a.Animator.SetBool("fadeOffSlow", false);
        a.Run(0.1);
        Assert.Equal("idle_down", a.State);

        a.Animator.SetBool("fadeOff", true);
        a.Run(0.1);
        a.Animator.SetBool("fadeOff", false);
        // The slow fade was back within 0.1 seconds of clearing; here a whole second passes and
        // the state still holds.
        a.Run(1);
        Assert.Equal("fadeOff", a.State);
    }
}
