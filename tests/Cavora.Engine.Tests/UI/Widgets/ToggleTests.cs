/*
 * Taps toggles and checks their state, their tick and the order of their reports, alone and in a
 * group. MakeToggle gives each toggle a canvas of its own and has it write "name:state" to the
 * list passed in, so toggles sharing a list show who changed first.
 */
namespace Cavora.Engine.Tests;

public class ToggleTests : UITest
{
    private Toggle MakeToggle(string name, float x, List<string> log)
    {
        var toggle = Place<Image>(MakeCanvas(), name, x, 100, 50, 50).gameObject.AddComponent<Toggle>();
        toggle.graphic = Place<Image>(toggle, "tick", 0, 0, 50, 50);
        // The tick covers the whole toggle, so it is kept from being what a tap lands on.
        toggle.graphic.raycastTarget = false;
        toggle.onValueChanged.AddListener(on => log.Add($"{name}:{on}"));
        return toggle;
    }

    [Fact]
    public void A_click_flips_it_and_shows_the_tick_only_while_on()
    {
        var log = new List<string>();
        var toggle = MakeToggle("t", 100, log);
        host.RunFrame();
        Assert.False(toggle.graphic!.enabled);
        Tap(120, 120);
        Assert.True(toggle.isOn);
        Assert.True(toggle.graphic.enabled);
        Tap(120, 120);
        toggle.SetIsOnWithoutNotify(true);
        Assert.Equal(new[] { "t:True", "t:False" }, log);
        Assert.True(toggle.graphic.enabled);
    }

    /// <summary>
    /// Tapping b turns a off before b reports. The second tap on b turns it off only where the
    /// group allows that; otherwise b stays on, silently.
    /// </summary>
    [Theory]
    [InlineData(false, "a:True,a:False,b:True", false)]
    [InlineData(true, "a:True,a:False,b:True,b:False", true)]
    public void In_a_group_one_toggle_on_turns_the_others_off(bool allowSwitchOff, string expected, bool allOffAtEnd)
    {
        var log = new List<string>();
        var group = new GameObject("group").AddComponent<ToggleGroup>();
        group.allowSwitchOff = allowSwitchOff;
        var a = MakeToggle("a", 100, log);
        var b = MakeToggle("b", 300, log);
        a.group = group;
        b.group = group;
        host.RunFrame();
        Tap(120, 120);
        Tap(320, 120);
        Tap(320, 120);
        Assert.Equal(expected, string.Join(",", log));
        Assert.False(a.isOn);
        Assert.Equal(allOffAtEnd, !group.AnyTogglesOn());
    }
}
