/// <summary>"All modules unlocked" in place of the module stat once three are on.</summary>
public sealed class MaximumReachedModules_Info : MaximumReachedSlots_Info
{
    protected override bool forModules => true;
}
