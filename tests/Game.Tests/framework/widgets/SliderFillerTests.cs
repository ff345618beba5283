using Engine;
using Engine.Drawing;
using Engine.UI;
using Kesh;

[Collection("World")]
public class SliderFillerTests
{
    [Fact]
    public void A_fill_plays_on_the_stand_in_bar_in_real_time_then_shows_the_true_bar_with_the_new_sprite()
    {
        var w = new TestWorld();
        var bar = w.Box("Xp", default, new(400, 40));
        var authored = new Sprite("bar", 4, 4);
        var gold = new Sprite("gold", 4, 4);
        var trueFill = w.Box("Fill", default, new(400, 40), bar).Add(new Image { type = ImageType.Filled, sprite = authored });
        var trueValue = w.Box("Value", default, new(400, 40), bar).Add(new Text { text = "10" });
        var fakeFill = w.Box("FakeFill", default, new(400, 40), bar).Add(new Image { type = ImageType.Filled });
        var fakeValue = w.Box("FakeValue", default, new(400, 40), bar).Add(new Text());
        var filler = bar.Add(new SliderFiller { _trueFill = trueFill, _trueValue = trueValue, _fakeFill = fakeFill, _fakeValue = fakeValue });
        Assert.False(fakeFill.enabled);
        Assert.False(fakeValue.enabled);

        var filled = 0;
        Time.timeScale = 0f;
        filler.Fill(10f, 40f, 0.2f, 0.8f, true, gold, () => filled++);
        Assert.Equal(("10", 0.2f), (fakeValue.text, fakeFill.fillAmount));
        Assert.Same(gold, fakeFill.sprite);
        Assert.False(trueFill.enabled || trueValue.enabled);

        // Halfway through, both values are at their midpoints: 10 + 30 / 2 = 25 and 0.2 + 0.6 / 2
        // = 0.5. At 1.55 s the fill is over.
        w.host.RunSeconds(0.75f);
        Assert.Equal("25", fakeValue.text);
        Assert.Equal(0.5f, fakeFill.fillAmount, 2);
        w.host.RunSeconds(0.8f);
        Assert.Equal(1, filled);
        Assert.True(trueFill.enabled && trueValue.enabled);
        Assert.False(fakeFill.enabled || fakeValue.enabled);
        Assert.Same(gold, trueFill.sprite);
        w.host.RunSeconds(2f);
        Assert.Equal(1, filled);

        // The new sprite stays on the true bar until this call puts the authored one back.
        filler.RestoreSpriteFill();
        Assert.Same(authored, trueFill.sprite);
    }
}
