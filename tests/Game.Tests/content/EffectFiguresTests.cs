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
        Assert.Single(data.Animations.ToArray());
        Assert.InRange(play.Duration, 0.1f, 1f);

        var early = FigureBounds.Posed(data, EffectFigures.Play, play.Duration * 0.25f);
        Assert.Contains(early.Parts.ToArray(), FigureBounds.IsShown);
        var end = FigureBounds.Posed(data, EffectFigures.Play, play.Duration);
        foreach (var part in end.Parts) Assert.False(FigureBounds.IsShown(part), $"{id}: {part.Name} is still shown");
    }

    [Fact]
    public void Every_particle_burst_has_particles_that_live_and_can_be_seen()
    {
        foreach (var (id, make) in EffectBursts.All)
        {
            var burst = make();
            Assert.True(burst.count > 0, id);
            Assert.True(burst.lifetimeMin > 0f && burst.lifetimeMax >= burst.lifetimeMin, id);
            Assert.True(burst.startSize > 0f && burst.startColor.a > 0f, id);
            Assert.NotNull(burst.shape);
        }
    }
}
