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
    private const float slide = 0.35f;

    /// <summary>Builds both screens under the canvas and returns the transitions "battle", "battle_reward" and "main_from_battle".</summary>
    public static List<Tweener.TweenGroup> Build(GameObject canvas)
    {
        var main = Ui.Fill(canvas, "Main");
        // Slides down out of view when the battle starts.
        var mainPanel = main.Add(new Move_Tweenable { _offset = new Vector2(0, -360), _duration = slide, _opened = true });
        var start = Ui.TextButton(main, "StartBattle", "battle", new Vector2(0.62f, 0f), new Vector2(0, 150), new Vector2(460, 150),
            Palette.Go, Palette.GoDark, 72f);
        start.gameObject.Add(new StartBattle_Button());

        var battle = Ui.Fill(canvas, "Battle");
        battle.Rect().anchoredPosition = new Vector2(0, 320);
        battle.Inactive();
        // Drops in from above.
        var battlePanel = battle.Add(new Move_Tweenable { _offset = new Vector2(0, -320), _duration = slide, _opened = false });
        var cancel = Ui.Button(battle, "Cancel", "X", new Vector2(0f, 1f), new Vector2(96, -84), new Vector2(120, 120),
            Palette.Danger, Palette.DangerDark, 64f);
        cancel.gameObject.Add(new CancelBattle_Button());

        var label = Ui.Box(battle, "WaveLabel", new Vector2(0.5f, 1f), new Vector2(0, -24), new Vector2(360, 84));
        label.Rect().pivot = new Vector2(0.5f, 1f);
        label.Panel(Palette.Panel, 26f, Palette.Night);
        label.Add(new BattleLabel());
        Ui.FillLabel(label, "Text", "", 46).Localize("wave", useToken: true);

        AbilityHud.Build(canvas, battle);
        var reward = RewardScreen.Build(canvas, slide);

        return
        [
            Group(Key_Tween.battle, (mainPanel, Tweener.ActionType.Close), (battlePanel, Tweener.ActionType.Open)),
            Group(Key_Tween.battle_reward, (battlePanel, Tweener.ActionType.Close), (reward, Tweener.ActionType.Open)),
            Group(Key_Tween.main_from_battle, (battlePanel, Tweener.ActionType.Close), (reward, Tweener.ActionType.Close),
                (mainPanel, Tweener.ActionType.Open)),
        ];
    }

    private static Tweener.TweenGroup Group(string key, params (Tweenable panel, Tweener.ActionType action)[] tweens)
    {
        var group = new Tweener.TweenGroup { key = key };
        foreach (var (panel, action) in tweens) group.tweens.Add(new Tweener.Tween { tweenable = panel, actionType = action });
        return group;
    }
}
