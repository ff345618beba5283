using Kesh;

/// <summary>Moves the current wave; never below the first.</summary>
public sealed class AddWave_Button : ButtonHandler
{
    internal int _add = 1;

    protected override void OnClick() => Apply(_add);

    public static void Apply(int add)
    {
        var wave = Saves.Int[Key_Save.current_wave];
        var sum = wave.Value + add;
        wave.Value = sum < 2 ? 1 : sum;
    }
}
