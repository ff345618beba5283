using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;
using Kesh;

/// <summary>
/// The main screen's bars: the wave at the top left, money and gems beside it (they stay in view in the
/// upgrades, where the back button takes the wave's place), and the Upgrades button at the bottom left, on
/// the baseline the battle and camp buttons share.
/// </summary>
public static class MainHud
{
    public const float BarY = 36f;
    public const float ButtonHeight = 132f;

    /// <summary>Builds the bars; returns the wallet's panel, which leaves the screen with the main panel in a battle.</summary>
    public static Tweenable Build(GameObject canvas, GameObject main)
    {
        var wave = Ui.Box(main, "Wave", new Vector2(0f, 1f), new Vector2(28, -28), new Vector2(250, 86));
        wave.Panel(Palette.Panel, 26f, Palette.Night);
        var waveText = Ui.FillLabel(wave, "Text", "", 42).Localize("wave", useToken: true);
        waveText.wrap = false;

        var wallet = Ui.Fill(canvas, "Wallet");
        var walletPanel = wallet.Add(new Move_Tweenable { _offset = new Vector2(0, 220), _duration = 0.35f, _opened = true });
        Pill(wallet, "Money", Icons.Coin, new Vector2(300, -28), 270).Add(new Money_Info());
        Pill(wallet, "Gems", Icons.Gem, new Vector2(586, -28), 180).Add(new Gems_Info());

        var upgrades = Ui.TextButton(main, "Upgrades", "main_upgrades", new Vector2(0.5f, 0f), new Vector2(-640, BarY + 9), new Vector2(340, ButtonHeight),
            Palette.Sky, Palette.Dusk, 46f);
        upgrades.gameObject.Add(new OpenMainUpgrades_Button());
        upgrades.gameObject.Add(new CanUpgradeAnything_Info { _marker = UpgradeWidgets.Marker(upgrades.gameObject, new Vector2(14, 14)) });

        return walletPanel;
    }

    /// <summary>A rounded pill with an icon at its left and a bold number.</summary>
    private static GameObject Pill(GameObject parent, string name, Sprite icon, Vector2 position, float width)
    {
        var pill = Ui.Box(parent, name, new Vector2(0f, 1f), position, new Vector2(width, 86));
        pill.Panel(Palette.Panel, 26f, Palette.Night);
        var picture = Ui.Box(pill, "Icon", new Vector2(0f, 0.5f), new Vector2(10, 0), new Vector2(66, 66));
        picture.Add(new Image { sprite = icon, preserveAspect = true, raycastTarget = false });
        var text = Ui.Label(pill, "Text", "", 44, new Vector2(1f, 0.5f), new Vector2(-16, 0), new Vector2(width - 96, 80), TextAlign.MiddleRight, bold: true);
        text.wrap = false;
        text.minFontSize = 24f;
        return text.gameObject;
    }
}
