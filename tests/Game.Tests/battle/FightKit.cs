using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Hosting;
using Engine.Skeletal;
using Kesh;

/// <summary>
/// A bare battlefield for bullet and shooter tests: the shipped balance data, a limiter box 40 × 20 around the origin with the floor
/// at y = −3, a pool, the repeater's shooter keys, a camera whose battle edge is about x = 15.8, and helpers for target units and test figures.
/// </summary>
internal sealed class FightKit
{
    public readonly HeadlessHost host;
    public readonly BulletLimiter limiter;

    public FightKit(float frameTime = 1f / 60f)
    {
        host = FreshGame.Start(1, frameTime);
        Game.Tests.Data.DataSetup.LoadShipped();
        new GameObject("Pool", new Pool());
        new GameObject("Repeater", new Repeater
        {
            _handlers =
            {
                new Repeater.RepeatInfo(Key_Repeat.shooter_detection, 0.1f, 0.02f),
                new Repeater.RepeatInfo(Key_Repeat.shooter_research_target, 0.25f, 0.2f),
            },
        }).GetComponent<Repeater>().Initialize();
        var camera = new GameObject("Camera", new Camera { orthographicSize = 10f }).GetComponent<Camera>();
        camera.gameObject.Add(new WorldView { _camera = camera });
        var go = new GameObject("Limiter");
        limiter = go.Add(new BulletLimiter { _bulletArea = new Area(go.transform, new Vector2(40f, 20f)), _bulletFloorY = -3f, _shooterDetectLineX = 15f });
    }

    /// <summary>A standing unit whose hit box is 1 × 2 around its position.</summary>
    public static Unit Target(string name, Team team, Vector2 position, float health = 100f)
    {
        var go = new GameObject(name).At(position.X, position.Y);
        var unit = new Unit { _team = team, _maxHealth = health, _health = health, _bulletCollider = new Area(go.transform, new Vector2(1f, 2f)) };
        unit._detectable = go.Add(new InsideArea_Detectable { _unit = unit });
        go.Add(unit);
        return unit;
    }

    /// <summary>
    /// A target with a skin that can flash and freeze, and the two speed stats of the walker (origin from the
    /// tables), as an enemy carries them.
    /// </summary>
    public static Unit SkinnedTarget(string name, Team team, Vector2 position, float health = 100f)
    {
        var unit = Target(name, team, position, health);
        var go = unit.gameObject;
        var skeleton = go.Add(new SkeletonAnimation { skeletonData = BulletFigure() });
        unit._skinColor = go.Add(new SkinColor { _skeleton = skeleton });
        unit._stats.Add(go.Add(new MoveSpeed_Stat { _id = Id.For("walker") }));
        unit._stats.Add(go.Add(new AttackSpeed_Stat { _id = Id.For("walker") }));
        go.Add(new DamageSkinColor_UnitAction { _unit = unit });
        return unit;
    }

    /// <summary>A bullet figure: a looping flight and a 0.1 s impact.</summary>
    public static SkeletonData BulletFigure() => new SkeletonBuilder("test_bullet")
        .Bone("body")
        .Part("body", "body", new Shape { kind = ShapeKind.Circle, size = new Vector2(0.2f, 0.2f) })
        .Animation(new AnimationBuilder(BulletRecipe.flightState, 0.2f).Rotate("body", (0f, 0f), (0.2f, 0f)))
        .Animation(new AnimationBuilder(Key_Animation.State.Attack, 0.1f).Scale("body", (0f, 1f, 1f), (0.1f, 2f, 2f)))
        .Build();

    /// <summary>
    /// A shooter figure: "aim" at (0, 1) with muzzles "muzzle" and "muzzle2" along it; a 0.25 s firing loop
    /// with its shot at 0.05 s, overheat and recharge of 1 s, and a 0.5 s cool-down loop.
    /// </summary>
    public static SkeletonData ShooterFigure() => new SkeletonBuilder("test_shooter")
        .Bone("aim", SkeletonBuilder.RootName, 0f, 1f)
        .Bone("muzzle", "aim", 0.5f, 0f)
        .Bone("muzzle2", "aim", 0.5f, 0.2f)
        .Part("gun", "aim", new Shape { kind = ShapeKind.Rectangle, size = new Vector2(0.5f, 0.1f) })
        .Animation(new AnimationBuilder(Key_Animation.State.Idle, 1f).Scale("aim", (0f, 1f, 1f), (1f, 1f, 1f)))
        .Animation(new AnimationBuilder(Key_Animation.State.Attack, 0.25f).Scale("aim", (0f, 1f, 1f), (0.25f, 1f, 1f)).Event(0.05f, Key_Animation.Event.OnAttack))
        .Animation(new AnimationBuilder(Key_Animation.State.Overheat, 1f).Scale("aim", (0f, 1f, 1f), (1f, 1f, 1f)))
        .Animation(new AnimationBuilder(Key_Animation.State.IdleOverheat, 0.5f).Scale("aim", (0f, 1f, 1f), (0.5f, 1f, 1f)))
        .Animation(new AnimationBuilder(Key_Animation.State.Recharge, 1f).Scale("aim", (0f, 1f, 1f), (1f, 1f, 1f)))
        .Build();

    /// <summary>A straight test bullet at 20 units per second.</summary>
    public static Template StraightBullet(string name = "test_shot") =>
        new BulletRecipe { name = name, figure = BulletFigure, speed = 20f }.ToTemplate();

    /// <summary>Bullets of one template that are out flying now.</summary>
    public static List<Bullet> Flying(string templateName)
    {
        var list = new List<Bullet>();
        foreach (var p in Pool.poolObjects)
            if (p.gameObject.activeSelf && p.gameObject.name == templateName) list.Add(p.GetComponent<Bullet>());
        return list;
    }
}
