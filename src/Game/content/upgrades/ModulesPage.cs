using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>The modules' page: one card per module with its name, level, description, damage (the shield's health)
/// preview and upgrade, or the truck level that unlocks it.</summary>
public static class ModulesPage
{
    private const float CardHeight = 232f;

    public static void Build(GameObject content)
    {
        var list = Ui.Fill(content, "List");
        list.Add(new VerticalLayoutGroup { spacing = 14f });
        foreach (var module in Key_Id.allModules) Card(list, module);
    }

    private static void Card(GameObject list, string module)
    {
        var card = list.Child("Id." + module, new RectTransform { sizeDelta = new Vector2(0, CardHeight) });
        var id = card.Add(new Id());
        card.Panel(Palette.PanelLight, 22f, Palette.Dusk, 3f);

        var name = Ui.Text(card, "Name", "module_" + module + "_name", 40, new Vector2(0f, 1f), new Vector2(24, -10), new Vector2(420, 56), TextAlign.MiddleLeft, bold: true);
        name.wrap = false;
        var owned = Ui.Fill(card, "Owned");
        var level = Ui.Label(owned, "Level", "", 34, new Vector2(0f, 1f), new Vector2(450, -10), new Vector2(200, 56), TextAlign.MiddleLeft, color: Palette.Gold, bold: true);
        level.gameObject.Add(new Level_Info { _id = id, _prefixKey = "level_short" });
        var description = Ui.Text(card, "Description", "module_" + module + "_desc", 28, new Vector2(0f, 1f), new Vector2(24, -70), new Vector2(630, 76), TextAlign.UpperLeft,
            color: Palette.TextDim);
        description.minFontSize = 18f;

        // The shield does not fire: what an upgrade gives it is the health it adds to the truck.
        if (ModuleTemplates.Fires(module))
            UpgradeWidgets.StatRow(owned, "Damage", "stat_damage", new Vector2(0f, 0f), new Vector2(20, 16), 640, 56).gameObject.Add(new Damage_Info { _id = id });
        else
            UpgradeWidgets.StatRow(owned, "Health", "stat_health", new Vector2(0f, 0f), new Vector2(20, 16), 640, 56).gameObject.Add(new Health_Info { _id = id });
        var upgrade = UpgradeWidgets.UpgradeButton(owned, "Upgrade", id, new Vector2(1f, 0.5f), new Vector2(-24, 0), new Vector2(340, 120));
        upgrade.gameObject.Add(new CanUpgradeMarker_Info { _id = id, _marker = UpgradeWidgets.Marker(upgrade.gameObject, new Vector2(14, 14)) });

        var locked = Ui.Fill(card, "Locked");
        var lockText = Ui.Label(locked, "Text", "", 32, new Vector2(1f, 0.5f), new Vector2(-24, 0), new Vector2(360, 150), bold: true,
            color: Palette.TextDim);
        lockText.minFontSize = 20f;
        lockText.gameObject.Add(new ModuleUnlockLevel_Info { _id = id });
        card.Add(new HasLevel_Info { _id = id, _showIfHasLevel = owned, _showIfLocked = locked });
        // New until the first upgrade; a module still locked is not new yet.
        owned.Add(new New_Info { _id = id, _label = UpgradeWidgets.NewLabel(owned, new Vector2(-10, 14), anchorRight: true) });
        upgrade.gameObject.Add(new RemoveNew_Button { _id = id });
    }
}
