/*
 * Checks that raising an event reaches every listener even when one of them throws, and that the
 * failure is reported instead of reaching the raiser. Events.Raise is tried on plain delegates and
 * on Listeners lists. Each host has throwOnException off, so failures gather in its exceptions
 * list, and the heard list shows who was called and in what order.
 */
using Engine.Hosting;

namespace Engine.Tests.Core;

[Collection(WorldCollection.Name)]
public sealed class EventsTests
{
    /// <summary>A display that fails whenever it hears the event.</summary>
    private sealed class BrokenDisplay : Component
    {
        public void OnChanged() => throw new InvalidOperationException("display broke");
        public void OnValue(int v) => throw new InvalidOperationException("display broke at " + v);
    }

    private delegate void OnHit(float damage, float health);

    [Fact]
    public void A_failing_listener_is_logged_with_its_owner_and_neither_the_others_nor_the_raiser_stop()
    {
        var host = new HeadlessHost { throwOnException = false };
        var broken = new GameObject("Hud", new BrokenDisplay()).GetComponent<BrokenDisplay>();
        var heard = new List<string>();

        Action plain = () => heard.Add("first");
        // The failing listener sits in the middle: an ordinary call of the delegate would stop
        // there and never reach "last".
        plain += broken.OnChanged;
        plain += () => heard.Add("last");
        Events.Raise(plain);

        Action<int> single = broken.OnValue;
        Events.Raise(single, 7);

        var list = new Listeners<OnHit>();
        list.Add((d, h) => throw new ArgumentException("no health bar"));
        list.Add((d, h) => heard.Add($"hit {d} {h}"));
        // The arguments travel as one tuple and the static lambda unpacks them for each listener,
        // so it captures nothing.
        Events.Raise(list, (3f, 9f), static (l, a) => l(a.Item1, a.Item2));
        heard.Add("raiser went on");

        Assert.Equal(["first", "last", "hit 3 9", "raiser went on"], heard);
        Assert.Equal(3, host.exceptions.Count);
        // The first handler is a method of a component, so its object's name, Hud, can be
        // reported; the lambda in the list belongs to no component and is reported just as a
        // listener.
        Assert.Contains("Hud", host.exceptions[0]);
        Assert.Contains("display broke at 7", host.exceptions[1]);
        Assert.Contains("listener", host.exceptions[2]);
        Assert.Contains("no health bar", host.exceptions[2]);
    }

    [Fact]
    public void A_lone_listener_is_called_once_whatever_it_does_to_its_list_and_its_failure_is_reported()
    {
        var host = new HeadlessHost { throwOnException = false };
        var heard = new List<string>();
        var list = new Listeners<Action<int>>();
        // Raising an empty list is allowed and calls nobody, so no entry with 1 appears in heard.
        Events.Raise(list, 1);
        Action<int> late = v => heard.Add("late " + v);
        // Assigned null first because the lambda below names itself to remove itself from the
        // list.
        Action<int> lone = null;
        lone = v =>
        {
            heard.Add("lone " + v);
            list.Remove(lone);
            list.Add(late);
            if (v == 2) throw new InvalidOperationException("lone broke");
        };
        list.Add(lone);
        // During the raise of 2 the lone listener swaps itself for late and then throws. Late must
        // not hear that 2, but the swap stays, so only late hears 3.
        Events.Raise(list, 2);
        Events.Raise(list, 3);

        Assert.Equal(["lone 2", "late 3"], heard);
        Assert.Single(host.exceptions);
        Assert.Contains("lone broke", host.exceptions[0]);
    }
}
