using System.Numerics;
using Engine;

/// <summary>
/// The battle's unseen machinery: the enemy spawner beyond the right edge, the result handler, the
/// bullets' box and floor, and the vehicle's place with its creator and module unlocking.
/// </summary>
public static class Battlefield
{
    /// <summary>Enemies walk in on the road.</summary>
    public static readonly float SpawnY = Backdrop.RoadY + 0.25f;
    /// <summary>However wide the screen, enemies never enter farther out than this.</summary>
    public const float MaxSpawnX = 24f;

    public static void Build()
    {
        var far = new GameObject("SpawnerFarLimit").At(MaxSpawnX, SpawnY);
        new GameObject("EnemySpawner",
            new SimpleSpawn_EnemySpawner
            {
                _startDelay = 1f,
                // Never under one and a half seconds between ticks: the balance is tuned to it.
                _spawnCooldown = 1.6f,
                _positionRandom = new Vector2(0.6f, 0.2f),
                enemyWave = new EnemyWave { _wavesData = [.. GameData.enemiesOnWave] },
            },
            new SetSpawnerPosition_Event { _offset = 1.2f, _maxFarPosition = far.transform }).At(MaxSpawnX, SpawnY);

        // Subscribed first of the finish listeners: the reward and the advanced wave are in place for the rest.
        new GameObject("BattleResult", new MakeBattleResult_Event(), new NormalTimeAtFinish_Event());

        var field = new GameObject("BulletLimiter").At(0f, 0f);
        field.Add(new BulletLimiter
        {
            _bulletArea = new Area(field.transform, new Vector2(46f, 18f), new Vector2(6f, 1.5f)),
            _bulletFloorY = Backdrop.RoadY - 0.3f,
            // Shooters pick targets only up to a little inside the battle view's right edge.
            _shooterDetectLineX = CameraRig.BattleLeft.X + CameraRig.BattleScale * 2f * 16f / 9f - 1.5f,
        });

        new GameObject("VehicleCreator",
            new VehicleCreator { _vehicleData = (Vehicle_StatData)Data.GetStats(Key_Id.vehicle) },
            new UnlockModules_Event()).At(VehiclePlace.Position.X, VehiclePlace.Position.Y);
    }
}
