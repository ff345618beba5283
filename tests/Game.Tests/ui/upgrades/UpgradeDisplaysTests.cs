/*
 * Checks single displays of the upgrade pages and the battle bars without booting the game. The
 * constructor loads the shipped data, and each test then writes to Saves or raises an event and
 * reads the texts or the active objects. Most fixtures are built on an inactive object and
 * switched on once the display's fields are set, because a component that wakes earlier would find
 * them empty. Changes made after that must reach the display by themselves.
 */
using Engine;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Data;
using Kesh;

/// <summary>Displays of the upgrade pages and the battle bars, on small fixtures.</summary>
[Collection("World")]
public class UpgradeDisplaysTests
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists by the time the
    /// shipped data is loaded.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public UpgradeDisplaysTests() => DataSetup.LoadShipped();

    private static void VehicleLevel(int level) => Saves.Int[Key_Save.level(Key_Id.vehicle)].Value = level;

    // Stages start at levels 1, 2, 4, 7, 10, 14, 19, 25 and 32 with 1 to 9 hero slots; module places grow at 4 and 10.
    [Theory]
    [InlineData(1, "1<color=green> > 2</color>", "1")]
    [InlineData(2, "2", "1")]                                     // level 3 adds nothing
    [InlineData(3, "2<color=green> > 3</color>", "1<color=green> > 2</color>")]
    [InlineData(32, "9", "3")]
    public void The_slot_rows_preview_only_a_growing_count(int level, string heroes, string modules)
    {
        // At level 3 two stages have begun, so there are 2 hero slots and 1 module place; level 4
        // begins the third stage and opens the second module place, so both rows show a preview.
        // At 32, the last stage, neither can grow.
        VehicleLevel(level);
        Assert.Equal(heroes, VehicleSlots_Info.Format(Key_Stat.heroes_slots));
        Assert.Equal(modules, VehicleSlots_Info.Format(Key_Stat.modules_slots));
    }

    /// <summary>
    /// The two maxima are reached apart: modules stop growing at level 10, heroes only at 32. So 10
    /// and 25 show the maximum for modules alone, and 7 for neither.
    /// </summary>
    [Theory]
    [InlineData(7, false, false)]
    [InlineData(25, false, true)]
    [InlineData(10, false, true)]
    [InlineData(32, true, true)]
    public void The_maximum_labels_replace_the_hint_at_the_last_stages(int level, bool heroesMax, bool modulesMax)
    {
        var root = new GameObject("Vehicle").Inactive();
        GameObject Label(string name) => root.Child(name);
        var (heroMaxLabel, heroHint, moduleMaxLabel, moduleHint) = (Label("hm"), Label("hh"), Label("mm"), Label("mh"));
        root.Add(new MaximumReachedHeroSlots_Info { _maximumLabel = heroMaxLabel, _statLabel = heroHint });
        root.Add(new MaximumReachedModules_Info { _maximumLabel = moduleMaxLabel, _statLabel = moduleHint });
        root.SetActive(true);
        // Set after the displays are switched on, so the labels have to follow a change of the
        // saved level and not just the state at the start.
        VehicleLevel(level);
        Assert.Equal((heroesMax, !heroesMax, modulesMax, !modulesMax), (heroMaxLabel.activeSelf, heroHint.activeSelf, moduleMaxLabel.activeSelf, moduleHint.activeSelf));
    }

    /// <summary>
    /// Raises the spawner's events through the inherited methods, without spawning anything; the
    /// overrides are empty because the base class requires them.
    /// </summary>
    private sealed class WaveSource : EnemySpawner
    {
        public static void Wave(float health) => RaiseWaveGenerated(health);
        public static void Blow(float damage) => RaiseUnitDamage(damage, 0f, 1f, DamageType.None);
        public override void GenerateWave() { }
        public override void StopWave() { }
        public override void SpawnNext() { }
        public override void DelayWave(float duration) { }
    }

    [Fact]
    public void The_enemy_bar_never_shows_a_negative_number_though_an_overkill_ratio_goes_below_zero()
    {
        var go = new GameObject("EnemyHealth").Inactive();
        var fill = go.Child("Fill").Add(new Image());
        var value = go.Child("Value").Add(new Text());
        go.Add(new EnemyHealth_Info { _slider = fill, _valueText = value });
        go.SetActive(true);

        WaveSource.Wave(200f);
        Assert.Equal(("200", 1f), (value.text, fill.fillAmount));
        WaveSource.Blow(49.5f);
        // 200 - 49.5 leaves 150.5, shown as a whole number.
        Assert.Equal("150", value.text);
        WaveSource.Blow(300f);
        Assert.Equal("0", value.text);
        // The blow of 300 goes 149.5 below zero. Only the text is held at 0; the fill keeps its
        // negative ratio, and this line records that.
        Assert.True(fill.fillAmount < 0f);
        // A new wave starts full again.
        WaveSource.Wave(80f);
        Assert.Equal(("80", 1f), (value.text, fill.fillAmount));
    }

    [Fact]
    public void An_id_display_leaves_the_old_id_when_its_source_changes_and_ignores_an_empty_id()
    {
        var go = new GameObject("Level").Inactive();
        var link = go.Add(new IdLink());
        var text = go.Add(new Text { text = "unset" });
        go.Add(new Level_Info { _id = link });
        go.SetActive(true);
        // The link has no id yet, so the display must leave the text as it was.
        Assert.Equal("unset", text.text);

        link.SetId(Key_Id.cop);
        Saves.Int[Key_Save.level(Key_Id.cop)].Value = 3;
        Assert.Equal("3", text.text);
        link.SetId(Key_Id.raider);
        Assert.Equal(SavedProgress.Level(Key_Id.raider).ToString(), text.text);
        // The display now belongs to the raider. Had it kept listening to the cop, this write
        // would change its text.
        Saves.Int[Key_Save.level(Key_Id.cop)].Value = 7;
        Assert.Equal(SavedProgress.Level(Key_Id.raider).ToString(), text.text);
    }

    [Fact]
    public void The_upgrades_marker_shows_while_some_owned_entity_is_affordable()
    {
        Saves.Float[Key_Save.money].Value = 0f;
        var marker = new GameObject("Marker");
        var holder = new GameObject("Upgrades").Inactive();
        // The marker is an object of its own, so hiding it does not switch off the component that
        // has to show it again.
        holder.Add(new CanUpgradeAnything_Info { _marker = marker });
        holder.SetActive(true);
        Assert.False(marker.activeSelf);
        // The cheapest owned upgrade; locked modules and heroes never count.
        var cheapest = Key_Id.allHeroes.Concat(Key_Id.allModules).Append(Key_Id.vehicle).Where(id => SavedProgress.Level(id) > 0)
            .Min(id => Data.GetStats(id).GetCurrent(Key_Stat.upgrade_price));
        // Money equal to the price is enough, and half a unit less is not, which pins the
        // comparison at its edge.
        Saves.Float[Key_Save.money].Value = cheapest;
        Assert.True(marker.activeSelf);
        Saves.Float[Key_Save.money].Value = cheapest - 0.5f;
        Assert.False(marker.activeSelf);
    }

    /// <summary>
    /// Places for modules open at truck levels 1, 4 and 10, and these are the levels expected for
    /// the minigun, the shield and the cannon in turn.
    /// </summary>
    [Fact]
    public void Each_module_names_the_truck_level_of_its_own_stage()
    {
        // One shared "next module" level would name 4 for the cannon too.
        Assert.Equal((1, 4, 10), (ModuleUnlockLevel_Info.UnlockLevel(Key_Id.minigun), ModuleUnlockLevel_Info.UnlockLevel(Key_Id.shield), ModuleUnlockLevel_Info.UnlockLevel(Key_Id.cannon)));
    }
}
