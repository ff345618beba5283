using Kesh;

/// <summary>Leaves the reward screen for the main view, with the end-of-battle interstitial when set.</summary>
public sealed class CloseBattleReward_Button : ButtonHandler
{
    internal bool _showIntertitial;

    protected override void OnClick()
    {
        ReturnToMain();
        if (_showIntertitial) Ads.Interstitial.Show(Key_Ad.inter_end_battle, false, null);
    }

    public static void ReturnToMain()
    {
        Tweener.Run(Key_Tween.main_from_battle);
        GameCamera.Move(Key_CameraPosition.main);
    }
}
