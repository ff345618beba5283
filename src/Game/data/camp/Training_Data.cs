using Kesh;

/// <summary>The training ground: how far it can train heroes by its level, and what one training costs and takes.</summary>
public sealed class Training_Data : StatData
{
    internal BaseCamp_Data _baseCamp;
    internal float _priceCoef;
    internal float _trainingPriceCoef;
    internal int _trainingEveryLevel;
    internal float _skipTrainingMinutesForAd;
    internal float _trainingMinutes;

    public override float GetOnLevel(Key_Stat key_stat, int level) => key_stat switch
    {
        Key_Stat.upgrade_price => _baseCamp.GetBasePrice(level) * _priceCoef,
        Key_Stat.max_training_level => level * _trainingEveryLevel,
        Key_Stat.training_every_level => _trainingEveryLevel,
        Key_Stat.skip_training_seconds => _skipTrainingMinutesForAd * 60f,
        _ => WrongKeyException(key_stat),
    };

    /// <summary>Money for one training: the hero's own current upgrade price times the training factor.</summary>
    public float GetTrainingPrice(string heroId) =>
        Data.GetStats(heroId).GetCurrent(Key_Stat.upgrade_price) * _trainingPriceCoef;

    /// <summary>Seconds; the same for every hero.</summary>
    public float GetTrainingTime(string heroId) => _trainingMinutes * 60f;

    public override void LoadData(Dictionary<string, Table> allTables)
    {
        var table = allTables[Key_Table.camp_buildings];
        _priceCoef = table.GetFloat(3, Column.F);
        _trainingPriceCoef = table.GetFloat(4, Column.F);
        _trainingEveryLevel = table.GetInt(5, Column.F);
        _skipTrainingMinutesForAd = table.GetFloat(6, Column.F);
        _trainingMinutes = table.GetFloat(7, Column.F);
    }
}
