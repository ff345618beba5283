using Kesh;

/// <summary>Shortens the running training for a rewarded ad, or finishes it at once for a fixed gem price.</summary>
public sealed class SkipTrainingTime_Button : ButtonHandler
{
    public enum SkipType
    {
        Ad = 0,
        Gems = 1,
    }

    public const int gemPrice = 5;

    internal SkipType _skipType;

    protected override void OnClick()
    {
        if (_skipType == SkipType.Gems) SkipForGems();
        else SkipForAd();
    }

    public static bool SkipForGems()
    {
        if (HeroTraining_TimeHandler.trainingHero.Length == 0) return false;
        if (!Wallet.TryPayGems(gemPrice)) return false;
        HeroTraining_TimeHandler.Complete();
        return true;
    }

    /// <summary>The ad counts only for the training it was watched for: one that ended or changed meanwhile gets nothing.</summary>
    public static void SkipForAd()
    {
        var heroId = HeroTraining_TimeHandler.trainingHero;
        if (heroId.Length == 0) return;
        CampAds.Show(Key_Ad.skip_training_time, () => ApplyAdSkip(heroId));
    }

    public static void ApplyAdSkip(string heroId)
    {
        if (heroId.Length == 0 || HeroTraining_TimeHandler.trainingHero != heroId) return;
        var left = Saves.Float[Key_Save.training_seconds_left];
        left.Value -= Data.GetStats(Key_Id.training).GetCurrent(Key_Stat.skip_training_seconds);
        if (left.Value <= 0f) HeroTraining_TimeHandler.Complete();
    }
}
