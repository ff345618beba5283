/*
 * Checks the parts that make up a unit: health changes and their events, membership of
 * Battle.aliveUnits, stats, skin colours, draw scaling and the limited lifetime. Health tests take
 * a unit from the shared BattleKit, subscribe to its events and then act on it, because listeners
 * added later would miss the reports. Stat and visual tests create bare GameObjects, where adding
 * a component already enables it. Lifetime tests set a frame of 0.25 s and count frames. The two
 * nested classes at the end supply stats with values chosen by the test.
 */
using Engine;
using Engine.Skeletal;

[Collection("World")]
public class UnitTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case begins with its
    /// own kit.
    /// </summary>
    private readonly BattleKit _kit = new();

    /// <summary>
    /// The two SetAlive forms differ in the second argument: true makes the amount the new maximum
    /// too, false leaves the maximum alone, even when health ends above it.
    /// </summary>
    public enum Op { Damage, Heal, SetAlive, SetAliveKeepMax }

    /// <summary>
    /// The reported amount is what really changed: 30 damage on 20 health reports 20, and a heal of
    /// 50 from 90 of 100 reports -10. Damage to a unit already at zero reports 0 but still raises
    /// onDeath.
    /// </summary>
    [Theory]
    // health, max, op, amount → health, max, reported amount, deaths, still in the alive list
    [InlineData(20f, 100f, Op.Damage, 30f, 0f, 100f, 20f, 1, false)]
    [InlineData(0f, 100f, Op.Damage, 5f, 0f, 100f, 0f, 1, false)]
    [InlineData(20f, 100f, Op.Damage, 20f, 0f, 100f, 20f, 1, false)]
    [InlineData(20f, 100f, Op.Damage, 19.5f, 0.5f, 100f, 19.5f, 0, true)]
    [InlineData(90f, 100f, Op.Heal, 50f, 100f, 100f, -10f, 0, true)]
    [InlineData(0f, 100f, Op.Heal, 5f, 5f, 100f, -5f, 0, true)]
    [InlineData(10f, 100f, Op.SetAlive, 1e9f, 1e9f, 1e9f, 0f, 0, true)]
    [InlineData(10f, 100f, Op.SetAliveKeepMax, 250f, 250f, 100f, 0f, 0, true)]
    [InlineData(10f, 100f, Op.SetAliveKeepMax, 0f, 0f, 100f, 0f, 0, true)]
    public void Damage_heal_and_health_reset(float health, float max, Op op, float amount,
        float expectedHealth, float expectedMax, float reported, int deaths, bool listed)
    {
        var unit = _kit.Unit("u", Team.Enemies, 0f, health: max);
        // Writes the field directly, so no event is raised and the single report checked below
        // belongs to the operation under test. It also leaves a unit at zero health in the alive
        // list.
        unit._health = health;
        var reports = new List<(float applied, float health, float max, DamageType type)>();
        var died = 0;
        unit.onDamage += (a, h, m, t) => reports.Add((a, h, m, t));
        unit.onDeath += () => died++;

        switch (op)
        {
            case Op.Damage: unit.ApplyDamage(amount, DamageType.Bullet); break;
            case Op.Heal: unit.ApplyHeal(amount); break;
            case Op.SetAlive: unit.SetAlive(amount, true); break;
            case Op.SetAliveKeepMax: unit.SetAlive(amount, false); break;
        }

        Assert.Equal(expectedHealth, unit.health);
        Assert.Equal(expectedMax, unit.maxHealth);
        // Each operation must report exactly once, also when it changes nothing.
        var report = Assert.Single(reports);
        Assert.Equal(reported, report.applied);
        Assert.Equal((expectedHealth, expectedMax), (report.health, report.max));
        Assert.Equal(op == Op.Damage ? DamageType.Bullet : DamageType.None, report.type);
        Assert.Equal(deaths, died);
        // Leaving the list follows from a death, not from the health value: SetAlive to 0 keeps
        // the unit listed, while lethal damage removes it.
        Assert.Equal(listed, Battle.aliveUnits.Contains(unit));
    }

    [Fact]
    public void A_listener_that_heals_in_time_prevents_the_death()
    {
        var unit = _kit.Unit("u", Team.Enemies, 0f, health: 10f);
        var died = false;
        // Damage is reported before death is decided, so health restored here is what the death
        // check sees. SetAlive raises onDamage again, with health 1, and the condition stops the
        // listener from calling itself without end.
        unit.onDamage += (_, h, _, _) => { if (h <= 0f) unit.SetAlive(1f, false); };
        unit.onDeath += () => died = true;
        unit.ApplyDamage(50f, DamageType.MeleeHit);
        Assert.False(died);
        Assert.Contains(unit, Battle.aliveUnits);
    }

    [Fact]
    public void A_re_enabled_unit_keeps_no_damage_or_death_listeners_but_keeps_its_enable_listeners()
    {
        var unit = _kit.Unit("u", Team.Enemies, 0f);
        int damages = 0, deaths = 0, enables = 0;
        unit.onDamage += (_, _, _, _) => damages++;
        unit.onDeath += () => deaths++;
        unit.onEnabled += () => enables++;

        unit.gameObject.SetActive(false);
        Assert.DoesNotContain(unit, Battle.aliveUnits);
        unit.gameObject.SetActive(true);
        // Checks for exactly one entry, so enabling may not list the unit twice.
        Assert.Single(Battle.aliveUnits, unit);
        unit.ApplyDamage(500f, DamageType.Bullet);

        // The damage and death listeners were dropped by the disable and enable, so even lethal
        // damage counts nothing. The enable listener was added after creation and therefore counts
        // only the second enable.
        Assert.Equal((0, 0, 1), (damages, deaths, enables));
    }

    [Fact]
    public void GetStat_finds_the_first_stat_of_the_type()
    {
        var unit = _kit.Unit("u", Team.Enemies, 0f);
        var attack = new Fixed_Stat(1f, StatType.AttackSpeed);
        var first = new Fixed_Stat(2f, StatType.MoveSpeed);
        // A stat of another type comes first and a second MoveSpeed last, so the search must match
        // by type and stop at the first match.
        unit._stats.AddRange([attack, first, new Fixed_Stat(3f, StatType.MoveSpeed)]);
        Assert.True(unit.GetStat(StatType.MoveSpeed, out var found));
        Assert.Same(first, found);
        unit._stats.Clear();
        // The out value is cleared on failure; the stat found earlier must not remain in it.
        Assert.False(unit.GetStat(StatType.MoveSpeed, out found));
        Assert.Null(found);
    }

    [Fact]
    public void A_stat_reads_origin_times_coef_and_re_enabling_restores_the_origin()
    {
        var stat = new Fixed_Stat(3f, StatType.MoveSpeed);
        var changes = 0;
        stat.onChanged += () => changes++;
        var go = new GameObject("stat", stat);
        Assert.Equal(1, changes); // the enable re-reads the origin

        // Setting the coefficient recalculates at once: 3 × 0.5 = 1.5.
        stat.coef = 0.5f;
        Assert.Equal(1.5f, stat.value);
        stat.origin = 4f;
        Assert.Equal(1.5f, stat.value); // cached until re-read
        stat.UpdateOriginValue();
        // The re-read keeps the coefficient: 4 × 0.5 = 2.
        Assert.Equal(2f, stat.value);

        go.SetActive(false);
        go.SetActive(true);
        // Re-enabling also puts the coefficient back to 1, so the value is the bare origin of 4.
        Assert.Equal(4f, stat.value);
        // Four fits one change each for the first enable, the coefficient, the re-read and the
        // second enable; assigning the origin field raises none.
        Assert.Equal(4, changes);
    }

    [Fact]
    public void Move_speed_comes_from_the_stat_data_and_set_coefficients_are_not_supported()
    {
        var move = new MoveSpeed_Stat { _id = Id.For("runner") };
        // Adding the stat to an object enables it, and that is when the value is read from the
        // data by id.
        new GameObject("runner", move);
        Assert.Equal(2.4f, move.value);
        Assert.Equal(1f, new AttackSpeed_Stat().value);
        var stats = new Unit_Stats { _data = Data.GetStats("runner") };
        Assert.Equal(1f, stats.GetCoef(Key_Stat.damage));
        Assert.Equal(Data.GetStats("runner").GetCurrent(Key_Stat.health), stats.Get(Key_Stat.health));
        // The coefficient always reads as 1 here and setting it throws, so code that scales stats
        // cannot go through Unit_Stats.
        Assert.Throws<NotImplementedException>(() => stats.SetCoef(Key_Stat.damage));
    }

    [Fact]
    public void Skin_colours_blend_to_the_strongest_fill_and_the_mean_colour_and_a_cleared_one_leaves()
    {
        var skeleton = new SkeletonAnimation();
        var skin = new SkinColor { _skeleton = skeleton };
        new GameObject("skin", skeleton, skin);
        var blue = new Color(0f, 0f, 1f, 1f);

        skin.SetFill(SkinColor.ColorType.SaveFrozen, blue, 0.6f);
        // An entry set to phase 0 still takes part in the blend made by that same call: the mean
        // of blue and white is (0.5, 0.5, 1), while the phase is the larger of 0.6 and 0.
        skin.SetFill(SkinColor.ColorType.Damaged, Color.white, 0f);
        Assert.Equal(0.6f, skeleton.fillPhase);
        Assert.Equal(new Color(0.5f, 0.5f, 1f, 1f), skeleton.fillColor);

        // By this call the white entry has gone, so the colour is pure blue. The phase follows the
        // new 0.3 and does not hold on to the earlier peak of 0.6.
        skin.SetFill(SkinColor.ColorType.SaveFrozen, blue, 0.3f);
        Assert.Equal(0.3f, skeleton.fillPhase);
        Assert.Equal(blue, skeleton.fillColor);

        skin.SetFill(SkinColor.ColorType.SaveFrozen, blue, 0f);
        Assert.Equal(0f, skeleton.fillPhase);
    }

    [Fact]
    public void Draw_scaler_enlarges_to_the_front_and_restores_when_disabled()
    {
        var renderer = new SkeletonAnimation { sortingOrder = 3 };
        var scaler = new DrawScaler { _scaledSize = 1.5f, _sortingGroup = renderer };
        var go = new GameObject("ally", renderer, scaler);
        // Assigned after construction because the transform belongs to the object that the scaler
        // is added to.
        scaler._scalableTransform = go.transform;
        go.transform.localScale = new System.Numerics.Vector2(0.8f, 0.8f);

        scaler.Scale();
        // The scaled size replaces the current scale and is not multiplied by it: 1.5, not 0.8 ×
        // 1.5 = 1.2. Disabling brings back the scale and order that were in place before.
        Assert.Equal((1.5f, DrawScaler.frontSortOrder), (go.transform.localScale.X, renderer.sortingOrder));
        scaler.enabled = false;
        Assert.Equal((0.8f, 3), (go.transform.localScale.X, renderer.sortingOrder));
    }

    [Fact]
    public void A_lifetime_expires_on_the_first_frame_below_zero_and_strikes_again_every_frame()
    {
        // Frames of 0.25 s make the 2 s lifetime reach exactly 0 after eight frames.
        _kit.host.frameTime = 0.25f;
        var unit = _kit.Unit("ally", Team.Player, 0f, health: 40f);
        var timer = new LifeTimer { _unit = unit, _stats = new Unit_Stats { _data = new Lifetime_StatData(2f) } };
        var left = new List<float>();
        timer.onLifeTimeChanged += (l, m) => { left.Add(l); Assert.Equal(2f, m); };
        var deaths = 0;
        unit.onDeath += () => deaths++;
        unit.gameObject.Add(timer);

        // Eight frames of 0.25 s use up exactly 2 s with no rounding error, and at exactly 0 the
        // unit must still be alive at full health.
        _kit.host.Step(8);
        Assert.Equal(0f, left[^1]);
        Assert.Equal((0, 40f), (deaths, unit.health));
        // The ninth frame takes the time to -0.25, and that kills the unit whatever health it has.
        _kit.host.Step();
        Assert.Equal((1, 0f), (deaths, unit.health));
        _kit.host.Step();
        // The timer keeps striking the dead unit, and each strike raises onDeath again, so death
        // listeners on such units must cope with repeated calls.
        Assert.Equal(2, deaths);
    }

    [Fact]
    public void The_lifetime_bar_follows_the_time_left_and_goes_at_the_end()
    {
        _kit.host.frameTime = 0.25f;
        var unit = _kit.Unit("ally", Team.Player, 0f);
        var timer = new LifeTimer { _unit = unit, _stats = new Unit_Stats { _data = new Lifetime_StatData(2f) } };
        var barObject = unit.gameObject.Child("Bar");
        var fill = barObject.Child("Fill", new Engine.Drawing.SpriteRenderer { size = new System.Numerics.Vector2(1f, 0.1f) });
        var slider = barObject.Add(new Kesh.SpriteSlider { _fill = fill.GetComponent<Engine.Drawing.SpriteRenderer>() });
        unit.gameObject.Add(timer);
        unit.gameObject.Add(new LifeTimerSlider { _lifeTimer = timer, _slider = slider });

        _kit.host.Step();
        // One frame leaves 1.75 of 2 s, and the bar shows the fraction, 0.875.
        Assert.Equal(0.875f, slider.value);
        _kit.host.Step(7);
        // After eight frames the time left is exactly 0 and the bar still shows; it goes on the
        // ninth, the same frame that kills the unit.
        Assert.True(barObject.activeSelf);
        _kit.host.Step();
        Assert.False(barObject.activeSelf);
        // Enabling the unit again must bring back the bar hidden at the end of the last life, as
        // happens when a unit object is reused.
        unit.gameObject.SetActive(false);
        unit.gameObject.SetActive(true);
        Assert.True(barObject.activeSelf);
    }

    /// <summary>
    /// The origin is a public field so that a test can change it behind the cached value; the base
    /// class sees the change only when it next calls GetOriginValue.
    /// </summary>
    internal sealed class Fixed_Stat : Stat
    {
        public float origin;
        private readonly StatType _type;

        public Fixed_Stat(float origin, StatType type)
        {
            this.origin = origin;
            _type = type;
        }

        public override StatType statType => _type;
        protected override float GetOriginValue() => origin;
    }

    /// <summary>
    /// Supplies a lifetime without loading any tables: the duration answers for ability_duration at
    /// every level, and any other key goes to WrongKeyException.
    /// </summary>
    internal sealed class Lifetime_StatData : StatData
    {
        private readonly float _duration;

        public Lifetime_StatData(float duration)
        {
            _duration = duration;
            _id = Id.For("titan");
        }

        public override float GetOnLevel(Key_Stat key_stat, int level) =>
            key_stat == Key_Stat.ability_duration ? _duration : WrongKeyException(key_stat);

        public override void LoadData(Dictionary<string, Kesh.Table> allTables) { }
    }
}
