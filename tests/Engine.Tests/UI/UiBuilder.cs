using System.Numerics;
using Engine.Hosting;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A 1920×1080 screen, canvases and elements in it, and a pointer to drive them through the host.</summary>
public sealed class UiBuilder
{
    public readonly HeadlessHost host = new();

    public UiBuilder() => Screen.SetSize(1920, 1080);

    public GameObject Canvas(string name = "Canvas", int sortingOrder = 0) =>
        new(name, new Canvas { sortingOrder = sortingOrder }, new RectTransform());

    /// <summary>A centred rectangle of the given size with an image on it.</summary>
    public static GameObject Panel(GameObject parent, string name, Vector2 size, Vector2 position = default, Color? color = null) =>
        parent.Child(name, new RectTransform().Place(new Vector2(0.5f, 0.5f), position, size), new Image { color = color ?? Color.white });

    public static Button Button(GameObject parent, string name, Vector2 size, Vector2 position = default, Color? color = null)
    {
        var go = Panel(parent, name, size, position, color);
        return go.Add(new Button());
    }

    public static Vector2 Centre(GameObject go) => go.GetComponent<RectTransform>().screenRect.center;

    public void Pointer(Vector2 at, bool held)
    {
        Input.SetPointer(at, held);
        host.Step();
    }
}
