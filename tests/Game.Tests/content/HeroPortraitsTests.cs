/*
 * Scans the pixels of each shooter's portrait to find the extent of its picture and count its
 * colours, which together show that a figure was drawn, large enough and not cut off.
 */
using Engine.Drawing;

public class HeroPortraitsTests
{
    /// <summary>
    /// Pixels are stored row by row, with alpha in the top byte.
    /// </summary>
    private static float Alpha(Sprite s, int x, int y) => (s.pixels[y * s.width + x] >> 24) / 255f;

    [Fact]
    public void Every_hero_has_a_portrait_of_its_figure_fitted_inside_the_picture()
    {
        foreach (var heroId in HeroFigures.ShooterIds)
        {
            var portrait = HeroPortraits.For(heroId);
            Assert.Equal(HeroPortraits.Size, portrait.width);
            // With no pixel solid enough, the extents stay at these values and maxX - minX is
            // hugely negative, so the size check fails.
            int minX = int.MaxValue, maxX = -1, minY = int.MaxValue, maxY = -1, colours = 0;
            var seen = new HashSet<uint>();
            for (var y = 0; y < portrait.height; y++)
            for (var x = 0; x < portrait.width; x++)
            {
                if (Alpha(portrait, x, y) < 0.5f) continue;
                (minX, maxX, minY, maxY) = (Math.Min(minX, x), Math.Max(maxX, x), Math.Min(minY, y), Math.Max(maxY, y));
                // Alpha is forced to full before comparing, so one colour at several strengths
                // along a smoothed edge counts once.
                if (seen.Add(portrait.pixels[y * portrait.width + x] | 0xFF000000u)) colours++;
            }
            // The figure fills the picture along its longer side, with a small margin, and is drawn in its colours.
            Assert.True(Math.Max(maxX - minX, maxY - minY) > HeroPortraits.Size * 0.8f, heroId + " is drawn too small");
            // Two pixels on each side must stay free: the last column allowed is Size - 3, leaving
            // Size - 2 and Size - 1.
            Assert.True(minX >= 2 && minY >= 2 && maxX <= HeroPortraits.Size - 3 && maxY <= HeroPortraits.Size - 3, heroId + " is cut off");
            Assert.True(colours > 8, heroId + " has too few colours to be its figure");
        }
        Assert.Throws<ArgumentException>(() => HeroPortraits.For("nobody"));
    }
}
