/// <summary>The names of animation triggers, states and events shared by every battle object.</summary>
public static class Key_Animation
{
    /// <summary>
    /// Passed to SpineFSM.SetTrigger to ask for a change; code that needs to know a state was
    /// reached compares State names instead.
    /// </summary>
    public static class Trigger
    {
        public const string ToDeactive = "To Deactive";
        public const string ToAttack = "To Attack";
        public const string ToAttack_2 = "To Attack_2";
        public const string ToIdle = "To Idle";
        public const string ToOverheat = "To Overheat";
        public const string ToRecharge = "To Recharge";
        public const string ToAbility = "To Ability";
        public const string ToSpawn = "To Spawn";
        public const string ToMove = "To Move";
        public const string ToDeath = "To Death";
        public const string ToReturn = "To Return";
    }

    /// <summary>
    /// Compared by exact text with the names the machine reports, so case and spaces count, as in
    /// "Idle Overheat".
    /// </summary>
    public static class State
    {
        public const string Move = "Move";
        public const string Attack = "Attack";
        public const string Attack_2 = "Attack_2";
        public const string Ability = "Ability";
        public const string Idle = "Idle";
        /// <summary>
        /// Leaving this state is what makes PoolDisable_UnitAction disable the pooled object.
        /// </summary>
        public const string Death = "Death";
        public const string Overheat = "Overheat";
        public const string IdleOverheat = "Idle Overheat";
        public const string Recharge = "Recharge";
        public const string Spawn = "Spawn";
    }

    /// <summary>
    /// Arrive through onSpineEvent together with the state's name.
    /// </summary>
    public static class Event
    {
        /// <summary>
        /// Shared by blows and shots; a unit with both tells them apart by the state name.
        /// </summary>
        public const string OnAttack = "On Attack";
        public const string OnAbility = "On Ability";
    }
}
