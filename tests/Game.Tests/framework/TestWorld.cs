using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.UI;

/// <summary>An empty world on a headless host with every game static reset, and a canvas for interface pieces.</summary>
internal sealed class TestWorld
{
    public readonly HeadlessHost host;
    private GameObject _canvas;

    public TestWorld(int seed = 1)
    {
        host = FreshGame.Start(seed);
    }

    public GameObject canvas => _canvas ??= new GameObject("Canvas", new Canvas());

    /// <summary>A centred rectangle on the canvas (or under <paramref name="parent"/>), born when the build ends.</summary>
    public GameObject Box(string name, Vector2 position, Vector2 size, GameObject parent = null)
    {
        var go = (parent ?? canvas).Child(name, new RectTransform());
        go.GetComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), position, size);
        return go;
    }
}
