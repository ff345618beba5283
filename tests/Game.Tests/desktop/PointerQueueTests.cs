/*
 * Checks how PointerQueue shares out presses and releases among frames: Add takes them as they
 * come (true for a press), and TakeFrame hands out what one frame may see, leaving the rest for
 * later frames.
 */
using Desktop;

public class PointerQueueTests
{
    public static TheoryData<string, bool[], string[]> Cases => new()
    {
        // events the window reported -> what each frame gets: press (P), release (R), in order
        { "a quick click fits in one frame", [true, false], ["PR", ""] },
        { "a double click takes two frames", [true, false, true, false], ["PR", "PR", ""] },
        { "a slow click", [true], ["P", ""] },
        { "a repeated press is no new press", [true, true, false], ["PR", ""] },
        { "nothing", [], [""] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_press_and_release_reaches_a_frame_in_order(string name, bool[] events, string[] frames)
    {
        var queue = new PointerQueue();
        foreach (var press in events) queue.Add(press);
        // The closing "" of a case checks that nothing is left over or handed out twice.
        foreach (var expected in frames)
        {
            var (pressed, released, releasedFirst) = queue.TakeFrame();
            var got = releasedFirst ? "RP" : (pressed ? "P" : "") + (released ? "R" : "");
            Assert.True(expected == got, name + ": expected " + expected + ", got " + got);
        }
    }

    [Fact]
    public void A_held_pointer_let_go_and_pressed_again_between_frames_gets_release_then_press()
    {
        var queue = new PointerQueue();
        queue.Add(true);
        queue.TakeFrame();
        queue.Add(false);
        queue.Add(true);
        // The first press went to the earlier frame, so this one starts held: release and press
        // fit together, and the pointer ends held.
        Assert.Equal((true, true, true), queue.TakeFrame());
        Assert.True(queue.held);
    }
}
