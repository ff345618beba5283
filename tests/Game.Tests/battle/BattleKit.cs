using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Data;
using Kesh;

/// <summary>
/// A bare battlefield: shipped balance data, the four detection repeaters, a camera with its world view
/// and a pool, and helpers that put plain units on it.
/// </summary>
internal sealed class BattleKit
{
    public readonly HeadlessHost host;
    public readonly Repeater repeater;

    public BattleKit(int seed = 1)
    {
        host = FreshGame.Start(seed);
        DataSetup.LoadShipped();
        repeater = new Repeater();
        foreach (var key in Key_Repeat.all) repeater._handlers.Add(new Repeater.RepeatInfo(key, 0.2f, 0.2f));
        new GameObject("Repeater", repeater);
        repeater.Initialize();
        var camera = new Camera { orthographicSize = 5f };
        new GameObject("Camera", camera).At(0, 0);
        new GameObject("WorldView", new WorldView { _camera = camera });
        new GameObject("Pool", new Pool());
        new GameObject("DelayedAction", new DelayedAction());
    }

    public static float rightX => WorldView.battleRightX;

    /// <summary>A unit standing at (x, y) with its footing on its own object and its aim point 1 above.</summary>
    public Unit Unit(string name, Team team, float x, float y = 0f, float health = 100f, Detectable detectable = null)
    {
        var go = new GameObject(name).At(x, y);
        var unit = new Unit { _team = team, _maxHealth = health, _health = health };
        unit._pivot = go.Child("Pivot").At(0f, 1f).transform;
        detectable ??= new InsideArea_Detectable();
        detectable._unit = unit;
        unit._detectable = detectable;
        go.Add(unit);
        go.Add(detectable);
        return unit;
    }

    /// <summary>An area anchored on the object, of the given size and offset.</summary>
    public static Area AreaOn(GameObject anchor, float width, float height, float offsetX = 0f, float offsetY = 0f) =>
        new(anchor.transform, new Vector2(width, height), new Vector2(offsetX, offsetY));
}
