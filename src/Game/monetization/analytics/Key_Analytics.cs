/*
 * Holds the constant strings that AnalyticsTracker passes on to Analytics.Track: each nested class
 * stands for one event, with the event's own name in "name" and its parameter keys beside it. As
 * constants they can also serve as patterns, which is how Ostrel_AnalyticsService.SendsBuffer
 * picks events. Desktop_AnalyticsService writes the strings out unchanged, so renaming one splits
 * its records between two names.
 */
namespace Kesh;

/// <summary>Names of the recorded events and of their parameters.</summary>
public static class Key_Analytics
{
    public static class level_start
    {
        public const string name = "level_start";
        public const string number = "number";
    }

    public static class level_finish
    {
        public const string name = "level_finish";
        public const string number = "number";
        /// <summary>
        /// Filled by AnalyticsTracker with one of the three values below, chosen from the
        /// Battle.FinishType; a type outside those it knows is recorded as an empty text.
        /// </summary>
        public const string finish_type = "finish_type";
        public const string win = "win";
        public const string lose = "lose";
        public const string leave = "leave";
    }

    // The event names are the classes' names, as the recorded events are named.
#pragma warning disable CS8981
    public static class tutorial
    {
        public const string name = "tutorial";
        public const string step = "step";
    }
#pragma warning restore CS8981

    public static class camp_upgrade
    {
        public const string name = "camp_upgrade";
        public const string building = "building";
        public const string level = "level";
    }

    public static class rate_us
    {
        public const string name = "rate_us";
        public const string show_reason = "show_reason";
        public const string rate_result = "rate_result";
        public const string new_player = "new_player";
    }
}
