/*
 * Checks how shooters spend and restore their charge, show it as heat, fire from their muzzles and
 * aim. Each test creates a FightKit, turns a Recipe into a template, instantiates it and takes the
 * components it needs from the new object. Tests of the full cycle start a battle and let the
 * state machine drive the shooter while the kit's host runs; the others call a component directly
 * and read the result at once. Charge runs from 1 when full to about 0 when empty, and the bar
 * shows the opposite, 1 being hottest.
 */
using System.Numerics;
using Engine;
using Kesh;
using State = Key_Animation.State;

[Collection("World")]
public class ShooterTests
{
    /// <summary>
    /// With the defaults a full charge lasts 5 s of firing, 0.2 per second, and comes back in 4 s,
    /// 0.25 per second; the expected times and charges in the tests follow from these rates. Two
    /// muzzles are named so that volleys can alternate.
    /// </summary>
    private static ShooterRecipe Recipe(ShooterRecipe.Charge charge, float spend = 5f, float restore = 4f) => new()
    {
        name = "gun",
        figure = FightKit.ShooterFigure,
        stats = () => new FixedStats("test_gun", (Key_Stat.charge_spend_time, spend), (Key_Stat.charge_restore_time, restore), (Key_Stat.damage, 2f)),
        charge = charge,
        bullet = FightKit.StraightBullet(),
        muzzles = ["muzzle", "muzzle2"],
    };

    /// <summary>
    /// Notes the time and charge at which each state is entered for the first time. TryAdd ignores
    /// later entries, so repeated cycles do not overwrite the first one. Create it before the
    /// battle starts, or early states are missed.
    /// </summary>
    private sealed class Log
    {
        public readonly Dictionary<string, (float time, float charge)> firstEnter = new();
        public Log(SpineFSM fsm, ShootCharge charge) =>
            fsm.onEnter += s => firstEnter.TryAdd(s, ((float)Time.time, charge == null ? 0f : charge.currentCharge));
    }

    [Fact]
    public void A_gradual_shooter_overheats_below_spend_point_and_recharges_above_restore_point()
    {
        var kit = new FightKit();
        var enemy = FightKit.Target("enemy", Team.Enemies, new Vector2(8f, 1f), 1e6f);
        var go = World.Instantiate(Recipe(ShooterRecipe.Charge.Gradual).ToTemplate(), Vector2.Zero);
        var fsm = go.GetComponent<SpineFSM>();
        var charge = go.GetComponent<ShootCharge>();
        var log = new Log(fsm, charge);
        Battle.StartBattle();
        // S 5, overheat 1 s: requested below 0.2; R 4, recharge 1 s: requested above 0.75.
        Assert.Equal(0.2f, charge.playSpendAnimationPoint, 5);
        // The 1 s recharge restores 1/4 of the charge, so it has to begin at 0.75 to end when
        // full. In the same way the 1 s overheat spends the last 1/5.
        Assert.Equal(0.75f, charge.playRestoreAnimationPoint, 5);
        Assert.Equal(1f, charge.currentCharge);

        // Idle alone would already hold before the first shot, so the wait also asks for a
        // recharge to have been seen.
        kit.host.RunUntil(() => log.firstEnter.ContainsKey(State.Recharge) && fsm.currentState.name == State.Idle, 60 * 20);
        var attack = log.firstEnter[State.Attack];
        var overheat = log.firstEnter[State.Overheat];
        var recharge = log.firstEnter[State.Recharge];
        Assert.InRange(overheat.charge, 0.18f, 0.2f);
        // Going from 1 down to 0.2 at 0.2 per second takes 4 s.
        Assert.InRange(overheat.time - attack.time, 3.95f, 4.1f);
        // The overheat second spends the last 0.2, and the final frame may carry the charge a
        // little below zero.
        Assert.InRange(log.firstEnter[State.IdleOverheat].charge, -0.03f, 0.01f);
        Assert.InRange(recharge.charge, 0.75f, 0.77f);
        Assert.Equal(1f, charge.currentCharge);
        Assert.False(charge.needRestore);
        Assert.True(enemy.health < 1e6f, "the shooter hit its target while it fired");
    }

