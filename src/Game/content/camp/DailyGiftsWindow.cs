/*
 * Builds the daily gifts window: a row of gift cells, a label for a finished series and a timer
 * row. Build lays out the window and calls Gift for each number, and Gift gives its cell a
 * ResourceBonusNumber that the cell's quantity, button and state components all refer to. No bonus
 * is read or paid here; the components are only attached and wired together.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>The five daily gifts, each taken for a rewarded ad in turn, and the time until the next series.</summary>
public static class DailyGiftsWindow
{
    private static readonly Vector2 CellSize = new(250, 330);

    public static Window Build(GameObject layer)
    {
        var parts = WindowBuilder.Create(layer, "DailyGifts", "bonus_title", new Vector2(1560, 800));
        var body = parts.body;
        var desc = Ui.Text(body, "Description", "bonus_desc", 34, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(1400, 60), color: Palette.TextDim);
        desc.minFontSize = 22f;

        var row = Ui.Box(body, "Gifts", new Vector2(0.5f, 1f), new Vector2(0, -100), new Vector2(1450, 400));
        // Numbers start at 1 and gift 3 sits at the centre: number 1 gives x = -570 and number 5
        // gives 570. With cells 250 wide, the step of 285 leaves gaps of 35, and five cells span
        // 1390 of the row's 1450. Another quantity needs a new centre and step.
        for (var number = 1; number <= Key_Save.resourceBonusesQuantity; number++)
            Gift(row, number, (number - 3) * 285f);

        var done = Ui.Text(body, "AllCollected", "bonus_all_collected", 34, new Vector2(0.5f, 1f), new Vector2(0, -478), new Vector2(1400, 52),
            bold: true, color: Palette.Gold);
        row.Add(new ResourceBonusDone_Info { _doneLabel = done.gameObject });
        var timer = CampUi.Row(body, "Timer", "bonus_next_in", 548f, 900f, 70f);
        timer.gameObject.Add(new ResourceBonusTimer_Info());
        return parts.window;
    }

    private static void Gift(GameObject row, int number, float x)
    {
        var holder = Ui.Box(row, "Gift" + number, new Vector2(0.5f, 0.5f), new Vector2(x, 0), CellSize);
        var bonusNumber = holder.Add(new ResourceBonusNumber { _number = number });
        var panel = Ui.Fill(holder, "Panel");
        panel.Panel(Palette.PanelLight, 24f, Palette.Night, 4f);
        Ui.Label(panel, "Number", number.ToString(), 34, new Vector2(0.5f, 1f), new Vector2(0, -8), new Vector2(220, 44), bold: true, color: Palette.Gold);
        // One flag picks both the icon and the resource type of the quantity below, so the two
        // agree: gifts 3 and 5 are gems, the others money.
        var gems = number is 3 or 5;
        var iconGo = Ui.Box(panel, "Icon", new Vector2(0.5f, 1f), new Vector2(0, -56), new Vector2(110, 110));
        var icon = iconGo.Add(new Image { sprite = gems ? Icons.Gem : Icons.Coin, preserveAspect = true, raycastTarget = false });
        var quantity = Ui.Label(panel, "Quantity", "", 38, new Vector2(0.5f, 1f), new Vector2(0, -172), new Vector2(230, 56), bold: true);
        quantity.wrap = false;
        quantity.minFontSize = 20f;
        quantity.gameObject.Add(new ResourceBonusQuantity_Info
        {
            _number = bonusNumber, _resourceType = gems ? ResourceBonusQuantity_Info.ResourceType.Gems : ResourceBonusQuantity_Info.ResourceType.Money,
        });

        var get = Ui.TextButton(panel, "Get", "get", new Vector2(0.5f, 0f), new Vector2(0, 14), new Vector2(220, 86), Palette.Go, Palette.GoDark, 40f);
        get.gameObject.Add(new GetResourceBonus_Button { _number = bonusNumber });
        // Shares the bottom of the cell with the button, so the two overlap; the state component
        // receives both objects.
        var check = Ui.Text(panel, "Received", "bonus_received", 32, new Vector2(0.5f, 0f), new Vector2(0, 30), new Vector2(230, 56), bold: true, color: Palette.Go);
        check.wrap = false;
        holder.Add(new ResourceBonusState_Info
        {
            _number = bonusNumber, _getButton = get.gameObject, _checkmark = check.gameObject, _icon = icon, _rewardPanel = panel.transform,
        });
    }
}
