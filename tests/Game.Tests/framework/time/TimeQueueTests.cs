/*
 * Checks that TimeQueue derives Time.timeScale and the audio pause from the requests currently
 * held, by priority and not by order of arrival. Requests are counted, so each holder has to
 * withdraw its own. The table test drives AddChange and RemoveChange directly, and the last test
 * drives them through TimeChanger components as their objects are switched on, off and destroyed.
 */
using Engine;
using Engine.Audio;
using Engine.Hosting;
using Kesh;
using static Kesh.TimeQueue.TimeType;

[Collection("World")]
public class TimeQueueTests
{
    private readonly HeadlessHost _host = FreshGame.Start();

    /// <summary>
    /// Each row is a list of steps, "+" to request and "-" to withdraw, then the expected scale and
    /// audio pause. The rows rank Fast (2), GameSlow (0.5), PauseSlow (0.3) and Pause (0) from low
    /// to high, with StopAll above PauseSlow and alone in pausing audio. Scales do not multiply:
    /// Fast with GameSlow gives 0.5, not 1.
    /// </summary>
    public static TheoryData<string, float, bool> Cases => new()
    {
        { "", 1f, false },
        { "+Fast", 2f, false },
        { "+Fast +GameSlow", 0.5f, false },
        { "+Fast +GameSlow -GameSlow", 2f, false },
        { "+Fast +GameSlow -GameSlow -Fast", 1f, false },
        { "+GameSlow +PauseSlow", 0.3f, false },
        { "+PauseSlow +Pause", 0f, false },
        { "+StopAll", 0f, true },
        { "+StopAll +Fast +PauseSlow", 0f, true },
        { "+Fast +StopAll +PauseSlow -StopAll", 0.3f, false },
        // Counted: one removal withdraws one of two requests.
        { "+Pause +Pause -Pause", 0f, false },
        { "+Pause +Pause -Pause -Pause", 1f, false },
        { "+Fast -Pause", 2f, false },
        { "-Pause", 1f, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_highest_priority_request_decides_the_scale(string steps, float timeScale, bool audioPaused)
    {
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var type = Enum.Parse<TimeQueue.TimeType>(step[1..]);
            if (step[0] == '+') TimeQueue.AddChange(type);
            else TimeQueue.RemoveChange(type);
        }
        Assert.Equal(timeScale, Time.timeScale);
        Assert.Equal(audioPaused, AudioListener.pause);
    }

    [Fact]
    public void Removing_a_kind_never_requested_still_re_evaluates()
    {
        TimeQueue.AddChange(GameSlow);
        Time.timeScale = 1f; // set directly, as the battle cleanup does
        // Withdrawing Fast changes nothing in the list, yet the scale is worked out again from
        // GameSlow, which undoes the direct write.
        TimeQueue.RemoveChange(Fast);
        Assert.Equal(0.5f, Time.timeScale);
        Assert.Equal([GameSlow], TimeQueue.timeChanges);
    }

    [Fact]
    public void A_changer_requests_its_kind_exactly_while_its_object_is_enabled()
    {
        var window = new GameObject("Window", new TimeChanger { _timeType = Pause });
        var other = new GameObject("Other", new TimeChanger { _timeType = Pause });
        var changer = window.GetComponent<TimeChanger>();
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal([Pause, Pause], TimeQueue.timeChanges);

        window.SetActive(false);
        // The repeated call must not withdraw a second time, or it would take away the request
        // that belongs to the other object.
        window.SetActive(false);
        Assert.Equal([Pause], TimeQueue.timeChanges);
        Assert.False(changer.requesting);

        changer.enabled = false;
        window.SetActive(true); // a disabled component asks nothing
        Assert.Equal([Pause], TimeQueue.timeChanges);
        changer.enabled = true;
        Assert.Equal([Pause, Pause], TimeQueue.timeChanges);

        World.Destroy(window);
        World.Destroy(other);
        _host.Step();
        Assert.Empty(TimeQueue.timeChanges);
        Assert.Equal(1f, Time.timeScale);
    }
}
