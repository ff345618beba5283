using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;
using Ability = HeroInfoData.AbilityKind;

/// <summary>The hero page's stat rows as templates: a caption at the left and the stat's display at the right.</summary>
public static class HeroStatRows
{
    public const float Height = 60f;

    // Templates hold only how to build a row, so one set serves the whole process.
    private static readonly Template _damage = Row("stat_damage", () => new Damage_Info());
    private static readonly Template _abilityDamage = Row("stat_ability_damage", () => new AbilityDamage_Info());
    private static readonly Template _fragments = Row("stat_fragments_damage", () => new FragmentsDamage_Info());
    private static readonly Template _acceleration = Row("stat_shooting_acceleration", () => new ShootingAcceleration_Info());
    private static readonly Template _heal = Row("stat_vehicle_heal", () => new VehicleHeal_Info());
    private static readonly Template _cooldown = Row("stat_ability_cooldown", () => new AbilityCooldown_Info());
    private static readonly Template _unitHealth = Row("stat_melee_health", () => new Health_Info { _forUnit = true });
    private static readonly Template _unitDamage = Row("stat_melee_damage", () => new Damage_Info { _forUnit = true });

    /// <summary>The shooter's rows: damage, what its ability does, and its recharge.</summary>
    public static List<Template> Shooter(Ability ability, IEnumerable<Key_Stat> parameters)
    {
        var rows = new List<Template> { _damage };
        if (ability == Ability.Shot) rows.Add(_abilityDamage);
        foreach (var stat in parameters)
        {
            if (stat == Key_Stat.fragments_damage) rows.Add(_fragments);
            else if (stat == Key_Stat.shooting_acceleration) rows.Add(_acceleration);
            else if (stat == Key_Stat.vehicle_heal_percentage) rows.Add(_heal);
        }
        rows.Add(_cooldown);
        return rows;
    }

    /// <summary>The rows of the fighter on foot, read from its own stats at the hero's level.</summary>
    public static List<Template> Unit() => [_unitHealth, _unitDamage];

    private static Template Row(string captionKey, Func<IdInfo> display) =>
        new("Stat_" + captionKey, () =>
        {
            var row = new GameObject("Stat_" + captionKey, new RectTransform { sizeDelta = new Vector2(0, Height) });
            var link = row.Add(new IdLink());
            row.Add(new Image { color = Palette.PanelLight.WithAlpha(0.5f), cornerRadius = 12f, raycastTarget = false });
            var caption = Ui.Text(row, "Caption", captionKey, 36, new Vector2(0f, 0.5f), new Vector2(16, 0), new Vector2(380, Height - 6), TextAlign.MiddleLeft);
            caption.wrap = false;
            var value = Ui.Label(row, "Value", "", 36, new Vector2(1f, 0.5f), new Vector2(-16, 0), new Vector2(280, Height - 6), TextAlign.MiddleRight, bold: true);
            value.wrap = false;
            value.minFontSize = 22f;
            var info = display();
            info._id = link;
            value.gameObject.Add(info);
            return row;
        });
}
