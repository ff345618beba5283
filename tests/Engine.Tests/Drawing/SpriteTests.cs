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

    [Fact]
    public async Task A_background_paint_that_reads_its_own_pixels_finishes()
    {
        using var started = new ManualResetEventSlim(false);
        var sprite = new Sprite("reader", 4, 4, s =>
        {
            // Held until PaintInBackground has returned, so the worker is surely the one being waited on.
            started.Wait();
            var own = s.pixels;
            own[0] = Sprite.Pack(Color.white);
            own[15] = own[0];
        });

        sprite.PaintInBackground();
        started.Set();
        // Read on another thread: a deadlock times out and fails the test instead of hanging the run.
        var pixels = await Task.Run(() => sprite.pixels).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal(Sprite.Pack(Color.white), pixels[15]);
    }
}
