/*
 * Builds the reward screen as a tree of objects, wires its buttons and info components together,
 * and hands back the slide that brings it in. The three panels share one size and place and none
 * is hidden singly here, so which one shows rests with the components that hold references to
 * them. Money labels and hero strips start blank and are tied to info components. The cross-panel
 * wiring comes after the panels, because a button in one needs objects of another.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>
/// The reward screen after a won or lost battle: the standard panel (what the battle paid), the bonus
/// panel (more money for a rewarded ad) and the total panel, under a victory or defeat title.
/// </summary>
public static class RewardScreen
{
    private static readonly Vector2 PanelSize = new(980, 600);

    /// <summary>Builds the hidden screen under the canvas and returns its slide for the screen changes.</summary>
    public static Tweenable Build(GameObject canvas, float slide)
    {
        var root = Ui.Fill(canvas, "Reward");
        // Drops in from above like the battle screen.
        root.Rect().anchoredPosition = new Vector2(0, 1200);
        // The offset cancels the start height above: 1200 - 1200 = 0, so the opened screen lies
        // exactly over the canvas. Change the two numbers together, or the screen stops short or
        // overshoots.
        var tweenable = root.Add(new Move_Tweenable { _offset = new Vector2(0, -1200), _duration = slide, _opened = false });

        var victory = Title(root, "VictoryTitle", "victory", Palette.Gold);
        var defeat = Title(root, "DefeatTitle", "defeat", Palette.Danger);

        var standard = Panel(root, "Standard", "reward_title");
        var standardMoney = Money(standard, "Money", new Vector2(0, -190));
        var standardHero = Hero(standard, new Vector2(0, -330));
        var accept = Ui.TextButton(standard, "Accept", "reward_collect", new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(440, 120),
            Palette.Go, Palette.GoDark, 54f);
        standard.Add(new RewardGrid_Info { _moneyText = standardMoney, _hero = standardHero });

        var bonus = Panel(root, "Bonus", "reward_bonus_title");
        var hint = Ui.Text(bonus, "Hint", "reward_bonus_desc", 40, new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(880, 110),
            color: Palette.TextLight);
        hint.minFontSize = 26f;
        var bonusMoney = Money(bonus, "Money", new Vector2(0, -290));
        bonusMoney.gameObject.Add(new BonusRewardMoney_Info());
        // Created with an empty caption so that the label comes back through the out parameter and
        // can be localized and inset by itself, making room for the play icon at the left edge.
        var getBonus = Ui.Button(bonus, "GetBonus", "", new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(560, 130),
            Palette.Go, Palette.GoDark, 54f, out var getLabel);
        getLabel.Localize("reward_get_bonus");
        getLabel.rectTransform.Fill(110, 10, 10, 10);
        Ui.Box(getBonus.gameObject, "AdIcon", new Vector2(0f, 0.5f), new Vector2(20, 0), new Vector2(96, 96))
            .Add(new Image { sprite = StoreIcons.Play, preserveAspect = true, raycastTarget = false });
        // A child of the root, not of the bonus panel, so hiding that panel alone would leave it
        // on screen; the components below therefore get it as a separate reference. Its offset is
        // 360 below the panels' own (-400 against -40), beyond half their height of 300.
        var bonusClose = Ui.TextButton(root, "BonusClose", "no_thanks", new Vector2(0.5f, 0.5f), new Vector2(0, -400), new Vector2(420, 96),
            Palette.PanelLight, Palette.Night, 42f);
        bonusClose.gameObject.Add(new CloseBattleReward_Button { _showIntertitial = true });

        var total = Panel(root, "Total", "reward_total");
        // The halves of a row meet without overlapping: the caption, 440 wide around -200, runs
        // from -420 to 20, and the money, 400 wide around 220, from 20 to 420. The second row
        // repeats this 90 lower.
        var row1 = Ui.Text(total, "RewardCaption", "reward_wave_paid", 40, new Vector2(0.5f, 1f), new Vector2(-200, -150), new Vector2(440, 80),
            TextAlign.MiddleLeft, Palette.TextDim).Centred();
        row1.minFontSize = 24f;
        var totalMoney = Money(total, "Money", new Vector2(220, -150), TextAlign.MiddleRight);
        var row2 = Ui.Text(total, "BonusCaption", "reward_bonus_title", 40, new Vector2(0.5f, 1f), new Vector2(-200, -240), new Vector2(440, 80),
            TextAlign.MiddleLeft, Palette.TextDim).Centred();
        row2.minFontSize = 24f;
        var totalBonus = Money(total, "Bonus", new Vector2(220, -240), TextAlign.MiddleRight);
        var totalHero = Hero(total, new Vector2(0, -340));
        var close = Ui.TextButton(total, "Close", "reward_collect", new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(440, 120),
            Palette.Go, Palette.GoDark, 54f);
        close.gameObject.Add(new CloseBattleReward_Button { _showIntertitial = true });
        total.Add(new TotalRewardGrid_Info { _moneyText = totalMoney, _bonusMoneyText = totalBonus, _hero = totalHero });

        // Wired only now: the button sits in the standard panel but needs the bonus panel and its
        // close button, which are made after it.
        accept.gameObject.Add(new AcceptStandartReward_Button
        {
            _standartSector = standard, _bonusSector = bonus, _closeRewardButton = bonusClose.gameObject,
        });
        getBonus.gameObject.Add(new GetBonusReward_Button
        {
            _totalRewardPanel = total, _bonusRewardPanel = bonus, _closeButton = bonusClose.gameObject,
        });
        // Sits on the canvas and not on the root, because the root is switched off below and this
        // is what has to react while the screen is hidden.
        canvas.Add(new OpenBattleReward_Event
        {
            _standart = standard, _bonus = bonus, _bonusClose = bonusClose.gameObject, _total = total, _victoryTitle = victory, _defeatTitle = defeat,
        });
        root.Inactive();
        return tweenable;
    }

    private static GameObject Title(GameObject root, string name, string key, Color color)
    {
        var title = Ui.Text(root, name, key, 120, new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(1400, 150), bold: true, color: color);
        title.outlineWidth = 7f;
        title.outlineColor = Palette.Outline;
        return title.gameObject;
    }

    private static GameObject Panel(GameObject root, string name, string titleKey)
    {
        var panel = Ui.Box(root, name, new Vector2(0.5f, 0.5f), new Vector2(0, -40), PanelSize);
        panel.Panel(Palette.Panel, 36f, Palette.Night, 5f);
        var title = Ui.Text(panel, "Title", titleKey, 58, new Vector2(0.5f, 1f), new Vector2(0, -22), new Vector2(860, 90),
            bold: true, color: Palette.Gold);
        title.outlineWidth = 4f;
        title.outlineColor = Palette.Outline;
        return panel;
    }

    private static Text Money(GameObject panel, string name, Vector2 at, TextAlign align = TextAlign.MiddleCenter)
    {
        // A centred amount has its line to itself and gets 880; any other alignment shares the
        // line with a caption and gets 400.
        var width = align == TextAlign.MiddleCenter ? 880f : 400f;
        var money = Ui.Label(panel, name, "", 76, new Vector2(0.5f, 1f), at, new Vector2(width, 100), align, Palette.Gold, bold: true).Centred();
        money.outlineWidth = 5f;
        money.outlineColor = Palette.Outline;
        return money;
    }

    /// <summary>
    /// The strip starts inactive, with no sprite and an empty name, so nothing half-filled shows
    /// until a holder of the returned bundle sets it up. The caption is fixed text and stays out of
    /// the bundle.
    /// </summary>
    private static RewardHero Hero(GameObject panel, Vector2 at)
    {
        var sector = Ui.Box(panel, "Hero", new Vector2(0.5f, 1f), at, new Vector2(640, 110)).Centred();
        sector.Panel(Palette.PanelLight, 24f, Palette.Night, 3f);
        var icon = Ui.Box(sector, "Icon", new Vector2(0f, 0.5f), new Vector2(14, 0), new Vector2(94, 94))
            .Add(new Image { preserveAspect = true, raycastTarget = false });
        var caption = Ui.Text(sector, "Caption", "reward_new_hero", 34, new Vector2(0f, 1f), new Vector2(124, -6), new Vector2(500, 48),
            TextAlign.MiddleLeft, Palette.Gold, bold: true);
        caption.minFontSize = 20f;
        var name = Ui.Label(sector, "Name", "", 40, new Vector2(0f, 0f), new Vector2(124, 6), new Vector2(500, 54), TextAlign.MiddleLeft, bold: true);
        name.minFontSize = 22f;
        sector.Inactive();
        return new RewardHero { _heroSector = sector, _heroIcon = icon, _heroName = name };
    }
}
