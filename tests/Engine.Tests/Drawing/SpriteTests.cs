using Engine.Drawing;

namespace Engine.Tests.Drawing;

public sealed class SpriteTests
{
    [Fact]
    public void A_picture_painted_in_the_background_is_whole_when_first_read_and_painted_once()
    {
        var painted = 0;
        using var release = new ManualResetEventSlim(false);
        var sprite = new Sprite("slow", 8, 8, s =>
        {
            release.Wait();
            Interlocked.Increment(ref painted);
            for (var y = 0; y < 8; y++)
            for (var x = 0; x < 8; x++) s.SetPixel(x, y, Color.white);
            s.version++;
        });

        sprite.PaintInBackground();
        sprite.PaintInBackground();
        release.Set();
        var pixels = sprite.pixels;

        Assert.All(pixels, p => Assert.Equal(Sprite.Pack(Color.white), p));
        Assert.Equal(1, sprite.version);
        _ = sprite.pixels;
        Assert.Equal(1, painted);
    }
}
