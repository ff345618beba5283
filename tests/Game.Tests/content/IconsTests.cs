/*
 * Checks the coin and gem pictures by their pixels, and that registering them gives text icons 0
 * and 1. The second test works on the static list Text.defaultSprites, which it empties and must
 * hand back as it was.
 */
using Engine.Drawing;
using Engine.UI;

/// <summary>
/// Classes in one xUnit collection don't run side by side, which matters here because a test
/// empties a static list.
/// </summary>
[Collection("World")]
public class IconsTests
{
    private static float Alpha(Sprite s, int x, int y) => (s.pixels[y * s.width + x] >> 24) / 255f;

    [Fact]
    public void The_icons_are_round_shapes_with_smoothed_edges()
    {
        foreach (var icon in new[] { Icons.Coin, Icons.Gem })
        {
            Assert.Equal(Icons.Size, icon.width);
            Assert.Equal(Icons.Size, icon.height);
            Assert.Equal(0f, Alpha(icon, 0, 0));
            Assert.Equal(0f, Alpha(icon, 63, 63));
            Assert.Equal(1f, Alpha(icon, 32, 32));
            // Partly transparent pixels occur where an edge is smoothed; a hard-edged shape would
            // have almost none.
            var partial = 0;
            for (var i = 0; i < icon.pixels.Length; i++)
            {
                var a = (icon.pixels[i] >> 24) / 255f;
                if (a > 0.05f && a < 0.95f) partial++;
            }
            Assert.True(partial > 40, $"{icon.name} has hard edges");
        }
        // Repeated reads must give one and the same sprite, not a new drawing.
        Assert.Same(Icons.Coin, Icons.Coin);
    }

    [Fact]
    public void Register_makes_the_coin_and_the_gem_text_icons_0_and_1_and_keeps_later_ones()
    {
        // A copy is needed, since the list itself is cleared below; the finally block restores it
        // even when a check fails.
        var saved = Text.defaultSprites.ToList();
        try
        {
            Text.defaultSprites.Clear();
            Icons.Register();
            Assert.Equal([Icons.Coin, Icons.Gem], Text.defaultSprites);

            var extra = new Sprite("star", 4, 4);
            Text.defaultSprites.Add(extra);
            // Registering again must neither add the icons twice nor move or drop the sprite added
            // after them.
            Icons.Register();
            Assert.Equal([Icons.Coin, Icons.Gem, extra], Text.defaultSprites);
            Assert.Same(Icons.Gem, new Text().SpriteAt(1));
        }
        finally
        {
            Text.defaultSprites.Clear();
            Text.defaultSprites.AddRange(saved);
        }
    }
}
