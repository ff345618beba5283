/*
 * Checks how a bullet flies, whom it strikes and how it ends, for straight shots and ballistic
 * shells. The two recipe helpers supply the templates; a test launches one with Bullet.Create,
 * steps the host of its own FightKit and compares the targets' health, which starts at 100. Tests
 * that need the state at impact hook the bullet's SpineFSM and act on its entry into Attack,
 * because the bullet is deactivated for reuse afterwards.
 */
using System.Numerics;
using Engine;
using Kesh;

[Collection("World")]
public class BulletTests
{
    /// <summary>
    /// Stop mode and explosion width go into the name, so the variants used here get different
    /// names; two explosions that differ only in height would share one. Direct damage is switched
    /// off as soon as there is an explosion, so a blast test sees the blast's damage alone.
    /// </summary>
    private static Template Straight(BulletRecipe.Stop stop = BulletRecipe.Stop.OneTarget, Vector2 explosion = default) => new BulletRecipe
    {
        name = "shot_" + stop + "_" + explosion.X, figure = FightKit.BulletFigure, stop = stop, speed = 20f, explosion = explosion,
        directHit = explosion == Vector2.Zero,
    }.ToTemplate();

    private static Template Shell() => new BulletRecipe
    {
        name = "shell", figure = FightKit.BulletFigure, stop = BulletRecipe.Stop.Floor, ballistic = true, directHit = false,
    }.ToTemplate();

    [Theory]
    [InlineData(0.70710678f, 0.70710678f, 10f, 0f)]
    [InlineData(-0.70710678f, 0.70710678f, -10f, 0f)]
    public void A_45_degree_shell_over_10_units_on_the_level_is_launched_at_the_root_of_120(float dirX, float dirY, float dx, float dy)
    {
        // On level ground the range at 45 degrees is v² / g, so 10 units with v² = 120 means a
        // gravity of 12. Both components then have the size 10.954 × 0.7071 = 7.746, and only the
        // sign of X differs between the cases.
        var v = SetBallisticVelocity_BulletAction.LaunchVelocity(new Vector2(dirX, dirY), new Vector2(2f, 1f), new Vector2(2f + dx, 1f + dy));
        Assert.Equal(MathF.Sqrt(120f), v.Length(), 3);
        Assert.Equal(MathF.Sign(dirX), MathF.Sign(v.X));
        // Equal cross products mean the velocity is parallel to the given direction. They would
        // also accept the opposite direction, which the sign check above rules out.
        Assert.Equal(v.X * dirY, v.Y * dirX, 4);
    }

    [Fact]
    public void A_launched_shell_arcs_down_onto_its_target_and_lands_on_the_floor()
    {
        var kit = new FightKit();
        var shot = new Vector2(-6f, -3f);
        var target = new Vector2(2f, -3f);
        var shell = Bullet.Create(Shell(), shot, target, Vector2.Normalize(new Vector2(1f, 1.2f)), 5f, Team.Enemies);
        var fsm = shell.GetComponent<SpineFSM>();
        Vector2? landed = null;
        var highest = float.MinValue;
        fsm.onEnter += s => { if (s == Key_Animation.State.Attack) landed = shell.pivot; };
        // The condition doubles as a probe: each time it is evaluated it also records the height,
        // so the peak is known once the shell has landed.
        kit.host.RunUntil(() =>
        {
            highest = MathF.Max(highest, shell.pivot.Y);
            return landed != null;
        }, 600);
        Assert.NotNull(landed);
        Assert.InRange(landed.Value.X, target.X - 0.4f, target.X + 0.4f);
        // A level shot over 8 units with slope 1.2 peaks at 8 × 1.2 / 4 = 2.4 above its start, at
        // about -0.6. A straight flight would stay at -3.
        Assert.True(highest > -1f, "the shell flew an arc, not a straight line");
        // Turned along its arc: pointing down as it lands.
        Assert.True(shell.direction.Y < -0.5f);
    }

    [Fact]
    public void Of_two_overlapping_enemies_the_one_earlier_in_the_alive_list_takes_the_hit_and_only_it()
    {
        var kit = new FightKit();
        // The order of these two calls matters: the unit created first is expected to take the
        // hit, though the second stands only 0.2 behind it.
        var first = FightKit.Target("first", Team.Enemies, new Vector2(5f, 0f));
        var second = FightKit.Target("second", Team.Enemies, new Vector2(5.2f, 0f));
        var bullet = Bullet.Create(Straight(), Vector2.Zero, new Vector2(5f, 0f), Vector2.UnitX, 12f, Team.Enemies);
        kit.host.RunSeconds(1f);
        Assert.Equal(88f, first.health);
        Assert.Equal(100f, second.health);
        Assert.False(bullet.gameObject.activeSelf, "the bullet went back to the pool after its impact");
    }

