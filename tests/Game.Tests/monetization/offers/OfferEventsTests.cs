/*
 * Tests the rules that decide when an offer window opens. A test boots a game with its own offers
 * switched off, adds one handler with a bare window, and replays returns from battle through
 * ReturnFrom. That helper fills BattleResult and runs the main_from_battle tween, which the
 * handlers react to. Between returns the window queue is emptied, so a window found there was
 * opened by the latest return.
 */
using Engine;
using Kesh;

/// <summary>When each offer comes up: after which battles, on which waves, for which heroes.</summary>
[Collection("World")]
public class OfferEventsTests
{
    /// <summary>A booted game whose own offers stand aside, so only the one under test reacts.</summary>
    private static GameFixture Boot(int seed = 1)
    {
        var game = new GameFixture(seed: seed).Booted();
        World.FindPath("Offers")!.SetActive(false);
        return game;
    }

    /// <summary>
    /// The window goes into the game's real window layer, so the handler opens it through the same
    /// queue as the game's own. The title key and size play no part in these tests.
    /// </summary>
    private static Window NewWindow(string name)
    {
        var layer = World.FindPath("GameCanvas/Windows")!;
        return WindowBuilder.Create(layer, name, "offer_hero_title", new System.Numerics.Vector2(400, 300)).window;
    }

    private static T Add<T>(T handler) where T : Component => new GameObject(typeof(T).Name + " under test", handler).GetComponent<T>();

    /// <summary>The return to the main screen after a battle on this wave that ended so.</summary>
    private static void ReturnFrom(int wave, Battle.FinishType end)
    {
        // The result has to be in place before the tween runs, because the handler judges the
        // battle from it at that moment.
        BattleResult.finishedWave = wave;
        BattleResult.finishType = end;
        Tweener.Run(Key_Tween.main_from_battle);
    }

    /// <summary>
    /// True for a window anywhere in the queue, not just the one on top.
    /// </summary>
    private static bool Open(Window window) => WindowQueue.queue.Contains(window);

    private static void CloseAll()
    {
        while (WindowQueue.top != null) WindowQueue.CloseLast();
    }

    /// <summary>
    /// With start 10 and step 5 the offer comes where the wave minus 10 is a multiple of 5: 10, 15
    /// and 20 within the 22 waves played. A step of 0 means once, at the start wave, and must not
    /// end in a division by zero.
    /// </summary>
    [Theory]
    [InlineData(10, 5, new[] { 10, 15, 20 })]
    [InlineData(10, 1, new[] { 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22 })]
    [InlineData(10, 0, new[] { 10 })]
    public void The_hero_offer_comes_after_wins_at_its_wave_and_every_few_after_while_the_hero_is_locked(int start, int every, int[] shownAt)
    {
        Boot();
        var window = NewWindow("HeroOffer");
        Add(new HeroOffer_Event { _heroId = Id.For(Key_Id.sniper), _startFromWave = start, _showEveryWave = every, _offer = window });

        var shown = new List<int>();
        for (var wave = 1; wave <= 22; wave++)
        {
            ReturnFrom(wave, Battle.FinishType.Victory);
            if (Open(window)) shown.Add(wave);
            CloseAll();
            ReturnFrom(wave, Battle.FinishType.Defeat);
            Assert.False(Open(window));
        }
        Assert.Equal(shownAt, shown);

        // Level 1 counts as unlocked. The start wave, which opened the offer in the loop, must now
        // leave it closed.
        Saves.Int[Key_Save.level(Key_Id.sniper)].Value = 1;
        ReturnFrom(start, Battle.FinishType.Victory);
        Assert.False(Open(window));
    }

    [Fact]
    public void Winning_wave_10_offers_the_wave_10_hero_though_the_saved_wave_has_moved_on()
    {
        Boot();
        var window = NewWindow("HeroOffer");
        Add(new HeroOffer_Event { _heroId = Id.For(Key_Id.sniper), _startFromWave = 10, _showEveryWave = 5, _offer = window });
        Saves.Int[Key_Save.current_wave].Value = 10;

        Battle.StartBattle();
        Battle.FinishBattle(Battle.FinishType.Victory);
        // By the time of the return the save already says 11, which is one past the start and no
        // multiple of 5. The offer opens because it goes by the finished wave, 10.
        Assert.Equal(11, SavedProgress.currentWave);
        Tweener.Run(Key_Tween.main_from_battle);

        Assert.True(Open(window));
    }

