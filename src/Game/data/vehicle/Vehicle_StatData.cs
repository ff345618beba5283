using Engine;
using Kesh;

/// <summary>
/// The vehicle: health and price curves, and the stages it is rebuilt in as its level rises, each stage
/// with its own template and slot counts.
/// </summary>
public sealed class Vehicle_StatData : StatData
{
    public enum MoreFor { Modules = 0, HeroSlots = 1 }

    /// <summary>One look of the vehicle and the slots it carries.</summary>
    public sealed class Stage
    {
        internal Template _template;
        internal int _heroSlotsQuantity;
        internal int _modulesQuantity;

        public Template template => _template;
        public int heroSlotsQuantity => _heroSlotsQuantity;
        public int modulesQuantity => _modulesQuantity;
    }

    internal IncreasingValue _health;
    internal IncreasingValue _price;
    internal int _unlockShieldStageIndex;
    internal int _unlockCannonStageIndex;
    internal List<Stage> _stages = [];
    internal List<int> _stageLevels = [];

    public IReadOnlyList<Stage> stages => _stages;
    public IReadOnlyList<int> stageLevels => _stageLevels;
    public int unlockShieldLevel => _stageLevels[_unlockShieldStageIndex];
    public int unlockCannonLevel => _stageLevels[_unlockCannonStageIndex];

    public override float GetOnLevel(Key_Stat key_stat, int level)
    {
        switch (key_stat)
        {
            case Key_Stat.health: return _health.GetValue(level);
            case Key_Stat.upgrade_price: return _price.GetValue(level);
            case Key_Stat.heroes_slots: return StageAt(level).heroSlotsQuantity;
            case Key_Stat.modules_slots: return StageAt(level).modulesQuantity;
            case Key_Stat.more_heroes_level: return GetMoreLevel(MoreFor.HeroSlots, level);
            case Key_Stat.more_modules_slots: return GetMoreLevel(MoreFor.Modules, level);
            default: return WrongKeyException(key_stat);
        }
    }

    /// <summary>The stage the level has reached, and the level that stage begins at (0 for the first).</summary>
    public void GetStage(int level, out Stage vehicle, out int stage)
    {
        vehicle = _stages[0];
        stage = 0;
        for (var i = 1; i < _stageLevels.Count && level >= _stageLevels[i]; i++)
        {
            vehicle = _stages[i];
            stage = _stageLevels[i];
        }
    }

    /// <summary>The first level whose stage has more slots of the kind than the level's stage; 0 when none has.</summary>
    public int GetMoreLevel(MoreFor moreFor, int level)
    {
        var current = Count(StageAt(level), moreFor);
        for (var i = 0; i < _stages.Count && i < _stageLevels.Count; i++)
            if (Count(_stages[i], moreFor) > current) return _stageLevels[i];
        return 0;
    }

    public override void LoadData(Dictionary<string, Table> allTables)
    {
        var slots = allTables[Key_Table.vehicle_slots];
        _stageLevels = new List<int>();
        for (var row = 2; row <= slots.rows; row++) _stageLevels.Add(slots.GetInt(row, Column.A));
        var stats = allTables[Key_Table.vehicle_stats];
        _health = IncreasingValue.Read(stats, 2, Column.B);
        _price = IncreasingValue.Read(stats, 3, Column.B);
    }

    private Stage StageAt(int level)
    {
        GetStage(level, out var vehicle, out _);
        return vehicle;
    }

    private static int Count(Stage stage, MoreFor moreFor) =>
        moreFor == MoreFor.HeroSlots ? stage.heroSlotsQuantity : stage.modulesQuantity;
}
