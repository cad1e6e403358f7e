/*
 * Checks the order in which components get their hooks: lower ExecutionOrder values first, then
 * the order of adding. The recorders' shared list gives the order across objects.
 */
namespace Cavora.Engine.Tests;

public sealed class ExecutionOrderAttributeTests : SceneTest
{
    [Fact]
    public void Hooks_run_by_execution_order_then_by_the_order_components_were_added()
    {
        // These objects are created in the opposite order to their components, so the result shows
        // that adding the component decides a tie, not creating the object.
        var second = new GameObject("second");
        var first = new GameObject("first");
        Make<LateRecorder>("camera");
        first.AddComponent<Recorder>();
        Make<EarlyRecorder>("clock");
        second.AddComponent<Recorder>();
        Make<EarlyRecorder>("clock2");
        Heard();

        host.RunFrame();

        Assert.Equal(
            "clock.Start clock2.Start first.Start second.Start camera.Start "
            + "clock.Update clock2.Update first.Update second.Update camera.Update "
            + "clock.LateUpdate clock2.LateUpdate first.LateUpdate second.LateUpdate camera.LateUpdate",
            Heard());
    }

    [Fact]
    public void A_component_added_later_with_an_earlier_order_runs_first_from_its_first_frame()
    {
        Make("player");
        host.RunFrame();
        Make<EarlyRecorder>("clock");
        Heard();

        host.RunFrame();

        // The newcomer even gets its Start before the older player's Update.
        Assert.Equal("clock.Start clock.Update player.Update clock.LateUpdate player.LateUpdate", Heard());
    }
}
