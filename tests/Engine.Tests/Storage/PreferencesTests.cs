/*
 * Exercises the key-value store against real files in a temporary folder: what a flush writes, how
 * the backup follows, and what happens when the file is broken, missing or blocked. A test usually
 * changes a Preferences, flushes it, then opens a second Preferences on the same path, so the
 * values come from disk and not from memory. The constructor makes the folder and starts
 * collecting log messages, which tests use to check that a problem is reported, and reported once.
 * Background writes need WaitForWrites or polling before the file is read.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other. That matters here because
/// Debug.onMessage and PlayerPrefs.store are static, so a message or store from a test running
/// alongside would show up in this one.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the Guid gives each case a folder of its
    /// own.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "prefs-tests-" + Guid.NewGuid().ToString("N"));
    private readonly List<(LogLevel level, string text)> _log = new();
    /// <summary>
    /// Kept in a field because unsubscribing needs the same delegate that was added; a second
    /// lambda with the same body would not match it.
    /// </summary>
    private readonly Action<LogLevel, string> _listener;

    public PreferencesTests()
    {
        Directory.CreateDirectory(_dir);
        _listener = (level, text) => _log.Add((level, text));
        Debug.onMessage += _listener;
    }

    public void Dispose()
    {
        // Comes before the delete, so a failure to remove the folder cannot leave the listener
        // attached to the static event.
        Debug.onMessage -= _listener;
        Directory.Delete(_dir, true);
    }

    private string PathOf(string name = "prefs.json") => Path.Combine(_dir, name);

    [Fact]
    public void Values_survive_a_flush_and_a_reload()
    {
        var prefs = new Preferences(PathOf());
        prefs.SetString("language", "tr");
        prefs.SetInt("music", 0);
        prefs.SetInt("coins", 1500);
        // Setting a string under a key that held an int replaces the int, which is why the int
        // read below falls back to -1.
        prefs.SetString("coins", "lots");
        prefs.SetString("gone", "x");
        prefs.DeleteKey("gone");

        Assert.True(prefs.Flush());
        var again = new Preferences(PathOf());

        Assert.Equal("tr", again.GetString("language"));
        // The default of 7 tells a stored zero from a missing key: a store that dropped zeros
        // would return 7 here.
        Assert.Equal(0, again.GetInt("music", 7));
        Assert.Equal("lots", again.GetString("coins"));
        Assert.Equal(-1, again.GetInt("coins", -1));
        Assert.False(again.HasKey("gone"));
        Assert.Equal("fallback", again.GetString("missing", "fallback"));
        Assert.Null(again.setAsidePath);
        Assert.Empty(_log);
    }

    [Fact]
    public void Nothing_reaches_the_file_before_a_flush()
    {
        var prefs = new Preferences(PathOf());
        prefs.SetInt("level", 3);

        Assert.False(File.Exists(PathOf()));
        // A store opened on a path with no file starts empty, so this confirms that the value
        // lives only in the first store's memory.
        Assert.False(new Preferences(PathOf()).HasKey("level"));
    }

    [Fact]
    public void A_flush_keeps_the_previous_file_as_a_backup_and_leaves_no_temporary_file()
    {
        var prefs = new Preferences(PathOf());
        prefs.SetInt("level", 1);
        Assert.True(prefs.Flush());
        prefs.SetInt("level", 2);
        Assert.True(prefs.Flush());

        Assert.Equal(2, new Preferences(PathOf()).GetInt("level"));
        // Opening the backup path as a store of its own reads the backup directly, without going
        // through the recovery logic of the main file.
        Assert.Equal(1, new Preferences(PathOf() + ".bak").GetInt("level"));
        // Sorted first because Directory.GetFiles promises no order. The exact list also proves
        // that no temporary file is left behind.
        Assert.Equal(["prefs.json", "prefs.json.bak"], Directory.GetFiles(_dir).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// The cases go from broken syntax and an empty file to valid JSON of the wrong shape: a null,
    /// an array, and text where a number belongs. Parsing without an error is therefore not enough
    /// for a file to count as readable.
    /// </summary>
    [Theory]
    [InlineData("{ this is not json")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"ints\": {\"level\": \"three\"}}")]
    public void An_unreadable_file_is_set_aside_the_store_starts_empty_and_says_so_once(string content)
    {
        File.WriteAllText(PathOf(), content);

        var prefs = new Preferences(PathOf());
        prefs.SetInt("level", 4);
        Assert.True(prefs.Flush());
        // The second flush gives a repeated warning a chance to appear; the single log entry
        // checked below covers the load and both flushes.
        Assert.True(prefs.Flush());

        Assert.NotNull(prefs.setAsidePath);
        Assert.Equal(content, File.ReadAllText(prefs.setAsidePath));
        Assert.Equal(4, new Preferences(PathOf()).GetInt("level"));
        var said = Assert.Single(_log);
        Assert.Equal(LogLevel.Warning, said.level);
        Assert.Contains(PathOf(), said.text);
        Assert.Contains(prefs.setAsidePath, said.text);
    }

    [Fact]
    public void Two_unreadable_files_in_a_row_are_both_kept()
    {
        File.WriteAllText(PathOf(), "first broken");
        var first = new Preferences(PathOf());
        // Puts a second broken file at the same path. Its set-aside name must differ from the
        // first one, or the first content would be overwritten.
        File.WriteAllText(PathOf(), "second broken");
        var second = new Preferences(PathOf());

        Assert.NotEqual(first.setAsidePath, second.setAsidePath);
        Assert.Equal("first broken", File.ReadAllText(first.setAsidePath));
        Assert.Equal("second broken", File.ReadAllText(second.setAsidePath));
        Assert.False(second.readOnly);
    }

    [Fact]
    public void A_write_into_a_folder_that_cannot_be_made_reports_false_and_says_why()
    {
        // A plain file takes the name the folder needs, so creating the folder fails on any
        // platform without touching permissions.
        File.WriteAllText(PathOf("not-a-folder"), "a file where the folder should be");
        var prefs = new Preferences(Path.Combine(PathOf("not-a-folder"), "prefs.json"));
        prefs.SetInt("level", 1);

        Assert.False(prefs.Flush());

        // One entry in all, so opening the store on this path logged nothing and only the failed
        // flush did.
        var said = Assert.Single(_log);
        Assert.Equal(LogLevel.Error, said.level);
        Assert.Contains("not-a-folder", said.text);
        Assert.Equal("a file where the folder should be", File.ReadAllText(PathOf("not-a-folder")));
    }

    [Fact]
    public void The_static_front_goes_to_the_store_the_host_set()
    {
        // The store is static and outlives the test, so it is put back in the finally block even
        // when an assertion throws.
        var previous = PlayerPrefs.store;
        try
        {
            PlayerPrefs.store = new Preferences(PathOf());
            PlayerPrefs.SetInt("sfx", 1);
            PlayerPrefs.SetString("name", "Ada");
            Assert.True(PlayerPrefs.Save());
            Assert.Equal(1, new Preferences(PathOf()).GetInt("sfx"));
            // With no store set, a lookup finds nothing and Save still reports true, so callers
            // need no null check of their own.
            PlayerPrefs.store = null;
            Assert.False(PlayerPrefs.HasKey("sfx"));
            Assert.True(PlayerPrefs.Save());
        }
        finally
        {
            PlayerPrefs.store = previous;
        }
    }

    [Fact]
    public void A_background_write_never_answers_on_the_frame_and_two_quick_ones_end_with_the_latest_on_disk()
    {
        var prefs = new Preferences(PathOf());
        var answers = new List<bool>();
        prefs.SetInt("level", 1);
        prefs.FlushInBackground(answers.Add);
        prefs.SetInt("level", 2);
        prefs.FlushInBackground(answers.Add);
        // Changes after a hand-over are not part of it.
        prefs.SetInt("level", 3);

        // Holds even if the writer has already finished, because answers are not delivered from
        // the writer as it completes. In this test they arrive by the time WaitForWrites returns.
        Assert.Empty(answers);
        prefs.WaitForWrites();
        Assert.Equal([true, true], answers);
        // The value is 2, not 3: a hand-over fixes the content at the moment of the call, and the
        // later change stays in memory until another flush.
        Assert.Equal(2, new Preferences(PathOf()).GetInt("level"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_write_handed_over_reaches_the_disk_without_anyone_waiting_whether_the_writer_looks_or_rests(bool resting)
    {
        var prefs = new Preferences(PathOf());
        // A rest time of zero sends the writer to sleep as soon as it runs out of work, so the
        // second write below has to wake it. The other case keeps the default time, where the
        // writer may still be looking.
        if (resting) prefs.writer.restAfterMs = 0;
        prefs.SetInt("level", 1);
        prefs.FlushInBackground();
        WaitUntil(() => prefs.writesDone && File.Exists(PathOf()));
        // Long enough for a resting writer to have gone to sleep after its look.
        Thread.Sleep(50);
        prefs.SetInt("level", 2);
        prefs.FlushInBackground();
        // The order of the conditions matters: the file is opened only once writesDone is true, so
        // the check does not read while a write is under way.
        WaitUntil(() => prefs.writesDone && new Preferences(PathOf()).GetInt("level") == 2);
    }

    /// <summary>
    /// Polls every 5 ms and fails with a message after ten seconds, so a write that gets lost ends
    /// the test instead of hanging it.
    /// </summary>
    private static void WaitUntil(Func<bool> done)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, "the write never reached the disk");
            Thread.Sleep(5);
        }
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData(null)]
    public void An_unreadable_or_missing_file_is_read_from_its_backup_and_the_backup_is_never_replaced_by_defaults(string main)
    {
        // After two flushes the main file holds 10 and the backup 9. Once the main file is broken
        // or deleted, reading 9 can only mean that the backup was used.
        var prefs = new Preferences(PathOf());
        prefs.SetInt("level", 9);
        Assert.True(prefs.Flush());
        prefs.SetInt("level", 10);
        Assert.True(prefs.Flush());
        if (main == null) File.Delete(PathOf());
        else File.WriteAllText(PathOf(), main);
        // Drops messages from the setup, so the search for "backup" sees only what the reload
        // says.
        _log.Clear();

        var again = new Preferences(PathOf());
        Assert.True(again.loadedFromBackup);
        Assert.Equal(9, again.GetInt("level"));
        Assert.Contains(_log, l => l.text.Contains("backup"));
        // This flush would normally move the old main file to the backup. The backup must still
        // hold 9 afterwards, not the broken text or an empty store.
        Assert.True(again.Flush());
        Assert.Equal(9, new Preferences(PathOf() + ".bak").GetInt("level"));
        Assert.Equal(9, new Preferences(PathOf()).GetInt("level"));
    }

    [Fact]
    public void A_file_beginning_with_a_byte_order_mark_reads()
    {
        // The true argument makes the encoding emit its byte order mark, which WriteAllText puts
        // before the opening brace. A JSON reader given those raw bytes would reject them.
        File.WriteAllText(PathOf(), "{\"ints\": {\"level\": 5}}", new System.Text.UTF8Encoding(true));
        Assert.Equal(5, new Preferences(PathOf()).GetInt("level"));
        Assert.Empty(_log);
    }

    [Fact]
    public void A_folder_in_the_files_place_fails_every_write_but_is_said_once()
    {
        // A folder with the file's own name blocks the write itself, unlike a missing or blocked
        // parent folder.
        Directory.CreateDirectory(PathOf());
        var prefs = new Preferences(PathOf());
        for (var i = 0; i < 5; i++)
        {
            prefs.SetInt("level", i);
            Assert.False(prefs.Flush());
        }
        // Five failed flushes give one message, so a game that saves often does not flood its log,
        // while the return value still reports each failure.
        var said = Assert.Single(_log);
        Assert.Contains("is a folder", said.text);
    }

    [Fact]
    public void A_backup_left_half_written_by_a_kill_is_a_temporary_file_and_the_backup_stays_whole()
    {
        var prefs = new Preferences(PathOf());
        prefs.SetInt("level", 1);
        Assert.True(prefs.Flush());
        prefs.SetInt("level", 2);
        Assert.True(prefs.Flush());
        // A kill while the backup was being refreshed leaves its temporary file, never a cut backup.
        File.WriteAllText(PathOf() + ".bak.tmp", "{ cut");
        // The leftover temporary file must neither block this flush nor be taken for the backup.
        // Level 2 moves to the backup and 3 becomes the main file.
        prefs.SetInt("level", 3);
        Assert.True(prefs.Flush());
        Assert.Equal(2, new Preferences(PathOf() + ".bak").GetInt("level"));
        Assert.Equal(3, new Preferences(PathOf()).GetInt("level"));
    }

    [Fact]
    public void The_file_holds_exactly_what_the_serializer_writes_for_the_store_whatever_the_text()
    {
        // An untouched store still writes a file, equal to two empty dictionaries serialized.
        var prefs = new Preferences(PathOf());
        Assert.True(prefs.Flush());
        Assert.Equal(Serialized(new(), new()), File.ReadAllBytes(PathOf()));

        // Covers text that an encoder may have to escape: quotes, backslashes, line breaks,
        // control characters, markup, letters outside ASCII and an emoji made of a surrogate pair.
        var strings = new Dictionary<string, string>
        {
            ["data"] = "money: 1.5 | wave: 3 | \nlastt: 12/24/2026 18:40:12 | \n\n",
            ["quote \"key\""] = "back\\slash \"quoted\" <b>&amp;</b> +1 'single'",
            ["language"] = "Türkçe ıİ — «русский» … 😀",
            ["empty"] = "",
            ["control"] = "tab\tcr\r\u0001",
        };
        var ints = new Dictionary<string, int> { ["min"] = int.MinValue, ["max"] = int.MaxValue, ["zero"] = 0, ["neg"] = -17 };
        // Keys are set in the order the dictionaries enumerate, since a byte comparison also
        // depends on key order. One key goes through the character overload, so both ways of
        // setting a string must give the same output.
        foreach (var (key, value) in strings)
            if (key == "data") prefs.SetString(key, value.AsSpan());
            else prefs.SetString(key, value);
        foreach (var (key, value) in ints) prefs.SetInt(key, value);
        Assert.True(prefs.Flush());

        Assert.Equal(Serialized(strings, ints), File.ReadAllBytes(PathOf()));
    }

    /// <summary>
    /// Produces the expected bytes with the library serializer and the generated type information
    /// for PreferencesFile, independently of how the store writes.
    /// </summary>
    private static byte[] Serialized(Dictionary<string, string> strings, Dictionary<string, int> ints) =>
        System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(new PreferencesFile { strings = strings, ints = ints }, PreferencesJson.Default.PreferencesFile);

    [Fact]
    public void A_string_set_from_characters_is_a_copy_and_each_new_value_replaces_the_last_whole()
    {
        var prefs = new Preferences(PathOf());
        var source = "a longer document".ToCharArray();
        prefs.SetString("data", source);
        // Overwrites the caller's array after the call; the stored text would turn into a row of x
        // if the store had kept a reference.
        Array.Fill(source, 'x');
        Assert.Equal("a longer document", prefs.GetString("data"));
        // Shorter than the value before it, so a buffer reused without its new length would read
        // "shortger document".
        prefs.SetString("data", "short".AsSpan());
        Assert.Equal("short", prefs.GetString("data"));
        prefs.SetString("data", "a string");
        prefs.SetString("data", "then characters, longer than the buffer was".AsSpan());
        Assert.Equal("then characters, longer than the buffer was", prefs.GetString("data"));
        // An int also has to displace text that was set from characters, leaving no string under
        // the key.
        prefs.SetInt("data", 4);
        Assert.Equal(4, prefs.GetInt("data"));
        Assert.Equal("none", prefs.GetString("data", "none"));
        prefs.SetString("data", "back".AsSpan());
        Assert.True(prefs.Flush());

        Assert.Equal("back", new Preferences(PathOf()).GetString("data"));
    }

    [Fact]
    public void Each_write_moves_the_file_it_replaces_to_the_backup_byte_for_byte_however_the_sizes_change()
    {
        var prefs = new Preferences(PathOf());
        // The lengths go up and down on purpose: a short document after a long one would show
        // leftover bytes if a buffer or file were not cut to size.
        string[] documents = ["first, rather long " + new string('y', 300), "2", "third, of middle length", "4"];
        byte[] previous = null;
        foreach (var document in documents)
        {
            prefs.SetString("data", document.AsSpan());
            prefs.FlushInBackground();
            prefs.WaitForWrites();
            Assert.Equal(document, new Preferences(PathOf()).GetString("data"));
            // Skipped in the first round, when no earlier file exists to become a backup.
            if (previous != null) Assert.Equal(previous, File.ReadAllBytes(PathOf() + ".bak"));
            previous = File.ReadAllBytes(PathOf());
        }
    }
}
