/*
 * Plays out fights with a chosen loadout and judges them by the damage events of the target. Arm
 * writes the loadout to the saves, two steps let the scene take it up, then the battle starts and
 * its wave is stopped at once; targets leave the pool only after that. The order matters, since
 * the tests look up the active shooter in the scene and expect exactly one, or none when an enemy
 * attacks. Targets get very high health to outlast the run, and tests that need a standing enemy
 * switch off its UnitDetector.
 */
using System.Numerics;
using Engine;
using Kesh;

/// <summary>
/// Scripted duels on the real game scene with the shipped templates and tables: one shooter (a hero on the
/// first slot, a module, or an enemy) against one typical target, with no wave running. A duel lands when
/// the target takes hits and every hit is the shooter's table damage.
/// </summary>
[Collection("World")]
public class DuelTests
{
    /// <summary>
    /// Marks a row with the roles turned round: the shooter is then an enemy id and the vehicle is
    /// the victim.
    /// </summary>
    private const string vehicleTarget = "vehicle";
    // Long enough for the slowest enemy to walk up and strike, and for a module to fire after its recharge.
    private const float duelSeconds = 20f;
    /// <summary>
    /// Keeps the target alive, as a dead one would take no more hits. Hits are read from onDamage
    /// and not from the health left, which a float near a million can hold only in steps of 1/16.
    /// </summary>
    private const float toughHealth = 1_000_000f;

    /// <summary>
    /// Each row gives the shooter, the target and whether hits are expected. The shield is the one
    /// row with false: it has to go the whole time without hurting the walker.
    /// </summary>
    public static TheoryData<string, string, bool> Duels => new()
    {
        // Heroes on the vehicle against a walker coming in.
        { "simple_female", "walker", true },
        { "raider", "walker", true },
        { "simple_male", "walker", true },
        { "cop", "walker", true },
        { "war_male", "walker", true },
        { "builder", "walker", true },
        { "warrior", "walker", true },
        { "uzi_man", "walker", true },
        { "lumber", "walker", true },
        { "sniper", "walker", true },
        { "mechanic", "walker", true },
        { "sisters", "walker", true },
        { "daddy", "walker", true },
        { "daddy", "boss", true },
        { "ussr_girl", "walker", true },
        { "titan", "walker", true },
        // Blasts on tall and flying enemies.
        { "titan", "boss", true },
        { "titan", "bat", true },
        // Modules.
        { "minigun", "walker", true },
        { "minigun", "bat", true },
        { "cannon", "walker", true },
        { "cannon", "boss", true },
        { "cannon", "bat", true },
        { "shield", "walker", false },
        // Every enemy kind against the vehicle.
        { "walker", vehicleTarget, true },
        { "runner", vehicleTarget, true },
        { "bat", vehicleTarget, true },
        { "swarm", vehicleTarget, true },
        { "brute", vehicleTarget, true },
        { "gunner", vehicleTarget, true },
        { "boss", vehicleTarget, true },
        { "biker", vehicleTarget, true },
        { "lobber", vehicleTarget, true },
        { "tank", vehicleTarget, true },
    };

    [Theory]
    [MemberData(nameof(Duels))]
    public void A_duel_lands_the_shooters_table_damage_on_its_target(string shooter, string target, bool expectedToHit)
    {
        var game = new GameFixture().Booted();
        var enemyShooter = target == vehicleTarget;
        // Passing null clears the modules and hero slots, so nothing on the vehicle shoots at an
        // attacking enemy.
        Arm(enemyShooter ? null : shooter);
        game.host.Step(2);
        Battle.StartBattle();
        // No wave: the duel's two sides are all there is.
        EnemySpawner.instance.StopWave();
        Vehicle.instance.SetAlive(toughHealth, true);

        var (victim, damage) = enemyShooter ? EnemyAgainstVehicle(shooter) : ShooterAgainstEnemy(shooter, target);
        var hits = new List<float>();
        // Events that applied no damage are left out; otherwise a hit of zero would fail the
        // comparison with the table damage.
        victim.onDamage += (applied, _, _, _) => { if (applied > 0f) hits.Add(applied); };
        game.host.RunSeconds(duelSeconds);

        if (!expectedToHit)
        {
            Assert.Empty(hits);
            return;
        }
        Assert.True(hits.Count > 0, $"{shooter} never hurt the {target} in {duelSeconds} s");
        // Each hit is compared on its own, because a sum would hide doubled or partial blows: with
        // a damage of 10, hits of 10 and 20 fail although 30 is a multiple of 10.
        foreach (var hit in hits) Assert.Equal(damage, hit, 2);
    }

    [Theory]
    [InlineData("daddy", 6f)]
    [InlineData("daddy", 11f)]
    [InlineData("cannon", 6f)]
    [InlineData("cannon", 11f)]
    [InlineData("titan", 11f)]
    public void Every_shot_at_a_standing_enemy_lands_from_the_first_one(string shooter, float distance)
    {
        var game = new GameFixture().Booted();
        Arm(shooter);
        game.host.Step(2);
        Battle.StartBattle();
        EnemySpawner.instance.StopWave();
        // Finds the shooter and at the same time proves that the loadout produced just one active
        // one; inactive ones in the scene are passed over.
        var shot = Assert.Single(World.FindAll<Shot_ShooterAction>(), s => s.gameObject.activeInHierarchy);
        var volleys = 0;
        shot.onShot += _ => volleys++;
        var enemy = Pool.Get(EnemyTemplates.For("walker"), new Vector2(Vehicle.instance.position.X + distance, Battlefield.SpawnY)).GetComponent<Unit>();
        // Without its detector the enemy serves as a standing target, so the distance given in the
        // row holds for each shot.
        enemy.GetComponent<UnitDetector>().enabled = false;
        enemy.SetAlive(toughHealth, true);
        var hits = 0;
        enemy.onDamage += (applied, _, _, _) => { if (applied > 0f) hits++; };

        game.host.RunSeconds(8f);
        // Firing ends three seconds before the count, so shots still in flight can land. A shot
        // fired at the last moment would otherwise count as a volley without a hit.
        shot.gameObject.SetActive(false);
        game.host.RunSeconds(3f);
        // Guards the comparison below, which zero volleys and zero hits would also satisfy.
        Assert.True(volleys > 0, $"{shooter} never fired");
        Assert.Equal(volleys, hits);
    }