    [Fact]
    public void A_moment_shooter_empties_on_each_shot_shows_full_heat_and_fires_again_after_its_recharge()
    {
        var kit = new FightKit();
        FightKit.Target("enemy", Team.Enemies, new Vector2(8f, 1f), 1e6f);
        var go = World.Instantiate(Recipe(ShooterRecipe.Charge.Moment).ToTemplate(), Vector2.Zero);
        var fsm = go.GetComponent<SpineFSM>();
        var charge = go.GetComponent<ShootCharge>();
        var bar = go.GetComponentInChildren<SpriteSlider>(true);
        var shots = new List<float>();
        go.GetComponent<Shot_ShooterAction>().onShot += _ => shots.Add((float)Time.time);
        float? heatAfterShot = null;
        // Only the first IdleOverheat is kept, through ??=. If the state is never entered the
        // value stays null and the check for full heat fails.
        fsm.onEnter += s => { if (s == State.IdleOverheat) heatAfterShot ??= bar.value; };
        Battle.StartBattle();
        Assert.Equal(0f, bar.value);
        kit.host.RunUntil(() => shots.Count == 2, 60 * 10);
        Assert.Equal(1f, heatAfterShot);
        // Four seconds of restoring from empty, the last one of them playing the recharge.
        Assert.InRange(shots[1] - shots[0], 4f, 4.6f);
    }

    /// <summary>
    /// The expected values fit 1.08 × (1 - charge), held at 1: a charge of 0.5 gives 0.54, and
    /// 0.074 gives just over 1, so the bar reads full heat before the charge is quite empty. A
    /// charge below zero also stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.54f)]
    [InlineData(1f, 0f)]
    [InlineData(0.074f, 1f)]
    [InlineData(-0.02f, 1f)]
    public void The_heat_bar_shows_heat_running_a_little_ahead_of_the_charge(float chargeValue, float heat)
    {
        new FightKit();
        var go = World.Instantiate(Recipe(ShooterRecipe.Charge.Gradual).ToTemplate(), Vector2.Zero);
        // Assigning the charge is enough to refresh the bar; no frame runs between this line and
        // the check.
        go.GetComponent<ShootCharge>().currentCharge = chargeValue;
        Assert.Equal(heat, go.GetComponentInChildren<SpriteSlider>(true).value, 2);
    }

    /// <summary>
    /// Covers a full charge with and without the restore flag, one so close to full that a step
    /// could overshoot, and one in the middle.
    /// </summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(1f, true)]
    [InlineData(0.999f, true)]
    [InlineData(0.5f, false)]
    public void Resting_fills_the_charge_up_to_full_and_the_bar_always_shows_the_charge_it_has(float start, bool needRestore)
    {
        var kit = new FightKit();
        var go = World.Instantiate(Recipe(ShooterRecipe.Charge.Gradual).ToTemplate(), Vector2.Zero);
        var charge = go.GetComponent<ShootCharge>();
        var bar = go.GetComponentInChildren<SpriteSlider>(true);
        Battle.StartBattle();
        kit.host.Step();
        // SpendAll raises needRestore; the charge is then overwritten, so the flag and the charge
        // can be combined freely.
        if (needRestore) charge.SpendAll();
        charge.currentCharge = start;

        // One direct call is one restoring step. It may not pass 1, must update the bar at once,
        // and asks for the recharge animation only above the restore point.
        charge.Restoring(out var recharge);
        if (start == 1f) Assert.Equal(1f, charge.currentCharge);
        else Assert.InRange(charge.currentCharge, start + 1e-4f, 1f);
        Assert.Equal(ShowCharge_ShooterAction.Heat(charge.currentCharge), bar.value);
        Assert.Equal(charge.currentCharge > charge.playRestoreAnimationPoint, recharge);
        // The flag drops only when the charge reaches 1; a partly restored shooter that had to
        // restore still has to.
        Assert.Equal(needRestore && charge.currentCharge < 1f, charge.needRestore);
    }

    [Fact]
    public void Between_battles_the_charge_does_not_restore_but_firing_still_spends_it()
    {
        var kit = new FightKit();
        FightKit.Target("enemy", Team.Enemies, new Vector2(8f, 1f), 1e6f);
        var go = World.Instantiate(Recipe(ShooterRecipe.Charge.Gradual).ToTemplate(), Vector2.Zero);
        var fsm = go.GetComponent<SpineFSM>();
        var charge = go.GetComponent<ShootCharge>();
        Battle.StartBattle();
        kit.host.RunSeconds(1f);
        Battle.FinishBattle(Battle.FinishType.Victory);
        Assert.Equal(State.Idle, fsm.currentState.name);
        var left = charge.currentCharge;
        // One second of firing at 0.2 per second leaves about 0.8; the range leaves room for the
        // moment before the attack begins.
        Assert.InRange(left, 0.78f, 0.84f);
        kit.host.RunSeconds(2f);
        // Exact equality is meant: two idle seconds outside a battle must not add even one step of
        // restoring.
        Assert.Equal(left, charge.currentCharge);
        // Forcing the state makes the shooter fire without a battle, and another second costs the
        // usual 0.2.
        fsm.SetForceState(State.Attack);
        kit.host.RunSeconds(1f);
        Assert.InRange(charge.currentCharge, left - 0.21f, left - 0.19f);
    }

