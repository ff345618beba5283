using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>
/// The battle screen's ability buttons (a round button per hero with its icon, a recharge pie and the key of
/// its slot) and the input blocker that covers the screen while an ability is aimed, with a hint on how to aim.
/// </summary>
public static class AbilityHud
{
    private const float size = 104f;
    private static readonly Color PieColor = Color.Bytes(255, 214, 90);

    /// <summary>Builds the row under <paramref name="battlePanel"/> and the blocker over the whole canvas.</summary>
    public static void Build(GameObject canvas, GameObject battlePanel)
    {
        var row = Ui.Fill(battlePanel, "Abilities");
        var bar = row.Add(new AbilityButtons { _first = new Vector2(96f, -230f), _spacing = size + 16f });
        for (var slot = 0; slot < Key_Save.maxVehicleSlotsQuantity; slot++)
        {
            var (button, icon) = BuildButton(row, slot);
            bar._buttons.Add(button);
            bar._icons.Add(icon);
        }

        // Topmost while aiming: no press reaches the interface under it.
        var blocker = Ui.Fill(canvas, "AbilityBlocker");
        blocker.Add(new Image { color = Color.clear });
        BuildHint(blocker);
        AbilityAiming.Build(blocker);
    }

    /// <summary>How to aim and how to cancel, under the ability row while aiming; its stripe takes the bar's colour.</summary>
    private static void BuildHint(GameObject blocker)
    {
        var hint = Ui.Box(blocker, "AimHint", new Vector2(0.5f, 1f), new Vector2(0f, -356f), new Vector2(820f, 130f));
        hint.Add(new Image { color = Palette.Panel, cornerRadius = 22f, outlineColor = Palette.Outline, outlineWidth = 3f, raycastTarget = false });
        var stripe = Ui.Box(hint, "Stripe", new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(760f, 8f));
        var stripeImage = stripe.Add(new Image { color = Color.white, cornerRadius = 4f, raycastTarget = false });
        Ui.Text(hint, "Aim", "battle_aim_hint", 34f, new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(780f, 46f), bold: true);
        Ui.Text(hint, "Cancel", "battle_aim_cancel", 28f, new Vector2(0.5f, 1f), new Vector2(0f, -64f), new Vector2(780f, 36f), color: Palette.TextDim);
        hint.Add(new AbilityColor { _coloredImages = { stripeImage } });
    }

    private static (UseAbility_Button, Image) BuildButton(GameObject row, int slot)
    {
        var go = Ui.Box(row, "Ability" + (slot + 1), new Vector2(0f, 1f), Vector2.Zero, new Vector2(size, size));
        var back = go.Add(new Image { color = Palette.Panel, cornerRadius = size / 2f, outlineColor = Palette.Outline, outlineWidth = 4f });
        var pieObject = Ui.Fill(go, "Recharge", 7f);
        var pie = pieObject.Add(new Image { color = PieColor, type = ImageType.Filled, fillMethod = FillMethod.Radial360, raycastTarget = false });
        var iconObject = Ui.Fill(go, "Icon", 14f);
        var icon = iconObject.Add(new Image { preserveAspect = true, raycastTarget = false });

        var hint = Ui.Box(go, "Key", new Vector2(1f, 0f), new Vector2(-12f, 12f), new Vector2(38f, 38f));
        hint.Add(new Image { color = Palette.Night, cornerRadius = 10f, outlineColor = Palette.Outline, outlineWidth = 2f, raycastTarget = false });
        var key = Ui.FillLabel(hint, "Text", (slot + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 26f);
        key.raycastTarget = false;

        go.Add(new Button { targetGraphic = back });
        var handler = go.Add(new UseAbility_Button { _fill = pie, _icon = icon });
        go.SetActive(false);
        return (handler, icon);
    }
}
