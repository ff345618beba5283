/*
 * Checks the test host and the application events. Frames are counted from a fixed frame time,
 * clicks go through the pointer to the object found at its centre, and World passes pause, focus
 * and quit on to components.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Tests.UI;
using Engine.UI;

namespace Engine.Tests.Core;

[Collection(WorldCollection.Name)]
public sealed class HeadlessHostTests
{
    [Fact]
    public void Run_seconds_and_run_until_count_frames_not_the_wall_clock()
    {
        var host = new HeadlessHost(frameTime: 0.1f);

        host.RunSeconds(1f);
        Assert.Equal(10, host.frame);
        // The count goes on from 10, so the condition holds after five more frames. The next call
        // gives up after its three frames and returns false, leaving 18.
        Assert.True(host.RunUntil(() => Time.frameCount == 15));
        Assert.Equal(15, host.frame);
        Assert.False(host.RunUntil(() => false, maxFrames: 3));
        Assert.Equal(18, host.frame);
    }

    [Fact]
    public void Click_presses_the_centre_of_an_object_through_the_pointer()
    {
        var ui = new UiBuilder();
        var canvas = ui.Canvas();
        var button = UiBuilder.Button(canvas, "Play", new Vector2(200, 80), new Vector2(300, -200));
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        ui.host.Click(button.gameObject);

        Assert.Equal(1, clicks);
        // This is the button's offset (300, -200) added to (960, 540).
        Assert.Equal(new Vector2(1260, 340), Input.mousePosition);
        // Plain has nothing to click, and the error names it by its full path.
        var e = Assert.Throws<InvalidOperationException>(() => ui.host.Click(canvas.Child("Plain")));
        Assert.Contains("Canvas/Plain", e.Message);
    }

    [Fact]
    public void Application_events_reach_live_enabled_components_and_quit_comes_once()
    {
        var host = new HeadlessHost();
        var on = new AppEventRecorder();
        var off = new AppEventRecorder();
        _ = new GameObject("on", on);
        _ = new GameObject("off", off);
        off.enabled = false;
        host.Step();

        World.SendApplicationPause(true);
        World.SendApplicationFocus(false);
        World.SendApplicationQuit();
        // The second quit must add nothing to the log.
        World.SendApplicationQuit();

        Assert.Equal(["pause True", "focus False", "quit"], on.log);
        Assert.Empty(off.log);
    }
}
