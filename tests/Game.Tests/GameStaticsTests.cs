/*
 * Runs StaticResetProbe over the whole game assembly to check GameStatics.ResetAll, then checks
 * the probe itself on two small classes, one that the given reset ignores and one that it
 * restores.
 */
using Engine.Hosting;

[Collection("World")]
public sealed class GameStaticsTests
{
    [Fact]
    public void Resetting_the_game_statics_restores_every_mutable_static_of_the_game()
    {
        _ = new HeadlessHost();
        var missed = StaticResetProbe.FieldsNotReset(typeof(GameStatics).Assembly.GetTypes(), GameStatics.ResetAll);
        Assert.True(missed.Count == 0, "GameStatics.ResetAll does not put these back:\n" + string.Join("\n", missed));
    }

    private static class LeftOut
    {
        public static int counter;
        public static Action onChanged;
        public static readonly List<string> names = new();
        public static readonly string[] table = ["a"];
        public static readonly Lazy<string> cached = new(() => "x");
    }

    private static class Covered
    {
        public static int counter = 3;
        public static readonly List<string> names = new();
        public static void Reset() { counter = 3; names.Clear(); }
    }

    [Fact]
    public void The_probe_names_each_mutable_static_a_reset_leaves_out_and_nothing_else()
    {
        var missed = StaticResetProbe.FieldsNotReset([typeof(LeftOut), typeof(Covered)], Covered.Reset);

        // Cuts "...+LeftOut.counter: was 0..." at the colon and keeps the last name, "counter".
        // The array and the Lazy are absent because the probe skips read-only fields that are not
        // collections.
        Assert.Equal(["counter", "onChanged", "names"], missed.Select(m => m[..m.IndexOf(':')].Split('.', '+')[^1]));
        Assert.All(missed, m => Assert.Contains("LeftOut", m));
    }
}
