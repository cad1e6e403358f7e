using Cavora.ArtGen.Output;
using Cavora.ArtGen.Pictures;

namespace Cavora.ArtGen.Animation;

/// <summary>The controllers of the spiders, the door, dynamite, the blast, switches, teleports and the time machine.</summary>
internal static class SmallControllers
{
    /// <summary>A spider: "direction" turns it, the trigger "squash" and the flag "explode" end it.</summary>
    public static void Spider(ContentSet content, string path, IReadOnlyList<Clip> clips)
    {
        var c = new ControllerBuilder(path) { DefaultState = "walk_down" };
        c.Parameter(Parameter.Int("direction", 3)).Parameter(Parameter.Trigger("squash")).Parameter(Parameter.Bool("explode"));
        var sides = Enum.GetValues<Side>();
        foreach (var side in sides)
            c.State(clips.Named(Walk(side)), sides.Where(s => s != side)
                .Select(s => Transition.When(Walk(s), Condition.Equals("direction", (int)s))).ToArray());
        c.State(clips.Named("squash"));
        c.State(clips.Named("explode"));
        c.FromAny(Transition.When("squash", Condition.If("squash"))).FromAny(Transition.When("explode", Condition.If("explode")));
        c.WriteTo(content);
    }

    private static string Walk(Side side) => "walk_" + side.ToString().ToLowerInvariant();

    /// <summary>The door opens once "open" is set and then glows.</summary>
    public static void Door(ContentSet content, IReadOnlyList<Clip> clips)
    {
        var c = new ControllerBuilder(ResourceTable.DoorAnimator) { DefaultState = "closed" };
        c.Parameter(Parameter.Bool("open"));
        c.State(clips.Named("closed"), Transition.When("opening", Condition.If("open")));
        c.State(clips.Named("opening"), Transition.AtEnd("open"));
        c.State(clips.Named("open"));
        c.WriteTo(content);
    }

    /// <summary>A controller of one looping state.</summary>
    public static void Looping(ContentSet content, string path, Clip clip) =>
        new ControllerBuilder(path).State(clip).WriteTo(content);

    /// <summary>The blast plays once and ends in "idle", where its object removes itself.</summary>
    public static void Explosion(ContentSet content, Clip clip)
    {
        var c = new ControllerBuilder(ResourceTable.ExplosionAnimator) { DefaultState = "explode" };
        c.State(clip, Transition.AtEnd("idle"));
        c.State(new Clip("idle", clip.Sheet, [], 1, false));
        c.WriteTo(content);
    }

    /// <summary>A switch button sinks while "pressed" and rises again when it is cleared.</summary>
    public static void Switch(ContentSet content, int colour, Clip[] clips)
    {
        var c = new ControllerBuilder(ResourceTable.SwitchAnimatorPrefix + colour) { DefaultState = "up" };
        c.Parameter(Parameter.Bool("pressed"));
        c.State(clips[0], Transition.When("press", Condition.If("pressed")));
        c.State(clips[1], Transition.When("release", Condition.IfNot("pressed")));
        c.State(clips[2], Transition.When("press", Condition.If("pressed")), Transition.AtEnd("up"));
        c.WriteTo(content);
    }

    /// <summary>The time machine glows while fresh and goes dark once "used" is set.</summary>
    public static void TimeMachine(ContentSet content, IReadOnlyList<Clip> clips)
    {
        var c = new ControllerBuilder(ResourceTable.TimeMachineAnimator) { DefaultState = "fresh" };
        c.Parameter(Parameter.Bool("used"));
        c.State(clips.Named("fresh"), Transition.When("used", Condition.If("used")));
        c.State(clips.Named("used"), Transition.When("fresh", Condition.IfNot("used")));
        c.WriteTo(content);
    }
}
