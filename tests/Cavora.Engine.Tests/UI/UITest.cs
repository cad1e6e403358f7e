namespace Cavora.Engine.Tests;

/// <summary>A fresh engine (its window 1280×720), and helpers that build widgets and move fingers over them.</summary>
public abstract class UITest : EngineTest
{
    protected static void SetScreen(int width, int height)
    {
        Screen.width = width;
        Screen.height = height;
    }

    protected static Canvas MakeCanvas(string name = "Canvas", int sortingOrder = 0)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.referenceResolution = new Vector2(1280, 720);
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A child object placed by its lower-left corner and size in the parent's units, with a component T.</summary>
    protected static T Place<T>(Component parent, string name, float x, float y, float width, float height) where T : Component, new()
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        var rt = RectTransform.Of(go);
        rt.anchorMin = rt.anchorMax = rt.pivot = Vector2.zero;
        rt.anchoredPosition = new Vector2(x, y);
        rt.sizeDelta = new Vector2(width, height);
        return go.GetComponent<T>() ?? go.AddComponent<T>();
    }

    protected void Down(float x, float y, int finger = 1)
    {
        InputEvents.PointerDown(finger, new Vector2(x, y));
        host.RunFrame();
    }

    protected void MoveTo(float x, float y, int finger = 1)
    {
        InputEvents.PointerMove(finger, new Vector2(x, y));
        host.RunFrame();
    }

    protected void Up(float x, float y, int finger = 1)
    {
        InputEvents.PointerUp(finger, new Vector2(x, y));
        host.RunFrame();
    }

    protected void Tap(float x, float y, int finger = 1)
    {
        Down(x, y, finger);
        Up(x, y, finger);
    }

    /// <summary>Presses at the start, moves in <paramref name="steps"/> frames to the end and lifts there.</summary>
    protected void Drag(Vector2 from, Vector2 to, int steps = 4, int finger = 1)
    {
        Down(from.x, from.y, finger);
        for (var i = 1; i <= steps; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)steps);
            MoveTo(p.x, p.y, finger);
        }
        Up(to.x, to.y, finger);
    }
}
