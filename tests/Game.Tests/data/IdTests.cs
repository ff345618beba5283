/*
 * Tests how ids are read, changed and announced. An Id can take its value from its game object's
 * name or from SetId, an IdLink mirrors another handler, and HeroPageId is set through a static
 * method that reaches both its instance and static listeners. Each component is put on a
 * GameObject before it is used, after the constructor has started a fresh game.
 */
using Engine;
using Engine.Hosting;

namespace Game.Tests.Data;

[Collection("World")]
public class IdTests
{
    public IdTests()
    {
        FreshGame.Start();
    }

    [Fact]
    public void An_id_reads_its_object_name_until_it_is_set()
    {
        // No id is set, so the value comes from the object name with its "Id." prefix removed.
        var id = new Id();
        _ = new GameObject("Id.cop", id);
        var notified = 0;
        id.onUpdated += () => notified++;

        Assert.Equal("cop", id.value);
        id.SetId("raider");
        Assert.Equal("raider", id.value);
        Assert.Equal(1, notified);
    }

    [Fact]
    public void A_link_follows_the_handler_it_links_to()
    {
        var source = Id.For("");
        var link = new IdLink { _idHandler = source };
        _ = new GameObject("Link", link);
        // Counts the link's own event, not the source's, so a change has to be passed on by the
        // link.
        var notified = 0;
        link.onUpdated += () => notified++;

        Assert.Equal("", link.value);
        source.SetId("warrior");
        Assert.Equal("warrior", link.value);
        Assert.Equal(1, notified);
    }

    [Fact]
    public void The_hero_page_id_tells_both_its_own_and_the_static_listeners()
    {
        var page = new HeroPageId();
        _ = new GameObject("HeroPage", page);
        var own = 0;
        var shared = 0;
        page.onUpdated += () => own++;
        HeroPageId.OnUpdated += () => shared++;

        HeroPageId.Set("sniper");
        Assert.Equal(("sniper", "sniper"), (page.value, HeroPageId.currentHeroId));
        HeroPageId.Set("");
        Assert.Equal("", HeroPageId.currentHeroId);
        // Two Set calls give two notifications on each side; the second also counts although it
        // clears the id.
        Assert.Equal((2, 2), (own, shared));
    }

    [Theory]
    [InlineData(HeroInfoData.AttackRate.Low, "attack_rate_low")]
    [InlineData(HeroInfoData.AttackRate.Medium, "attack_rate_medium")]
    [InlineData(HeroInfoData.AttackRate.High, "attack_rate_high")]
    [InlineData((HeroInfoData.AttackRate)7, "")]
    public void Attack_rates_have_their_translation_keys(HeroInfoData.AttackRate rate, string key) =>
        Assert.Equal(key, new HeroInfoData.StatBlock { attackRate = rate }.attackRateTranslationKey);
}
