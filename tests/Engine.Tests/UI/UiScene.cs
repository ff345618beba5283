using System.Numerics;
using Engine.Hosting;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A fresh world with one canvas, and pointer gestures through the real input path.</summary>
internal sealed class UiScene
{
    public readonly HeadlessHost host = new();
    public readonly GameObject canvas = new("Canvas", new Canvas());

    /// <summary>A rectangle under <paramref name="parent"/> (the canvas when null), anchored at the centre.</summary>
    public GameObject Box(string name, Vector2 position, Vector2 size, GameObject parent = null, params Component[] components)
    {
        var go = (parent ?? canvas).Child(name, new RectTransform());
        foreach (var c in components) go.Add(c);
        go.GetComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), position, size);
        return go;
    }

    public static Vector2 Center(GameObject go) => go.GetComponent<RectTransform>().screenRect.center;

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> in even steps (a frame each) and
    /// releases there unless told to hold.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5, bool release = true)
    {
        Input.SetPointer(from, true);
        host.Step();
        for (var i = 1; i <= steps; i++)
        {
            Input.SetPointer(Vector2.Lerp(from, to, i / (float)steps), true);
            host.Step();
        }
        if (!release) return;
        Input.SetPointer(to, false);
        host.Step();
    }

    public void Wheel(Vector2 at, float notches)
    {
        Input.SetPointer(at, false, notches);
        host.Step();
    }
}
