using System.Collections;
using System.Globalization;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>
/// After a won or lost battle: shows the outcome and its pay for a moment, then takes the player back to
/// the main view. It stands in for the reward screen, which will open here instead once it exists.
/// </summary>
public sealed class BattleOutcomeBanner : Component
{
    internal GameObject _banner;
    internal Text _title;
    internal Text _pay;
    internal float _showSeconds = 2.5f;

    protected override void OnEnable()
    {
        _banner.SetActive(false);
        Battle.onFinish += OnFinish;
    }

    protected override void OnDisable() => Battle.onFinish -= OnFinish;

    private void OnFinish(Battle.FinishType type)
    {
        if (type == Battle.FinishType.Cancel) return;
        StartCoroutine(Show(type));
    }

    private IEnumerator Show(Battle.FinishType type)
    {
        // The result is recorded by the finish listeners; read it once they have all run.
        yield return null;
        var victory = type == Battle.FinishType.Victory;
        _title.text = Localization.GetString(victory ? "victory" : "defeat");
        _title.color = victory ? Palette.Gold : Palette.Danger;
        var reward = BattleResult.reward;
        var pay = "+" + reward.money.ToString("0", CultureInfo.InvariantCulture) + " <sprite=0>";
        if (reward.gems > 0) pay += "   +" + reward.gems.ToString(CultureInfo.InvariantCulture) + " <sprite=1>";
        if (!string.IsNullOrEmpty(reward.heroId)) pay += "\n" + Localization.GetString("reward_new_hero");
        _pay.text = pay;
        _banner.SetActive(true);
        yield return new WaitForSecondsRealtime(_showSeconds);
        _banner.SetActive(false);
        if (Battle.isBattle) yield break;
        Tweener.Run(Key_Tween.main_from_battle);
        GameCamera.Move(Key_CameraPosition.main);
    }
}
