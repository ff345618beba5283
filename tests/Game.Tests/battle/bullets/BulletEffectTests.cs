/*
 * Fires bullets built from recipes and checks what they leave behind besides plain damage:
 * fragments, a slowdown with a tint, and a flash of the skin. Each test makes a new FightKit,
 * turns a recipe into a template, launches it with Bullet.Create and then steps the kit's host.
 * What holds at the moment of impact is read in an onEnter handler of the bullet's SpineFSM, where
 * entering Attack marks the impact.
 */
using System.Numerics;
using Engine;
using Kesh;

[Collection("World")]
public class BulletEffectTests
{
    /// <summary>
    /// FightKit.Flying finds these bullets by the recipe's name in the cluster test, so the two
    /// strings must stay equal.
    /// </summary>
    private static Template Fragment() => new BulletRecipe
    {
        name = "fragment", figure = FightKit.BulletFigure, stop = BulletRecipe.Stop.Floor, ballistic = true, directHit = false,
        explosion = new Vector2(0.5f, 0.5f),
    }.ToTemplate();

    [Fact]
    public void A_cluster_shell_with_3_point_7_fragments_bursts_into_3_that_fan_upwards_and_land_about_it()
    {
        var kit = new FightKit();
        // The count is cut to a whole number: 3.7 gives 3 fragments, where rounding would give 4.
        // The damage of 4 goes to each fragment whole, in place of the shell's own 10.
        var stats = new FixedStats("test_cluster", (Key_Stat.fragments_quantity, 3.7f), (Key_Stat.fragments_damage, 4f));
        var cluster = new BulletRecipe
        {
            name = "cluster", figure = FightKit.BulletFigure, stop = BulletRecipe.Stop.Floor, ballistic = true, directHit = false,
            fragmentsStats = () => stats, fragment = Fragment(),
        }.ToTemplate();
        var shell = Bullet.Create(cluster, new Vector2(-8f, -3f), new Vector2(0f, -3f), Vector2.Normalize(new Vector2(1f, 1f)), 10f, Team.Enemies);
        Vector2? impact = null;
        List<Bullet> fragments = null;
        // Impact point and fragments are taken in the same callback, so the offsets checked below
        // are measured from the exact spot of the burst.
        shell.GetComponent<SpineFSM>().onEnter += s =>
        {
            if (s != Key_Animation.State.Attack) return;
            impact = shell.pivot;
            fragments = FightKit.Flying("fragment");
        };
        kit.host.RunUntil(() => impact != null, 600);
        Assert.Equal(3, fragments.Count);
        Assert.All(fragments, f =>
        {
            Assert.Equal(4f, f.damage);
            Assert.Equal(Team.Enemies, f.damagableTeam);
            Assert.Equal(impact.Value + new Vector2(0f, 0.5f), f.shotPosition);
            Assert.True(f.targetPosition.Y == impact.Value.Y && MathF.Abs(f.targetPosition.X - impact.Value.X) <= 3.54f);
            Assert.True(Vector2.Dot(f.GetComponent<BallisticVelocity>().velocity, Vector2.UnitY) > 0f, "launched upwards");
        });
        var landed = new List<float>();
        foreach (var f in fragments)
        {
            var fragment = f;
            fragment.GetComponent<SpineFSM>().onEnter += s => { if (s == Key_Animation.State.Attack) landed.Add(fragment.pivot.X); };
        }
        kit.host.RunUntil(() => landed.Count == 3, 600);
        // The landing range is 0.36 wider than the aiming range of 3.54, which leaves room for a
        // fragment to touch down a little off its target.
        Assert.All(landed, x => Assert.InRange(x, impact.Value.X - 3.9f, impact.Value.X + 3.9f));
    }

    [Fact]
    public void A_freeze_halves_a_units_speeds_and_tints_it_until_the_slowdown_ends_then_restores_both()
    {
        var kit = new FightKit();
        Data.promo.repairBooster.enemySpeedCoef = 0.5f;
        Data.promo.repairBooster.slowdownDuration = 2f;
        var unit = FightKit.SkinnedTarget("walker", Team.Enemies, new Vector2(5f, 0f));
        // The stat objects are kept, so later reads of value show the slowdown come and go; the
        // full speed is copied before the shot to compare with.
        unit.GetStat(StatType.MoveSpeed, out var move);
        unit.GetStat(StatType.AttackSpeed, out var attack);
        var full = move.value;
        var frost = new Color(0.5f, 0.8f, 1f, 0.6f);
        var freezing = new BulletRecipe
        {
            name = "freezing", figure = FightKit.BulletFigure, stop = BulletRecipe.Stop.ThroughTargets, speed = 20f, directHit = false,
            freezeArea = new Vector2(1.4f, 3f), freezeColor = frost,
        }.ToTemplate();
        Bullet.Create(freezing, Vector2.Zero, unit.pivot, Vector2.UnitX, 0f, Team.Enemies);
        // At speed 20 the bullet covers the 5 units in about 0.25 s, so a 2 s slowdown ends near
        // 2.25 s. The checks at 0.5 s and 2.1 s fall inside it, the one at 2.6 s after it.
        kit.host.RunSeconds(0.5f);
        Assert.Equal(full * 0.5f, move.value, 4);
        Assert.Equal(0.5f, attack.value, 4);
        // The alpha of the freeze colour, 0.6, becomes the strength of the fill.
        Assert.Equal(0.6f, unit.skinColor.fillPhase, 3);
        Assert.Equal(frost.b, unit.skinColor.fillColor.b, 3);
        kit.host.RunSeconds(1.6f);
        Assert.Equal(full * 0.5f, move.value, 4);
        kit.host.RunSeconds(0.5f);
        Assert.Equal(full, move.value, 4);
        Assert.Equal(1f, attack.value, 4);
        Assert.Equal(0f, unit.skinColor.fillPhase, 3);
    }

    [Theory]
    [InlineData(false, 0.35f)]
    [InlineData(true, 0.9f)]
    public void A_bullet_hit_flashes_the_skin_at_0_35_and_a_blast_at_0_9(bool blast, float strength)
    {
        var kit = new FightKit();
        var unit = FightKit.SkinnedTarget("walker", Team.Enemies, new Vector2(4f, 0f));
        var bullet = new BulletRecipe
        {
            name = blast ? "rocket" : "round", figure = FightKit.BulletFigure, speed = 20f, directHit = !blast,
            explosion = blast ? new Vector2(2f, 2f) : Vector2.Zero,
        }.ToTemplate();
        float? atHit = null;
        var b = Bullet.Create(bullet, Vector2.Zero, unit.pivot, Vector2.UnitX, 5f, Team.Enemies);
        // The flash fades, so its full strength has to be sampled on impact and not after the run.
        b.GetComponent<SpineFSM>().onEnter += s => { if (s == Key_Animation.State.Attack) atHit = unit.skinColor.fillPhase; };
        kit.host.RunUntil(() => atHit != null, 120);
        Assert.Equal(95f, unit.health);
        Assert.Equal(strength, atHit.Value, 3);
        // About half the flash must be left after 0.1 s for a hit and 0.3 s for a blast: 0.9 has
        // to lie between 0.36 and 0.54. It is gone by 0.3 s and 0.7 s in total.
        kit.host.RunSeconds(blast ? 0.3f : 0.1f);
        Assert.InRange(unit.skinColor.fillPhase, strength * 0.4f, strength * 0.6f);
        kit.host.RunSeconds(blast ? 0.4f : 0.2f);
        Assert.Equal(0f, unit.skinColor.fillPhase, 3);
    }
}
