/*
 * Reads animator controllers from JSON through Resources.Load and checks both the finished object
 * and the warnings for broken input. The tests share the Door document: one loads it as it stands,
 * and the other replaces a single fragment to cause exactly one kind of error. A broken controller
 * gives null and a warning with its path and the reason, not an exception.
 */
namespace Cavora.Engine.Tests;

public sealed class AnimatorControllerReaderTests : ContentTest
{
    /// <summary>
    /// "opening" sets its own sheet, frame rate, loop and speed, while "closed" leaves them out to
    /// exercise the defaults. "opening" also leads to "closed", which is listed after it, so state
    /// names can be resolved only once the whole list is known.
    /// </summary>
    private const string Door = """
        { "frameRate": 10,
          "parameters": [ { "name": "open", "type": "bool", "default": true },
                          { "name": "direction", "type": "int", "default": 2 },
                          { "name": "squash", "type": "trigger" } ],
          "defaultState": "closed",
          "states": [
            { "name": "opening", "sheet": "Sprites/World/door", "frames": ["door1", "door2"], "frameRate": 8, "loop": false, "speed": 2,
              "transitions": [ { "to": "closed", "hasExitTime": true, "exitTime": 0.5 } ] },
            { "name": "closed", "frames": ["Sprites/Other/x"],
              "transitions": [ { "to": "opening", "conditions": [ { "parameter": "direction", "mode": "greater", "threshold": 1 } ] } ] } ],
          "anyState": [ { "to": "opening", "conditions": [ { "parameter": "squash", "mode": "if" } ], "canTransitionToSelf": true } ] }
        """;

    [Fact]
    public void ControllerFileGivesParametersStatesAndTransitions()
    {
        Write("Animators/Door1.json", Door);

        var c = Resources.Load<AnimatorController>("Animators/Door1");

        Assert.NotNull(c);
        Assert.Equal("Door1", c.name);
        Assert.Equal(["open", "direction", "squash"], c.parameters.Select(static p => p.name));
        // Defaults are stored as floats whatever the type: true becomes 1, the int 2 becomes 2,
        // and a trigger without a default becomes 0.
        Assert.Equal([1f, 2f, 0f], c.parameters.Select(static p => p.defaultValue));
        Assert.Equal(AnimatorControllerParameterType.Trigger, c.parameters[2].type);
        Assert.Equal("closed", c.defaultState!.name);

        var opening = c.FindState("opening")!;
        // The sheet path is put in front of each frame name, so "door1" becomes
        // "Sprites/World/door/door1".
        Assert.Equal(["Sprites/World/door/door1", "Sprites/World/door/door2"], opening.frames);
        Assert.Equal(8, opening.frameRate);
        Assert.False(opening.loop);
        Assert.Equal(2, opening.speed);
        Assert.True(opening.transitions[0].hasExitTime);
        Assert.Equal(0.5f, opening.transitions[0].exitTime);

        var closed = c.FindState("closed")!;
        // "closed" has no frame rate and takes the controller's 10, whereas "opening" overrides it
        // with 8.
        Assert.Equal(10, closed.frameRate);
        Assert.True(closed.loop);
        var condition = Assert.Single(closed.transitions[0].conditions);
        Assert.Equal(AnimatorConditionMode.Greater, condition.mode);
        Assert.Equal(1, condition.threshold);
        Assert.True(Assert.Single(c.anyStateTransitions).canTransitionToSelf);
    }

    [Theory]
    [InlineData("\"to\": \"closed\", \"hasExitTime\"", "\"to\": \"nowhere\", \"hasExitTime\"", "unknown state \"nowhere\"")]
    [InlineData("\"defaultState\": \"closed\"", "\"defaultState\": \"gone\"", "default state \"gone\" does not exist")]
    [InlineData("\"type\": \"int\"", "\"type\": \"colour\"", "unknown type \"colour\"")]
    [InlineData("\"mode\": \"greater\"", "\"mode\": \"if\"", "cannot test the Int \"direction\"")]
    [InlineData("\"mode\": \"greater\"", "\"mode\": \"sometimes\"", "unknown mode \"sometimes\"")]
    [InlineData("\"parameter\": \"squash\"", "\"parameter\": \"jump\"", "unknown parameter \"jump\"")]
    [InlineData("\"hasExitTime\": true", "\"hasExitTime\": false", "neither conditions nor an exit time")]
    [InlineData("\"name\": \"closed\", \"frames\"", "\"name\": \"opening\", \"frames\"", "state name \"opening\" is used twice")]
    [InlineData("\"frameRate\": 8", "\"frameRate\": 0", "frame rate above 0")]
    [InlineData("\"frames\": [\"door1\"", "\"frames\": [7", "not a sprite name")]
    public void BrokenControllerGivesNullAndSaysWhy(string find, string replace, string reason)
    {
        // The fragment must occur in Door word for word. If Door is edited and it no longer does,
        // Replace changes nothing, and without this check the failure would look like a reader
        // that accepts bad input.
        Assert.Contains(find, Door);
        Write("Animators/bad.json", Door.Replace(find, replace));

        Assert.Null(Resources.Load<AnimatorController>("Animators/bad"));
        Assert.Contains(Warnings, w => w.Contains("Animators/bad") && w.Contains(reason));
    }
}