    [Fact]
    public void A_one_target_bullet_flies_past_its_own_side_to_the_rival_behind()
    {
        var kit = new FightKit();
        var friend = FightKit.Target("friend", Team.Player, new Vector2(3f, 0f));
        var enemy = FightKit.Target("enemy", Team.Enemies, new Vector2(7f, 0f));
        // The last argument is the team that can be hurt. The friend at x 3 lies in the line of
        // fire before the enemy at 7, and the bullet must not stop there.
        Bullet.Create(Straight(), Vector2.Zero, enemy.pivot, Vector2.UnitX, 30f, Team.Enemies);
        kit.host.RunSeconds(1f);
        Assert.Equal(100f, friend.health);
        Assert.Equal(70f, enemy.health);
    }

    [Fact]
    public void A_through_targets_bullet_crosses_every_unit_and_ends_only_past_the_battlefield_edge()
    {
        var kit = new FightKit();
        var a = FightKit.Target("a", Team.Enemies, new Vector2(3f, 0f));
        var b = FightKit.Target("b", Team.Enemies, new Vector2(8f, 0f));
        var bullet = Bullet.Create(Straight(BulletRecipe.Stop.ThroughTargets), Vector2.Zero, a.pivot, Vector2.UnitX, 30f, Team.Enemies);
        Vector2? ended = null;
        bullet.GetComponent<SpineFSM>().onEnter += s => { if (s == Key_Animation.State.Attack) ended = bullet.pivot; };
        kit.host.RunSeconds(2f);
        Assert.NotNull(ended);
        // In 2 s the bullet could cover 40 units, so it is the edge at x 20 that ends it. The
        // upper bound allows less than one unit of overshoot.
        Assert.True(ended.Value.X >= 20f, "ended at x " + ended.Value.X);
        Assert.True(ended.Value.X < 21f);
        // Direct hits are on in this recipe, yet neither unit loses health and no collided unit is
        // recorded: in this stop mode, passing through a unit is not a collision.
        Assert.Equal(100f, a.health);
        Assert.Equal(100f, b.health);
        Assert.Null(bullet.GetComponent<BulletDetector>().collidedUnit);
    }

    [Fact]
    public void A_blast_damages_every_rival_inside_its_box_as_an_explosion_and_draws_upright()
    {
        var kit = new FightKit();
        var hit = FightKit.Target("hit", Team.Enemies, new Vector2(5f, 0f));
        var near = FightKit.Target("near", Team.Enemies, new Vector2(5.9f, 0.5f));
        var far = FightKit.Target("far", Team.Enemies, new Vector2(8f, 0f));
        var friend = FightKit.Target("friend", Team.Player, new Vector2(5.5f, 0f));
        var types = new List<DamageType>();
        near.onDamage += (_, _, _, t) => types.Add(t);
        // The slight tilt gives the bullet a rotation in flight; without it, the zero rotation at
        // the blast would prove nothing. The box reaches 1.5 to each side of an impact near x 5:
        // it takes in the unit at 5.9 but not the one at 8.
        var bullet = Bullet.Create(Straight(explosion: new Vector2(3f, 3f)), Vector2.Zero, hit.pivot, Vector2.Normalize(new Vector2(1f, 0.02f)), 25f, Team.Enemies);
        float? rotationAtBlast = null;
        bullet.GetComponent<SpineFSM>().onEnter += s => { if (s == Key_Animation.State.Attack) rotationAtBlast = bullet.transform.rotation; };
        kit.host.RunSeconds(1f);
        Assert.Equal(75f, hit.health);
        Assert.Equal(75f, near.health);
        Assert.Equal(100f, far.health);
        Assert.Equal(100f, friend.health);
        // A single entry also shows that the blast struck this unit only once.
        Assert.Equal([DamageType.Explosion], types);
        Assert.Equal(0f, rotationAtBlast);
    }

    [Fact]
    public void A_pooled_bullet_comes_back_clean_and_hits_again()
    {
        var kit = new FightKit();
        var enemy = FightKit.Target("enemy", Team.Enemies, new Vector2(4f, 0f));
        // Both shots must use this one template for the second to get the first one's object back.
        var template = Straight();
        var first = Bullet.Create(template, Vector2.Zero, enemy.pivot, Vector2.UnitX, 10f, Team.Enemies);
        // The flight over 4 units takes about 0.2 s, which leaves time for the impact to end and
        // the bullet to be released.
        kit.host.RunSeconds(0.6f);
        var second = Bullet.Create(template, new Vector2(0f, 0.5f), enemy.pivot, Vector2.UnitX, 7f, Team.Enemies);
        Assert.Same(first, second);
        Assert.Equal(new Vector2(0f, 0.5f), second.shotPosition);
        Assert.Equal(7f, second.damage);
        Assert.False(second.GetComponent<BulletDetector>().collided);
        kit.host.RunSeconds(0.6f);
        // Both hits count: 100 - 10 - 7 = 83.
        Assert.Equal(83f, enemy.health);
    }
}
