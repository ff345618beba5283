/*
 * Checks when the store is committed without the player asking: by the Autosave component's timer,
 * on application events, and through Saves.CommitIfChanged. Results arrive through the static
 * event Saves.onCommited, so each test subscribes only once its world stands. Writes finish off
 * the frame, which is why the tests wait for them before they look at results.
 */
using Engine.Storage;
using Engine;
using Engine.Hosting;
using Kesh;

[Collection("World")]
public class AutosaveTests
{
    [Fact]
    public void Nothing_is_committed_before_booting_is_done_not_even_on_pause_focus_loss_or_quit()
    {
        var host = FreshGame.Start();
        var commits = 0;
        Saves.onCommited += _ => commits++;
        new GameObject("Autosave", new Autosave { _autosaveTimeInterval = 0.5f });

        // Three seconds cover six intervals of 0.5 s, so only the unfinished boot holds the
        // commits back.
        host.RunSeconds(3f);
        World.SendApplicationPause(true);
        World.SendApplicationFocus(false);
        World.SendApplicationQuit();

        Assert.False(Startup.loaded);
        Assert.Equal(0, commits);
    }

    [Fact]
    public void Once_booted_it_commits_every_interval_of_real_time_a_changed_store_and_on_pause_focus_loss_and_quit()
    {
        var game = new GameFixture().Booted();
        Assert.Equal(1f, Assert.Single(World.FindAll<Autosave>()).autosaveTimeInterval);
        var now = new DateTime(2026, 5, 1, 12, 0, 0);
        RealTime.clock = () => now;
        var results = new List<bool>();
        Saves.onCommited += results.Add;
        var documents = new List<string>();
        Saves.onCommited += _ => documents.Add(PlayerPrefs.GetString(PlayerPrefs_SaveService.dataKey, ""));

        // Real time counts even when the game's clock is stopped.
        Engine.Time.timeScale = 0f;
        var money = Saves.Float[Key_Save.money];
        for (var i = 1; i <= 3; i++)
        {
            // Each round writes another value, 1001 to 1003, so the store has changed whenever the
            // 1 s interval runs out within the 1.05 s.
            money.Value = 1000f + i;
            game.host.RunSeconds(1.05f);
        }
        Assert.Equal(3, results.Count);
        // The space after the number keeps a longer one such as 10030 from matching.
        Assert.Contains(Key_Save.money + ": 1003 ", documents[^1]);
        // A store that reads as the last document written is not written again (the camp's clocks change it
        // every second in the running game, so this is asked directly).
        PlayerPrefs.store.WaitForWrites();
        PlayerPrefs.store.DeliverCompleted();
        Assert.False(Saves.CommitIfChanged());
        Assert.Equal(3, results.Count);
        money.Value = 7f;
        Assert.True(Saves.CommitIfChanged());
        PlayerPrefs.store.WaitForWrites();
        PlayerPrefs.store.DeliverCompleted();
        Assert.Equal(4, results.Count);
        Assert.Contains(Key_Save.money + ": 7 ", documents[^1]);
        Assert.Equal(Saves.Data.Get(), documents[^1]);

        // Coming back commits nothing; going away commits once for each of the three events, which
        // takes the count from 4 to 7.
        World.SendApplicationPause(false);
        World.SendApplicationFocus(true);
        Assert.Equal(4, results.Count);
        World.SendApplicationPause(true);
        World.SendApplicationFocus(false);
        World.SendApplicationQuit();
        Assert.Equal(7, results.Count);
        Assert.All(results, Assert.True);
    }

    [Fact]
    public void After_a_failed_write_the_same_store_is_written_again_and_once_it_succeeds_no_more()
    {
        var folder = Directory.CreateTempSubdirectory("autosave-").FullName;
        try
        {
            // A folder where the file should be: every write fails.
            var path = Path.Combine(folder, "prefs.json");
            Directory.CreateDirectory(path);
            var game = new GameFixture(prefs: new Preferences(path)).Booted();
            game.host.throwOnException = false;
            void Settle()
            {
                PlayerPrefs.store.WaitForWrites();
                PlayerPrefs.store.DeliverCompleted();
            }
            // The boot's own writes may still be answering; only the commits below are counted.
            Settle();
            var results = new List<bool>();
            Saves.onCommited += results.Add;
            Saves.Float[Key_Save.money].Value = 42f;
            // True says only that a write was started; its failure shows up later in results.
            Assert.True(Saves.CommitIfChanged());
            Settle();
            // Nothing changed in between, yet this writes again: a document whose write failed
            // does not count as the last one written.
            Assert.True(Saves.CommitIfChanged());
            Settle();
            Assert.Equal([false, false], results);

            // This delete is not recursive, so it also needs the failed writes to have left
            // nothing inside the folder.
            Directory.Delete(path);
            Assert.True(Saves.CommitIfChanged());
            Settle();
            Assert.False(Saves.CommitIfChanged());
            Assert.Equal([false, false, true], results);
            // A new Preferences on the same path reads the file, so this compares what reached the
            // disk and not what is held in memory.
            Assert.Equal(Saves.Data.Get(), new Preferences(path).GetString(PlayerPrefs_SaveService.dataKey));
        }
        finally
        {
            // The store is static and would outlive the test while still pointing into the folder
            // deleted next.
            PlayerPrefs.Reset();
            Directory.Delete(folder, true);
        }
    }
}
