/*
 * Creates the main and battle screens under the canvas, has the reward screen built, and describes
 * the moves between them as data. Each screen contributes a tweenable panel, and Build combines
 * these into keyed groups that it returns without playing any. The vehicle's health bar made here
 * is also a meeting point for the battle aids, which find it by its object name and use the
 * components on it.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>
/// The main screen's battle button, the battle screen (cancel button and wave label) and the reward screen
/// after it, with the transitions that switch between them.
/// </summary>
public static class BattleScreen
{
    /// <summary>
    /// Duration shared by the main panel, the battle panel and the reward screen, so that panels
    /// moving in one transition finish together.
    /// </summary>
    private const float slide = 0.35f;

    /// <summary>Builds both screens under the canvas and returns the transitions "battle", "battle_reward" and "main_from_battle".</summary>
    public static List<Tweener.TweenGroup> Build(GameObject canvas)
    {
        var main = Ui.Fill(canvas, "Main");
        // Slides down out of view when the battle starts.
        var mainPanel = main.Add(new Move_Tweenable { _offset = new Vector2(0, -360), _duration = slide, _opened = true });
        var start = Ui.TextButton(main, "StartBattle", "battle", new Vector2(0.62f, 0f), new Vector2(0, MainHud.BarY), new Vector2(460, 150),
            Palette.Go, Palette.GoDark, 72f);
        start.gameObject.Add(new StartBattle_Button());
        // The wallet comes back as a tweenable of its own, so the groups below have to move it
        // alongside the main panel.
        var wallet = MainHud.Build(canvas, main);

        var battle = Ui.Fill(canvas, "Battle");
        // Parked 320 above its place to match the offset of -320 below: opening brings it to 320 -
        // 320 = 0. Change the two numbers together.
        battle.Rect().anchoredPosition = new Vector2(0, 320);
        battle.Inactive();
        // Drops in from above.
        var battlePanel = battle.Add(new Move_Tweenable { _offset = new Vector2(0, -320), _duration = slide, _opened = false });
        var cancel = Ui.Button(battle, "Cancel", "X", new Vector2(0f, 1f), new Vector2(96, -84), new Vector2(120, 120),
            Palette.Danger, Palette.DangerDark, 64f);
        cancel.gameObject.Add(new CancelBattle_Button());

        var label = Ui.Box(battle, "WaveLabel", new Vector2(0.5f, 1f), new Vector2(0, -24), new Vector2(360, 84));
        // Hung by its top edge: it begins 24 below the screen's top and ends at 24 + 84 = 108.
        label.Rect().pivot = new Vector2(0.5f, 1f);
        label.Panel(Palette.Panel, 26f, Palette.Night);
        label.Add(new BattleLabel());
        Ui.FillLabel(label, "Text", "", 46).Localize("wave", useToken: true);
        BuildBars(battle);

        AbilityHud.Build(canvas, battle);
        var reward = RewardScreen.Build(canvas, slide);

        // The last group closes both the battle and the reward panel, so the way back to the main
        // screen covers leaving from either of them.
        return
        [
            Group(Key_Tween.battle, (mainPanel, Tweener.ActionType.Close), (wallet, Tweener.ActionType.Close), (battlePanel, Tweener.ActionType.Open)),
            Group(Key_Tween.battle_reward, (battlePanel, Tweener.ActionType.Close), (reward, Tweener.ActionType.Open)),
            Group(Key_Tween.main_from_battle, (battlePanel, Tweener.ActionType.Close), (reward, Tweener.ActionType.Close),
                (mainPanel, Tweener.ActionType.Open), (wallet, Tweener.ActionType.Open)),
        ];
    }

    /// <summary>The wave's remaining health at the right of the wave label and the truck's at its left.</summary>
    private static void BuildBars(GameObject battle)
    {
        // Centres 470 to each side keep the bars clear of the label: a bar 520 wide begins at 470
        // - 260 = 210, and the label reaches 180, which leaves 30.
        var enemies = Bar(battle, "EnemyHealth", "battle_enemies", 470f, Palette.Danger);
        enemies.go.Add(new EnemyHealth_Info { _slider = enemies.fill, _valueText = enemies.value });
        var vehicle = Bar(battle, "VehicleHealth", "tab_vehicle", -470f, Palette.Go);
        // The normal colour repeats the one the fill was created with, so the bar does not change
        // tint until it is boosted.
        vehicle.go.Add(new VehicleHealth_Info { _fill = vehicle.fill, _text = vehicle.value, _normalColor = Palette.Go, _boostedColor = Palette.Gold });
        // Fetched from this object by the repair booster's handler.
        vehicle.go.Add(new Pulsation_Animation());
        // Its own canvas, so the repair offer can raise the bar over itself.
        vehicle.go.Add(new Canvas());
    }

    /// <summary>
    /// Builds the shared look and returns the parts, leaving each caller to add the component that
    /// drives them.
    /// </summary>
    private static (GameObject go, Image fill, Text value) Bar(GameObject battle, string name, string captionKey, float x, Color color)
    {
        var go = Ui.Box(battle, name, new Vector2(0.5f, 1f), new Vector2(x, -24), new Vector2(520, 84));
        go.Rect().pivot = new Vector2(0.5f, 1f);
        go.Panel(Palette.Panel, 26f, Palette.Night);
        var caption = Ui.Text(go, "Caption", captionKey, 30, new Vector2(0f, 0.5f), new Vector2(16, 0), new Vector2(170, 70), TextAlign.MiddleLeft, bold: true);
        // Keeps a long translation on one line within the bar.
        caption.wrap = false;
        var track = Ui.Box(go, "Track", new Vector2(1f, 0.5f), new Vector2(-14, 0), new Vector2(300, 50));
        track.Add(new Image { color = Palette.Night, cornerRadius = 14f, raycastTarget = false });
        var fillObject = Ui.Fill(track, "Fill", 4f);
        // The radius of 10 is the track's 14 less the inset of 4, so the gap stays even around the
        // corners.
        var fill = fillObject.Add(new Image { color = color, cornerRadius = 10f, type = ImageType.Filled, fillMethod = FillMethod.Horizontal, raycastTarget = false });
        var value = Ui.FillLabel(track, "Value", "", 32);
        value.wrap = false;
        return (go, fill, value);
    }

    /// <summary>
    /// Pairs each panel with its action in the order given; nothing moves until the group is
    /// played.
    /// </summary>
    private static Tweener.TweenGroup Group(string key, params (Tweenable panel, Tweener.ActionType action)[] tweens)
    {
        var group = new Tweener.TweenGroup { key = key };
        foreach (var (panel, action) in tweens) group.tweens.Add(new Tweener.Tween { tweenable = panel, actionType = action });
        return group;
    }
}
