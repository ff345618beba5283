using Kesh;

/// <summary>Changes the level of every selected id that is owned; never below level 1.</summary>
public sealed class AddLevel_Button : ButtonHandler
{
    internal int _add = 1;

    protected override void OnClick() => Apply(_add);

    public static void Apply(int add)
    {
        foreach (var id in SelectEntityForAddLevels_Button.addLevelsForIds)
        {
            var level = Saves.Int[Key_Save.level(id)];
            // Level 0 is not owned: a cheat that levels up must not hand it out.
            if (level.Value == 0) continue;
            var sum = level.Value + add;
            level.Value = sum < 2 ? 1 : sum;
        }
    }
}
