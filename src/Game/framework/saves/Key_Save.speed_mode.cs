namespace Kesh;

public static partial class Key_Save
{
    /// <summary>The keys of the double-speed mode.</summary>
    public static class speed_mode
    {
        public const string max_seconds = "sm_ms";
        public const string seconds_left = "sm_sl";
        public const string unlimited = "sm_u";
    }
}
