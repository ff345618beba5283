/*
 * Checks a world-space bar whose fill sprite is resized and shifted to show a value, and whose
 * sprites can be hidden and restored. The single test builds the bar by hand, then drives it
 * through a quarter value, an oversized value, hiding and showing, reading the renderers after
 * each.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Kesh;

[Collection("World")]
public class SpriteSliderTests
{
    [Fact]
    public void The_bar_narrows_from_the_right_and_hides_its_sprites_with_their_colours_kept()
    {
        var w = new TestWorld();
        var sprite = new Sprite("bar", 4, 4);
        var root = new GameObject("HealthBar", new SpriteRenderer { sprite = sprite, size = new Vector2(2.2f, 0.4f), color = Color.black });
        var fill = root.Child("Fill", new SpriteRenderer { sprite = sprite, size = new Vector2(2f, 0.3f), color = Color.red }).At(0.5f, 0f);
        var bar = root.Add(new SpriteSlider { _fill = fill.GetComponent<SpriteRenderer>() });

        bar.value = 0.25f;
        var r = fill.GetComponent<SpriteRenderer>();
        Assert.Equal(new Vector2(0.5f, 0.3f), r.size);
        // The left end stays at 0.5 - 2 / 2.
        Assert.Equal(-0.5f + 0.25f, fill.transform.localPosition.X, 5);
        // A value above 1 is clamped: 3 gives the full width of 2, not 6.
        bar.value = 3f;
        Assert.Equal(2f, r.size.X);

        bar.SetHidden(true);
        Assert.Equal(Color.clear, r.color);
        Assert.Equal(Color.clear, root.GetComponent<SpriteRenderer>().color);
        bar.SetHidden(false);
        Assert.Equal(Color.red, r.color);
        Assert.Equal(Color.black, root.GetComponent<SpriteRenderer>().color);
        w.host.Step();
    }
}