    [Fact]
    public void The_money_offer_comes_on_every_third_defeat_and_other_ends_do_not_count()
    {
        Boot();
        var window = NewWindow("MoneyOffer");
        Add(new MoneyOffer_Event { _showEveryFail = 3, _offer = window });

        var shown = new List<int>();
        var defeats = 0;
        for (var battle = 0; battle < 9; battle++)
        {
            // A win and a cancel between the defeats change nothing.
            ReturnFrom(5, Battle.FinishType.Victory);
            ReturnFrom(5, Battle.FinishType.Cancel);
            // Checked after the win and the cancel of each round. If those ends counted too, the
            // third return would already be the first cancel's successor and the offer would come
            // on the first defeat.
            Assert.False(Open(window));
            ReturnFrom(5, Battle.FinishType.Defeat);
            defeats++;
            if (Open(window)) shown.Add(defeats);
            CloseAll();
        }
        Assert.Equal([3, 6, 9], shown);
    }

    [Fact]
    public void The_defeat_offer_picks_only_heroes_never_unlocked_and_only_late_enough()
    {
        Boot(seed: 7);
        var sniper = NewWindow("Sniper");
        var daddy = NewWindow("Daddy");
        var titan = NewWindow("Titan");
        Add(new RandomDefeatHeroOffer_Event
        {
            _offers =
            [
                new() { _id = Id.For(Key_Id.sniper), offer = sniper },
                new() { _id = Id.For(Key_Id.daddy), offer = daddy },
                new() { _id = Id.For(Key_Id.titan), offer = titan },
            ],
        });
        // Sniper is unlocked and titan is set below zero further down, which leaves daddy, still
        // at level 0, as the one candidate.
        Saves.Int[Key_Save.level(Key_Id.sniper)].Value = 2;
        // Below zero is not "never unlocked" either.
        Saves.Int[Key_Save.level(Key_Id.titan)].Value = -1;

        // The handler's wave limit is left at its default here. Wave 19 gives nothing and wave 20
        // gives an offer, so the limit is inclusive at 20.
        Saves.Int[Key_Save.current_wave].Value = 19;
        ReturnFrom(19, Battle.FinishType.Defeat);
        Assert.Null(WindowQueue.top);

        Saves.Int[Key_Save.current_wave].Value = 20;
        // The pick is random, so one right answer could be luck. Ten returns in a row must all
        // give daddy.
        for (var i = 0; i < 10; i++)
        {
            ReturnFrom(20, Battle.FinishType.Defeat);
            Assert.Same(daddy, WindowQueue.top);
            CloseAll();
        }
        ReturnFrom(20, Battle.FinishType.Victory);
        Assert.False(Open(sniper) || Open(daddy) || Open(titan));
        CloseAll();

        // With daddy unlocked no candidate is left, and the handler has to cope with an empty
        // choice by opening nothing.
        Saves.Int[Key_Save.level(Key_Id.daddy)].Value = 1;
        ReturnFrom(20, Battle.FinishType.Defeat);
        Assert.Null(WindowQueue.top);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_start_up_offer_shows_a_locked_hero_from_its_wave_on(int wave, bool offered)
    {
        var game = Boot();
        Saves.Int[Key_Save.current_wave].Value = wave;
        // Unlocking sniper leaves titan as the sole candidate, which makes the random pick
        // predictable.
        Saves.Int[Key_Save.level(Key_Id.sniper)].Value = 1;
        var sniper = NewWindow("Sniper");
        var titan = NewWindow("Titan");
        Add(new ShowRandomHeroOfferOnStart_Event
        {
            _startFromWave = 5,
            _offers = [new() { heroId = Id.For(Key_Id.sniper), window = sniper }, new() { heroId = Id.For(Key_Id.titan), window = titan }],
        });
        // No battle is replayed here: the handler acts on its own start during this step, so wave
        // and levels must be saved beforehand.
        game.host.Step();

        Assert.Equal(offered ? titan : null, WindowQueue.top);
        Assert.False(Open(sniper));
    }
}
