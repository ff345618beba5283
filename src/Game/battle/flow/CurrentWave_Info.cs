using Kesh;

/// <summary>The number of the wave being fought or next to fight.</summary>
public sealed class CurrentWave_Info : Info
{
    internal string _prefix = "WAVE ";

    private static Saves.ItemInt wave => Saves.Int[Key_Save.current_wave];

    protected override void Subscribe() => wave.onChanged += UpdateValue;

    protected override void Unsubscribe() => wave.onChanged -= UpdateValue;

    public override void UpdateValue() => text.text = _prefix + wave.Value;
}
