using Engine;
using Kesh;

/// <summary>Test builds: ends the tutorial at once with the progress a player has after it, and builds the game scene again.</summary>
public sealed class SkipMainTutorial_Button : ButtonHandler
{
    public const int waveAfter = 2;

    protected override void OnClick() => Skip();

    public static void Skip()
    {
        Saves.Bool[Key_Save.main_tutorial_comleted].Value = true;
        // Takes effect after this frame, so the writes below land in the store the new scene reads.
        Scenes.LoadScene(GameScene.Index);
        Battle.FinishBattle(Battle.FinishType.Cancel);
        Saves.Int[Key_Save.current_wave].Value = waveAfter;
        Saves.Int[Key_Save.level(Key_Id.vehicle)].Value = 2;
        Saves.Int[Key_Save.level(Key_Id.simple_female)].Value = 2;
        Saves.Int[Key_Save.level(Key_Id.raider)].Value = 1;
        Saves.String[Key_Save.vehicle_slot_hero_id(SaveCreator.vehicleSlotMode, 0)].Value = Key_Id.simple_female;
        Saves.String[Key_Save.vehicle_slot_hero_id(SaveCreator.vehicleSlotMode, 1)].Value = Key_Id.raider;
        Saves.Float[Key_Save.money].Value = Data.rewards.GetWaveReward(1, true).money;
        Saves.Bool[Key_Save.new_label(Key_Id.raider)].Value = false;
    }
}
