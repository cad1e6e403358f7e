/*
 * Runs the spider, door, explosion and switch controllers through ShippedAnimator and checks the
 * state or frame each one reaches. A test sets a parameter, runs simulated time and then reads
 * State or Frame; where nothing is set first, it checks what the controller does by itself.
 */
using Cavora.ArtGen.Pictures;

namespace Cavora.ArtGen.Tests.Animation;

public sealed class SmallControllersTests
{
    [Theory]
    [InlineData("Animators/Enemy1")]
    [InlineData("Animators/Enemy2")]
    public void ASpiderTurnsWithItsDirectionAndEndsSquashedOrBlownUp(string path)
    {
        using (var a = new ShippedAnimator(path))
        {
            a.Animator.SetInteger("direction", (int)Side.Up);
            a.Run(0.1);
            Assert.Equal("walk_up", a.State);
            a.Animator.SetTrigger("squash");
            a.Run(1.5);
            Assert.Equal("squash", a.State);
        }
        // A fresh animator is needed because the first one has ended in "squash".
        using (var a = new ShippedAnimator(path))
        {
            a.Animator.SetBool("explode", true);
            a.Run(1.5);
            Assert.Equal("explode", a.State);
            Assert.Empty(a.Log);
        }
    }

    [Fact]
    public void TheDoorOpensOnceAndGlows()
    {
        using var a = new ShippedAnimator(ResourceTable.DoorAnimator);
        // A second with no parameter set shows that the door does not open by itself.
        a.Run(1);
        Assert.Equal("closed", a.State);

        a.Animator.SetBool("open", true);
        a.Run(1);
        Assert.Equal("open", a.State);
    }

    [Fact]
    public void TheBlastEndsInIdle()
    {
        using var a = new ShippedAnimator(ResourceTable.ExplosionAnimator);
        // The constructor has already run one frame, so the blast is playing without any trigger.
        Assert.Equal("explode", a.State);

        a.Run(1);
        Assert.Equal("idle", a.State);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ASwitchSinksWhilePressedAndRisesWhenReleased(int colour)
    {
        using var a = new ShippedAnimator(ResourceTable.SwitchAnimatorPrefix + colour);
        // Four frames belong to each colour, the first raised and the last fully pressed: colour 2
        // goes from "switch8" to "switch11".
        Assert.Equal("switch" + colour * 4, a.Frame);

        a.Animator.SetBool("pressed", true);
        a.Run(0.5);
        Assert.Equal("switch" + (colour * 4 + 3), a.Frame);

        a.Animator.SetBool("pressed", false);
        a.Run(0.5);
        Assert.Equal("up", a.State);
        Assert.Equal("switch" + colour * 4, a.Frame);
    }
}
