/*
 * Builds the miner's animation controller from the clips of the player sheet. Each pair of mode
 * and side becomes a state that can switch straight to each other pair, with conditions that let
 * only one pair match at a time. The one-way sequences are added after these and are entered from
 * any state, except the slow fade, which starts from the moving states. ControllerBuilder then
 * checks the whole graph and writes it.
 */
using Cavora.ArtGen.Output;
using Cavora.ArtGen.Pictures;

namespace Cavora.ArtGen.Animation;

/// <summary>
/// The miner's controller. The driver sets "idle" and "direction" (left 0, up 1, right 2, down 3); the optional
/// bools "digging" and "pushing" pick the dig and push steps over the plain walk. Triggers play the one-way
/// sequences: "dead", "squash", "door", "teleport" (out), "teleportExit" (in). "fadeOffSlow" fades slowly and
/// comes back when cleared; "fadeOff" fades out for good.
/// </summary>
internal static class PlayerController
{
    private static readonly string[] Modes = ["idle", "walk", "dig", "push"];

    public static void Write(ContentSet content, IReadOnlyList<Clip> clips)
    {
        var c = new ControllerBuilder(ResourceTable.PlayerAnimator) { DefaultState = "idle_down" };
        c.Parameter(Parameter.Bool("idle", true)).Parameter(Parameter.Int("direction", 3))
            .Parameter(Parameter.Bool("digging")).Parameter(Parameter.Bool("pushing"))
            .Parameter(Parameter.Trigger("dead")).Parameter(Parameter.Trigger("squash")).Parameter(Parameter.Trigger("door"))
            .Parameter(Parameter.Trigger("teleport")).Parameter(Parameter.Trigger("teleportExit"))
            .Parameter(Parameter.Bool("fadeOff")).Parameter(Parameter.Bool("fadeOffSlow"));

        // Four modes times four sides give 16 states, named from "idle_left" to "push_down".
        var moves = (from mode in Modes from side in Enum.GetValues<Side>() select (mode, side)).ToArray();
        foreach (var (mode, side) in moves)
        {
            var name = StateName(mode, side);
            // The slow fade is put first because transitions are tried in order; the 15 switches
            // to the other moves follow it.
            var transitions = new List<Transition> { Transition.When("fadeOffSlow", Condition.If("fadeOffSlow")) };
            transitions.AddRange(moves.Where(m => StateName(m.mode, m.side) != name)
                .Select(m => Transition.When(StateName(m.mode, m.side), Enter(m.mode, m.side))));
            // Throws if the sheet has no clip of this exact name, so the player sheet has to
            // supply one for each mode and side.
            c.State(clips.Named(name), transitions.ToArray());
        }
        // States without transitions of their own hold until one of the any-state transitions
        // fires.
        c.State(clips.Named("dead"));
        c.State(clips.Named("squash"));
        c.State(clips.Named("door"));
        c.State(clips.Named("teleportOut"));
        // After arriving, the miner passes through "idle_down", from where the current parameters
        // pick the right move.
        c.State(clips.Named("teleportIn"), Transition.AtEnd("idle_down"));
        c.State(clips.Named("fadeOff"));
        c.State(clips.Named("fadeOffSlow"), Transition.When("idle_down", Condition.IfNot("fadeOffSlow")));

        c.FromAny(Transition.When("dead", Condition.If("dead")))
            .FromAny(Transition.When("squash", Condition.If("squash")))
            .FromAny(Transition.When("door", Condition.If("door")))
            .FromAny(Transition.When("teleportOut", Condition.If("teleport")))
            .FromAny(Transition.When("teleportIn", Condition.If("teleportExit")))
            .FromAny(Transition.When("fadeOff", Condition.If("fadeOff")));
        c.WriteTo(content);
    }

    private static string StateName(string mode, Side side) => mode + "_" + side.ToString().ToLowerInvariant();

    private static Condition[] Enter(string mode, Side side)
    {
        // The threshold is the enum's number, so the order of Side has to match the direction
        // values the driver sets.
        var heading = Condition.Equals("direction", (int)side);
        // The cases exclude each other: "idle" wins over the rest, and digging wins over pushing.
        // With idle off and both digging and pushing on, only "dig" matches.
        return mode switch
        {
            "idle" => [Condition.If("idle"), heading],
            "walk" => [Condition.IfNot("idle"), Condition.IfNot("digging"), Condition.IfNot("pushing"), heading],
            "dig" => [Condition.IfNot("idle"), Condition.If("digging"), heading],
            _ => [Condition.IfNot("idle"), Condition.IfNot("digging"), Condition.If("pushing"), heading],
        };
    }
}
