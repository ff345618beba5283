/*
 * Checks that a seed replays both random streams and that cosmetic draws leave the game stream's
 * next values alone.
 */
namespace Engine.Tests.Core;

[Collection(WorldCollection.Name)]
public class RngTests
{
    [Fact]
    public void Cosmetic_draws_never_shift_the_game_stream_and_both_follow_the_seed()
    {
        float[] Game() => [Rng.Range(0f, 1f), Rng.Range(0f, 1f), Rng.Range(0, 1000)];

        Rng.Seed(7);
        var plain = Game();
        Rng.Seed(7);
        var cosmetic = Rng.CosmeticRange(0f, 1f);
        for (var i = 0; i < 10; i++) Rng.CosmeticRange(0, 5);
        Assert.Equal(plain, Game());

        Rng.Seed(7);
        Assert.Equal(cosmetic, Rng.CosmeticRange(0f, 1f));
        // An empty integer range, 3 to 3, gives its lower bound.
        Assert.Equal(3, Rng.CosmeticRange(3, 3));
    }
}