    [Fact]
    public void A_piercing_bolt_at_body_height_hurts_each_enemy_it_passes_once_tall_ones_too()
    {
        var game = new GameFixture().Booted();
        // No hero and no module, so the bolt created below is the vehicle side's one source of
        // damage.
        Arm(null);
        game.host.Step(2);
        Battle.StartBattle();
        EnemySpawner.instance.StopWave();
        var x = Vehicle.instance.position.X;
        var enemies = new List<Unit>();
        foreach (var (id, dx) in new[] { ("walker", 4f), ("runner", 6f), ("boss", 9f) })
        {
            var unit = Pool.Get(EnemyTemplates.For(id), new Vector2(x + dx, Battlefield.SpawnY)).GetComponent<Unit>();
            unit.GetComponent<UnitDetector>().enabled = false;
            enemies.Add(unit);
        }
        // The boss opens in its Spawn state and cannot be hit until it stands, so the bolt has to
        // wait.
        game.host.RunSeconds(3f);
        var hits = new Dictionary<Unit, int>();
        foreach (var unit in enemies)
        {
            unit.SetAlive(toughHealth, true);
            // A unit that is never hit gets no entry and reads as 0, so a miss fails the check for
            // exactly 1 just as a double hit does.
            unit.onDamage += (applied, _, _, _) => { if (applied > 0f) hits[unit] = hits.GetValueOrDefault(unit) + 1; };
        }
        // The bolt flies level at the walker's pivot height, from 1 to 20 units ahead of the
        // vehicle, and so passes the enemies placed at 4, 6 and 9.
        var height = enemies[0].pivot.Y;
        Bullet.Create(BulletTemplates.Through, new Vector2(x + 1f, height), new Vector2(x + 20f, height), Vector2.UnitX, 5f, Team.Enemies);
        game.host.RunSeconds(2f);
        foreach (var unit in enemies) Assert.True(hits.GetValueOrDefault(unit) == 1, $"the {unit.name} took {hits.GetValueOrDefault(unit)} hits");
    }

    /// <summary>Only the one hero on the first slot and only the one module unlocked; none for an enemy's duel.</summary>
    private static void Arm(string shooter)
    {
        var vehicle = (Vehicle_StatData)Data.GetStats(Key_Id.vehicle);
        // The index from the end picks the level of the vehicle's last stage.
        Saves.Int[Key_Save.level(Key_Id.vehicle)].Value = vehicle.stageLevels[^1];
        // Level 0 means not owned. When the shooter is a hero or null no module matches, and they
        // are all locked.
        foreach (var module in Key_Id.allModules) Saves.Int[Key_Save.level(module)].Value = module == shooter ? 1 : 0;
        // Slots are emptied first, because a hero left in one would be a second shooter and break
        // the lookups that expect a single one.
        for (var slot = 0; slot < Key_Save.maxVehicleSlotsQuantity; slot++)
            Saves.String[Key_Save.vehicle_slot_hero_id(0, slot)].Value = "";
        // A module was already unlocked by the loop above; a hero needs both a level and a place
        // in the first slot.
        if (shooter == null || Key_Id.allModules.Contains(shooter)) return;
        Saves.Int[Key_Save.level(shooter)].Value = 1;
        Saves.String[Key_Save.vehicle_slot_hero_id(0, 0)].Value = shooter;
    }

    private static (Unit victim, float damage) ShooterAgainstEnemy(string shooter, string target)
    {
        var stats = Assert.Single(World.FindAll<Shooter_Stats>(), s => s.gameObject.activeInHierarchy);
        // The expected damage comes from the shooter's live stats, so it follows the level that
        // Arm has set.
        var damage = stats.Get(Key_Stat.damage);
        var enemy = Pool.Get(EnemyTemplates.For(target), new Vector2(Vehicle.instance.position.X + 11f, Battlefield.SpawnY)).GetComponent<Unit>();
        enemy.SetAlive(toughHealth, true);
        return (enemy, damage);
    }

    private static (Unit victim, float damage) EnemyAgainstVehicle(string enemyId)
    {
        // Confirms that the cleared loadout took effect before the enemy is brought in.
        Assert.DoesNotContain(World.FindAll<Shooter_Stats>(), s => s.gameObject.activeInHierarchy);
        var vehicle = Vehicle.instance;
        var enemy = Pool.Get(EnemyTemplates.For(enemyId), new Vector2(vehicle.position.X + 8f, Battlefield.SpawnY)).GetComponent<Unit>();
        enemy.SetAlive(toughHealth, true);
        return (vehicle, enemy.GetComponent<Unit_Stats>().Get(Key_Stat.damage));
    }
}
