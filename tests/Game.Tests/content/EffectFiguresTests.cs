/// <summary>
/// Checks that effect figures are visible while playing and gone at the end, and that particle
/// bursts have usable settings. Figures are posed at chosen times of their single animation,
/// whereas bursts are built and their values read without being run.
/// </summary>
public class EffectFiguresTests
{
    public static TheoryData<string> Ids()
    {
        var data = new TheoryData<string>();
        foreach (var (id, _) in EffectFigures.All) data.Add(id);
        return data;
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void An_effect_shows_while_it_plays_and_leaves_nothing_at_its_end(string id)
    {
        var data = EffectFigures.All.Single(e => e.id == id).build();
        var play = data.GetAnimation(EffectFigures.Play);
        Assert.Single(data.animations.ToArray());
        Assert.InRange(play.duration, 0.1f, 1f);

        // A quarter of the way in, one visible part is enough; at the full duration none may be
        // left.
        var early = FigureBounds.Posed(data, EffectFigures.Play, play.duration * 0.25f);
        Assert.Contains(early.parts.ToArray(), FigureBounds.IsShown);
        var end = FigureBounds.Posed(data, EffectFigures.Play, play.duration);
        foreach (var part in end.parts) Assert.False(FigureBounds.IsShown(part), $"{id}: {part.name} is still shown");
    }

    [Fact]
    public void Every_particle_burst_has_particles_that_live_and_can_be_seen()
    {
        foreach (var (id, make) in EffectBursts.All)
        {
            var burst = make();
            Assert.True(burst.count > 0, id);
            // Equal limits are allowed, which gives a fixed lifetime.
            Assert.True(burst.lifetimeMin > 0f && burst.lifetimeMax >= burst.lifetimeMin, id);
            Assert.True(burst.startSize > 0f && burst.startColor.a > 0f, id);
            Assert.NotNull(burst.shape);
        }
    }
}
