namespace Kesh;

/// <summary>The keys of the periodic callbacks the repeater drives.</summary>
public static class Key_Repeat
{
    public const string unit_detection = "unit_detection";
    public const string unit_research_target = "unit_research_target";
    public const string shooter_detection = "shooter_detection";
    public const string shooter_research_target = "shooter_research_target";
    /// <summary>Must tick every second exactly: real time credits one second per tick.</summary>
    public const string one_second = "one_second";

    public static readonly IReadOnlyList<string> all =
        [unit_detection, unit_research_target, shooter_detection, shooter_research_target, one_second];
}