    [Fact]
    public void A_volley_leaves_from_one_muzzle_and_the_next_from_the_other_each_bullet_with_its_own_deviation()
    {
        var kit = new FightKit();
        var recipe = Recipe(ShooterRecipe.Charge.None);
        recipe.bulletsQuantity = 3;
        recipe.deviation = 20f;
        var go = World.Instantiate(recipe.ToTemplate(), new Vector2(-2f, 0f));
        kit.host.Step();
        var shot = go.GetComponent<Shot_ShooterAction>();
        shot.Volley();
        shot.Volley();
        shot.Volley();
        // The groups of three below rely on the bullets being listed in firing order.
        var bullets = FightKit.Flying("test_shot");
        Assert.Equal(9, bullets.Count);
        // The shooter stands at (-2, 0), so these points are muzzle offsets of (0.5, 1) and (0.5,
        // 1.2). The third volley is back at the first one, which shows the alternation wraps
        // round.
        var first = new Vector2(-1.5f, 1f);
        var second = new Vector2(-1.5f, 1.2f);
        Assert.All(bullets.Take(3), b => Assert.Equal(first, b.shotPosition));
        Assert.All(bullets.Skip(3).Take(3), b => Assert.Equal(second, b.shotPosition));
        Assert.All(bullets.Skip(6), b => Assert.Equal(first, b.shotPosition));
        // A deviation of 20 degrees is the whole spread, 10 to each side; the 0.01 allows for
        // rounding in the angle.
        Assert.All(bullets, b => Assert.InRange(MathF.Atan2(b.direction.Y, b.direction.X) * 180f / MathF.PI, -10.01f, 10.01f));
        Assert.True(bullets.Select(b => b.direction.Y).Distinct().Count() > 1, "each bullet drew its own deviation");
    }

    [Fact]
    public void Aiming_leads_a_walking_target_and_an_aimed_ability_holds_its_direction_until_the_battle_ends()
    {
        var kit = new FightKit();
        var enemy = FightKit.Target("enemy", Team.Enemies, new Vector2(10f, 1f), 1e6f);
        enemy.velocityX = -2f;
        var go = World.Instantiate(Recipe(ShooterRecipe.Charge.None).ToTemplate(), Vector2.Zero);
        var targeting = go.GetComponent<Targeting_ShooterAction>();
        var bone = go.GetComponent<DirectionBone>();
        Battle.StartBattle();
        kit.host.RunSeconds(0.5f);
        Assert.Equal(State.Attack, go.GetComponent<SpineFSM>().currentState.name);
        // Ten units away at 2 units per second to the left: one unit ahead of it.
        Assert.Equal(9f, targeting.target.X, 3);
        Assert.Equal(1f, targeting.target.Y, 3);
        // The direction is checked only after another second, which gives the bone time to turn.
        kit.host.RunSeconds(1f);
        Assert.True(Vector2.Distance(bone.currentDirection, Vector2.UnitX) < 0.01f);

        var up = Vector2.Normalize(new Vector2(1f, 1f));
        // The enemy is still there, so holding this direction for a second shows that fixed mode
        // overrides automatic aiming.
        targeting.SetFixedMode(new Vector2(5f, 5f), up);
        kit.host.RunSeconds(1f);
        Assert.True(Vector2.Distance(bone.currentDirection, up) < 0.01f);
        Battle.FinishBattle(Battle.FinishType.Cancel);
        // The mode returns to Auto within FinishBattle itself, with no frame run, while the bone
        // needs time to swing back to the right.
        Assert.Equal(Targeting_ShooterAction.Mode.Auto, targeting.currentMode);
        kit.host.RunSeconds(1f);
        Assert.True(Vector2.Distance(bone.currentDirection, Vector2.UnitX) < 0.01f, "at rest the arm points right");
    }
}
