/*
 * Checks what a Button sends to its listener, when it sends it, and how a failing receiver
 * surfaces. Each tap runs the full path: simulated finger, tracker, dispatcher, button, then the
 * clickGame overload on Listener that fits the arguments. The dispatcher is created in each test
 * because ButtonExtended needs the extended one.
 */
using Cavora.Engine;
using vantrel.Buttons;

namespace Cavora.Common.Tests.Buttons;

public sealed class ButtonTests : ButtonScreen
{
    private readonly Listener _listener;

    public ButtonTests() => _listener = new GameObject("MenuController").AddComponent<Listener>();

    /// <summary>
    /// One parameter arrives as an int, several as an array, and an empty or null list as no
    /// argument. With sendFingerId on, the finger's id replaces the parameters.
    /// </summary>
    public static TheoryData<int[]?, bool, string> Arguments => new()
    {
        { [7], false, "int 7" },
        { [7, 9], false, "array 7,9" },
        { [], false, "none" },
        { null, false, "none" },
        { [7], true, "int 5" },
    };

    [Theory]
    [MemberData(nameof(Arguments))]
    public void ATapCallsTheMessageWithItsParameters(int[]? parameters, bool sendFingerId, string call)
    {
        Dispatcher();
        var button = Box("tile", 0, 0).AddComponent<vantrel.Buttons.Button>();
        button.listener = _listener.gameObject;
        button.message = "clickGame";
        button.intParameters = parameters;
        button.sendFingerId = sendFingerId;

        // Finger 5 differs from the parameter 7, so the recorded call shows which of them was
        // sent.
        Down(5, Pixel(0, 0));
        Up(5, Pixel(0, 0));

        Assert.Equal([call], _listener.calls);
    }

    [Fact]
    public void WithoutAListenerNothingIsSent()
    {
        Dispatcher();
        var button = Box("tile", 0, 0).AddComponent<vantrel.Buttons.Button>();
        button.message = "clickGame";

        Down(0, Pixel(0, 0));
        Up(0, Pixel(0, 0));

        Assert.Empty(_listener.calls);
        // A missing listener is accepted silently, without a log entry.
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void OnButtonDownFiresAsTheFingerLands()
    {
        Dispatcher();
        var button = Box("tile", 0, 0).AddComponent<vantrel.Buttons.Button>();
        button.listener = _listener.gameObject;
        button.message = "clickGame";
        button.onButtonDown = true;

        Down(0, Pixel(0, 0));
        Assert.Equal(["none"], _listener.calls);
        Up(0, Pixel(0, 0));

        // The release adds no second call.
        Assert.Equal(["none"], _listener.calls);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void AnExtendedButtonFiresWhileHeldOrOnRelease(bool pressing, int calls)
    {
        ExtendedDispatcher();
        var button = Box("pad", 0, 0).AddComponent<ButtonExtended>();
        button.listener = _listener.gameObject;
        button.message = "clickGame";
        button.pressing = pressing;

        Down(0, Pixel(0, 0));
        host.RunFrame();
        InputEvents.PointerUp(0, Pixel(0, 0));
        // Held gives 3 calls: the landing frame, the held frame and the first frame after the
        // lift, since the tracker needs two frames to see a finger go. Otherwise the release alone
        // gives 1.
        host.RunFrames(2);

        Assert.Equal(Enumerable.Repeat("none", calls), _listener.calls);
    }

    [Fact]
    public void AFailingReceiverFailsWithItsOwnError()
    {
        var target = new GameObject("broken");
        target.AddComponent<Failing>();

        // The receiver's own exception must come through, not a wrapper around it.
        var e = Assert.Throws<InvalidOperationException>(() => Messages.Send(target, "buttonDown", 3));
        Assert.Equal("finger 3", e.Message);
    }

    private sealed class Failing : Behaviour
    {
        public void buttonDown(int fingerId) => throw new InvalidOperationException("finger " + fingerId);
    }
}
