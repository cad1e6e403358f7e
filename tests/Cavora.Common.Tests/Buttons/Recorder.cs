using Cavora.Engine;

namespace Cavora.Common.Tests.Buttons;

/// <summary>Writes down every touch notification its object gets, as "down 3", "up", "inside 3", "pressing 3".</summary>
public sealed class Recorder : Behaviour
{
    public readonly List<string> heard = new();

    public void buttonDown(int fingerId) => heard.Add("down " + fingerId);

    public void buttonUp() => heard.Add("up");

    public void buttonUpInside(int fingerId) => heard.Add("inside " + fingerId);

    public void buttonPressing(int fingerId) => heard.Add("pressing " + fingerId);

    public static Recorder On(GameObject go) => go.AddComponent<Recorder>();
}
