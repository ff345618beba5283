/*
 * Checks that an AnimationState hands out ended entries again for later animations, and under
 * which conditions. A reused entry must be reset and play by its new animation, while one that is
 * current, queued or has a handler must not be reused. A caller that keeps an entry without
 * listening to it may therefore find it playing something else.
 */
using Engine.Skeletal;

namespace Engine.Tests.Skeletal;

public class EntryReuseTests
{
    private readonly AnimationState _state = new(Figures.Soldier());

    [Fact]
    public void An_entry_that_has_ended_serves_the_next_animation_with_nothing_left_of_its_old_play()
    {
        var idle = _state.SetAnimation("Idle", true);
        _state.Update(0.7f);
        // Loop, track time and time scale all differ from a new entry's values here, so anything
        // carried over would show below.
        idle.timeScale = 3f;
        _state.SetAnimation("Walk", true);
        var again = _state.SetAnimation("Idle", false);
        Assert.Same(idle, again);
        Assert.Equal("Idle", again.animation.name);
        Assert.False(again.loop);
        Assert.Equal(0f, again.trackTime);
        Assert.Equal(1f, again.timeScale);
        Assert.Same(again, _state.current);
    }

    [Fact]
    public void An_entry_serving_another_animation_plays_by_that_animation_s_length_and_keys()
    {
        var events = new List<string>();
        // Listens on the state, because a handler on the entry would keep it from being reused.
        _state.onEvent += (_, e) => events.Add(e.name);
        var death = _state.SetAnimation("Death", true);
        _state.SetAnimation("Walk", true);
        var attack = _state.SetAnimation("Attack", true);
        Assert.Same(death, attack);
        events.Clear();

        _state.Update(0.6f);
        Assert.True(attack.isComplete);
        // Attack loops at 0.5 s, so 0.6 gives 0.1; by Death's length of 1 s it would still be 0.6.
        Assert.Equal(0.1f, attack.animationTime, 5);
        Assert.Equal(["On Attack"], events);
    }

    [Fact]
    public void Entries_still_current_queued_or_listened_to_are_never_reused()
    {
        var walk = _state.SetAnimation("Walk", true);
        var queued = _state.AddAnimation("Idle", true);
        var ends = 0;
        walk.onEnd += _ => ends++;
        var next = _state.SetAnimation("Idle", true);
        Assert.Equal(1, ends);
        Assert.NotSame(walk, next);
        Assert.NotSame(queued, next);
        // Walk has ended long before this call, but its onEnd handler still keeps it out of reuse.
        Assert.NotSame(walk, _state.SetAnimation("Walk", true));
    }
}
