using Kesh;

/// <summary>
/// What a finished battle, or a bonus, pays: money, gems and perhaps a hero. A value, so paying a battle at
/// every finish leaves no garbage.
/// </summary>
public struct Reward
{
    public float money;
    public int gems;
    private string _heroId;

    /// <summary>The hero the reward unlocks, or "" for none.</summary>
    public string heroId
    {
        readonly get => _heroId ?? string.Empty;
        set => _heroId = value;
    }

    /// <summary>Credits the reward to the save store; a hero already owned gives nothing more.</summary>
    public readonly void Accept()
    {
        Saves.Float[Key_Save.money].Value += money;
        Saves.Int[Key_Save.gems].Value += gems;
        if (string.IsNullOrEmpty(heroId)) return;
        var level = Saves.Int[Key_Save.level(heroId)];
        if (level.Value != 0) return;
        level.Value = 1;
        Saves.Bool[Key_Save.new_label(heroId)].Value = true;
    }
}
