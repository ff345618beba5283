/*
 * Checks two pieces of work done off the calling thread: PaintAhead.ShownSprites painting the
 * sprites on screen, and a BootThread whose exception comes out of Join.
 */
using System.Numerics;
using Desktop;
using Desktop.Rendering;
using Engine;
using Engine.Drawing;
using Engine.UI;

[Collection("World")]
public sealed class PaintAheadTests
{
    [Fact]
    public void Pictures_on_screen_are_painted_by_a_worker_and_those_off_screen_wait_for_their_first_show()
    {
        var game = new GameFixture().Booted();
        var canvas = World.FindPath("GameCanvas");
        // Zero means not painted yet. The paint callback writes its thread's id here while the
        // test thread polls it, hence the volatile access.
        var painter = 0;
        var offScreenPainted = false;
        var shown = new Sprite("shown", 4, 4, _ => Volatile.Write(ref painter, System.Environment.CurrentManagedThreadId));
        var offScreen = new Sprite("off_screen", 4, 4, _ => offScreenPainted = true);
        Ui.Box(canvas, "Shown", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100)).Add(new Image { sprite = shown });
        // An offset of 5000 puts this box far outside the screen, so its callback must not run.
        Ui.Box(canvas, "OffScreen", new Vector2(0.5f, 0.5f), new Vector2(5000, 0), new Vector2(100, 100)).Add(new Image { sprite = offScreen });
        game.host.Step();

        PaintAhead.ShownSprites();
        // Not read here: a read would paint a picture not yet begun on this thread.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref painter) != 0, TimeSpan.FromSeconds(10)), "the picture on screen was never painted");
        Assert.NotEqual(System.Environment.CurrentManagedThreadId, painter);
        Assert.NotNull(shown.pixels);
        Assert.False(offScreenPainted);
    }

    [Fact]
    public void A_failed_boot_is_thrown_again_where_the_boot_is_waited_for()
    {
        var boot = new BootThread(() => throw new InvalidDataException("table waves, row 3: not a number"));
        var e = Assert.Throws<InvalidDataException>(boot.Join);
        Assert.Equal("table waves, row 3: not a number", e.Message);
        // The lambda that throws belongs to this class, so its name is in the trace only if the
        // rethrow keeps the frames of the first throw.
        Assert.Contains("PaintAheadTests", e.StackTrace);
    }
}
