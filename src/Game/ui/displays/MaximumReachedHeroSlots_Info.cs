/// <summary>"All hero slots unlocked" in place of the slot stat at the last stage.</summary>
public sealed class MaximumReachedHeroSlots_Info : MaximumReachedSlots_Info
{
    protected override bool forModules => false;
}
