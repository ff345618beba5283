using Kesh;

/// <summary>Abandons the running training: the hero keeps its level and the price is not refunded.</summary>
public sealed class StopHeroTraining_Button : ButtonHandler
{
    protected override void OnClick() => Stop();

    public static void Stop()
    {
        Saves.String[Key_Save.training_hero].Value = string.Empty;
        Saves.Float[Key_Save.training_seconds_left].Value = 0f;
    }
}
