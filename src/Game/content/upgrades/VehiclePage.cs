/*
 * Lays out the truck's page in a single pass of Build, from the top edge down, with the upgrade
 * button held at the bottom edge. Level, health and upgrade displays share one Id component, while
 * the hero and module slot displays are given no id. The vertical offsets are fixed numbers, so a
 * taller block means moving each one below it by hand.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>
/// The truck's page: name, level and description, its health with the next level's, its hero slots and
/// module places (a preview only when the next level adds one, the "all unlocked" label at the last
/// stage), where the next slot comes, and the upgrade button.
/// </summary>
public static class VehiclePage
{
    private const float Width = 1000f;

    public static void Build(GameObject content)
    {
        // Id gets no value here; the vehicle's key appears only in the object's name, with the
        // same "Id." prefix as the module cards, so keep that name intact.
        var id = content.Child("Id." + Key_Id.vehicle).Add(new Id());
        var name = Ui.Text(content, "Name", "vehicle_name", 44, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(Width, 60), bold: true);
        name.wrap = false;
        var level = Ui.Label(content, "Level", "", 40, new Vector2(0.5f, 1f), new Vector2(0, -62), new Vector2(Width, 54), bold: true, color: Palette.Gold);
        level.gameObject.Add(new Level_Info { _id = id, _prefixKey = "level" });
        // The effect is given the label's own transform, so it animates the level text alone; the
        // upgrade button carries a separate effect of its own.
        level.gameObject.Add(new UpgradeEffect_Event { _id = id, _animTransform = level.transform });
        Ui.Text(content, "Description", "vehicle_desc", 32, new Vector2(0.5f, 1f), new Vector2(0, -122), new Vector2(Width, 96));

        var health = UpgradeWidgets.StatRow(content, "Health", "stat_health", new Vector2(0.5f, 1f), new Vector2(0, -232), Width);
        health.gameObject.Add(new Health_Info { _id = id });

        var heroSlots = UpgradeWidgets.StatRow(content, "HeroSlots", "stat_hero_slots", new Vector2(0.5f, 1f), new Vector2(0, -300), Width);
        heroSlots.gameObject.Add(new VehicleHeroesSlots_Info());
        var moreHeroes = Ui.Text(content, "MoreHeroes", "vehicle_more_heroes", 28, new Vector2(0.5f, 1f), new Vector2(0, -362), new Vector2(Width, 40),
            color: Palette.TextDim, useToken: true);
        // This label takes the same place as the one above, at -362, so only one of them may be
        // visible at a time; the component below is given both for that.
        var maxHeroes = Ui.Text(content, "MaxHeroes", "vehicle_max_heroes", 28, new Vector2(0.5f, 1f), new Vector2(0, -362), new Vector2(Width, 40),
            color: Palette.Go, bold: true);
        content.Add(new MaximumReachedHeroSlots_Info { _maximumLabel = maxHeroes.gameObject, _statLabel = moreHeroes.gameObject });

        // The module group repeats the hero group 110 units lower: -300 becomes -410 for the row,
        // and -362 becomes -472 for the two notes.
        var moduleSlots = UpgradeWidgets.StatRow(content, "ModuleSlots", "stat_module_slots", new Vector2(0.5f, 1f), new Vector2(0, -410), Width);
        moduleSlots.gameObject.Add(new VehicleModulesSlots_Info());
        var moreModules = Ui.Text(content, "MoreModules", "vehicle_more_modules", 28, new Vector2(0.5f, 1f), new Vector2(0, -472), new Vector2(Width, 40),
            color: Palette.TextDim, useToken: true);
        var maxModules = Ui.Text(content, "MaxModules", "vehicle_max_modules", 28, new Vector2(0.5f, 1f), new Vector2(0, -472), new Vector2(Width, 40),
            color: Palette.Go, bold: true);
        content.Add(new MaximumReachedModules_Info { _maximumLabel = maxModules.gameObject, _statLabel = moreModules.gameObject });

        var upgrade = UpgradeWidgets.UpgradeButton(content, "Upgrade", id, new Vector2(0.5f, 0f), new Vector2(0, 0), new Vector2(420, 120));
        // The marker is a child of the button, so it moves with it when the upgrade effect
        // animates the button's transform.
        upgrade.gameObject.Add(new CanUpgradeMarker_Info { _id = id, _marker = UpgradeWidgets.Marker(upgrade.gameObject, new Vector2(14, 14)) });
    }
}
