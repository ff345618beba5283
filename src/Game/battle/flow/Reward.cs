using Kesh;

/// <summary>What a finished battle, or a bonus, pays: money, gems and perhaps a hero.</summary>
public sealed class Reward
{
    public float money;
    public int gems;
    public string heroId = string.Empty;

    /// <summary>Credits the reward to the save store; a hero already owned gives nothing more.</summary>
    public void Accept()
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
