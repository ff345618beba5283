/*
 * Pins the text form of the save document and how it is read back. A document has four lines, for
 * ints, floats, strings and bools in that order, and each entry reads "key: value | ". Creating an
 * item registers its key and puts its start value into the static Saves.Data, Data.Get builds the
 * text, and Data.Load replaces the whole store with what a text holds. Times are kept as strings,
 * though an item can hold a DateTime in place of its text until something else is written there.
 */
using Kesh;
using Kesh.Internal;

[Collection("World")]
public class SaveDocumentTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each one gets a new start here before it
    /// registers keys in the static store.
    /// </summary>
    public SaveDocumentTests() => FreshGame.Start();

    [Fact]
    public void A_known_store_is_written_as_exactly_four_lines()
    {
        new Saves.ItemInt("cw", 3);
        new Saves.ItemInt("neg", -12);
        new Saves.ItemFloat("mon", 150.5f);
        new Saves.ItemString("th", "");
        new Saves.ItemString("vs_0_0", "simple_female");
        new Saves.ItemBool("ads", true);
        new Saves.ItemBool("gr", false);

        const string expected = "cw: 3 | neg: -12 | \nmon: 150.5 | \nth:  | vs_0_0: simple_female | \nads: True | gr: False | ";
        Assert.Equal(expected, Saves.Data.Get());

        // Loading its own output must give the same text again, the empty string of "th" and the
        // key order included.
        Saves.Data.Load(expected);
        Assert.Equal(expected, Saves.Data.Get());
        Assert.Equal("", Saves.Data.String["th"]);
        Assert.Equal(-12, Saves.Data.Int["neg"]);
    }

    [Fact]
    public void A_text_held_as_a_time_is_written_and_read_exactly_as_its_text_until_another_write_replaces_it()
    {
        var lastTime = new Saves.ItemString("lastt", "start");
        // A second entry behind the time shows whether replacing the time's text damages what
        // follows it.
        new Saves.ItemString("after", "x");
        var changes = 0;
        lastTime.onChanged += () => changes++;
        // Sub-second ticks are dropped by the text, as they always were.
        var moment = new DateTime(2031, 12, 9, 23, 59, 58).AddTicks(1234567);
        // The two leading breaks are the empty int and float lines; the last one closes the
        // strings before an empty bool line.
        var expected = "\n\nlastt: " + SaveDateTime.ToText(moment) + " | after: x | \n";

        lastTime.SetTime(moment);
        Assert.Equal(1, changes);
        Assert.Equal(expected, Saves.Data.Get());
        // The held time keeps the 1234567 extra ticks that its text drops.
        Assert.Equal(moment, lastTime.heldTime);
        Assert.Equal(SaveDateTime.ToText(moment), lastTime.Value);
        Assert.Equal(SaveDateTime.ToText(moment), Saves.Data.String["lastt"]);
        lastTime.SetTime(moment.AddSeconds(3));
        // 23:59:58 plus three seconds passes midnight, so the day must move from 9 to 10 as well;
        // the text puts the month first.
        Assert.Contains("lastt: 12/10/2031 00:00:01 | ", Saves.Data.Get());

        lastTime.Value = "typed";
        Assert.Null(lastTime.heldTime);
        Assert.Equal("\n\nlastt: typed | after: x | \n", Saves.Data.Get());
        // Even a write of the very string the time was held over lets go of it.
        lastTime.SetTime(moment);
        lastTime.Value = Saves.Data.String["lastt"];
        Assert.Null(lastTime.heldTime);

        // A load or a reset to start values puts other strings there: the held time no longer counts.
        lastTime.SetTime(moment);
        // The loaded text differs from the held time only in its hour, minute and second, so a
        // held time that survived the load would show as 23:59:58.
        Saves.Data.Load(expected.Replace("23:59:58", "01:02:03"));
        Assert.Null(lastTime.heldTime);
        Assert.Equal("12/09/2031 01:02:03", lastTime.Value);
        lastTime.SetTime(moment);
        // This write goes past the item, straight into the data, and must still win over the held
        // time.
        Saves.Data.String["lastt"] = "start";
        Assert.Equal("start", lastTime.Value);
    }

    [Fact]
    public void A_document_built_again_shows_every_change_since_the_last_build()
    {
        var wave = new Saves.ItemInt("cw", 3);
        var money = new Saves.ItemFloat("mon", 0f);
        var name = new Saves.ItemString("name", "ada");
        var ads = new Saves.ItemBool("ads", false);
        Assert.Equal("cw: 3 | \nmon: 0 | \nname: ada | \nads: False | ", Saves.Data.Get());

        // Equal to zero as a number, yet written apart; a value changed and changed back reads as before.
        money.Value = -0f;
        // The wave ends at 3 again, so its entry must read as in the first build although it was
        // written twice.
        wave.Value = 4;
        wave.Value = 3;
        ads.Value = true;
        name.Value = "eve";
        Assert.Equal("cw: 3 | \nmon: -0 | \nname: eve | \nads: True | ", Saves.Data.Get());

        // Written past the items, and a key added in the middle of the document moves what follows it.
        Saves.Data.Int["cw"] = 12;
        Saves.Data.Float["added"] = 2.5f;
        name.Value = "bob";
        Assert.Equal("cw: 12 | \nmon: -0 | added: 2.5 | \nname: bob | \nads: True | ", Saves.Data.Get());

        // A load brings other keys in another order.
        const string loaded = "b: 1 | a: 2 | \nadded: 1 | mon: 5 | \nname: bob | \nads: True | ";
        Saves.Data.Load(loaded);
        // The item for "cw" is still registered, but a load replaces the whole store, so its key
        // does not come back into the document.
        Assert.Equal(loaded, Saves.Data.Get());
        var moment = new DateTime(2031, 12, 9, 23, 59, 58);
        ((Saves.ItemString)Saves.String["name"]).SetTime(moment);
        Assert.Equal(loaded.Replace("name: bob", "name: " + SaveDateTime.ToText(moment)), Saves.Data.Get());
        ((Saves.ItemString)Saves.String["name"]).SetTime(moment.AddSeconds(1));
        Assert.Contains("name: 12/09/2031 23:59:59 | ", Saves.Data.Get());

        // The very text the time stood over, written back: the same string, yet the time no longer shows.
        var stoodOver = Saves.Data.String["name"];
        ((Saves.ItemString)Saves.String["name"]).SetTime(moment);
        Assert.Contains("name: 12/09/2031 23:59:58 | ", Saves.Data.Get());
        // The string read above is "bob" from the load, not the time's text: SetTime and Get left
        // the stored string as it was. In the earlier test the same lookup gives the time's text,
        // but there the item's Value had been read first.
        Saves.String["name"].Value = stoodOver;
        Assert.Equal(loaded, Saves.Data.Get());
    }

    [Fact]
    public void An_empty_store_is_three_line_breaks_and_an_empty_document_loads_as_empty()
    {
        // Four empty lines need three breaks between them, and there is none after the last.
        Assert.Equal("\n\n\n", Saves.Data.Get());
        Saves.Data.Load("cw: 1 | ");
        Saves.Data.Load("");
        Assert.Empty(Saves.Data.Int);
    }

    [Theory]
    [InlineData(12345678f, "1.234568E+07", 12345680f)]
    [InlineData(150.5f, "150.5", 150.5f)]
    [InlineData(-1f, "-1", -1f)]
    [InlineData(0.1f, "0.1", 0.1f)]
    [InlineData(0.000001f, "1E-06", 0.000001f)]
    [InlineData(1234567f, "1234567", 1234567f)]
    public void Floats_keep_seven_significant_digits(float value, string text, float readBack)
    {
        // The value 12345678 has eight digits, so it is rounded to 1.234568E+07 and comes back as
        // 12345680, while 1234567 has seven and stays whole.
        new Saves.ItemFloat("f", value);
        var document = Saves.Data.Get();
        Assert.Equal("\nf: " + text + " | \n\n", document);

        Saves.Data.Load(document);
        Assert.Equal(readBack, Saves.Data.Float["f"]);
    }

    [Fact]
    public void A_document_written_under_one_region_reads_the_same_under_others()
    {
        string document;
        string time;
        var moment = new DateTime(2024, 2, 1, 13, 5, 9);
        // Russian formatting uses a decimal comma, so a number written with the current culture
        // would come out as 1234,75.
        using (new CultureScope("ru-RU"))
        {
            new Saves.ItemFloat("mon", 1234.75f);
            new Saves.ItemFloat("neg", -0.5f);
            new Saves.ItemInt("cw", -3);
            time = SaveDateTime.ToText(moment);
            new Saves.ItemString("lastt", time);
            document = Saves.Data.Get();
        }
        Assert.DoesNotContain(",", document);

        // Each culture reads the same document anew; the numbers and the time must not depend on
        // the culture they were written under.
        foreach (var culture in new[] { "en-US", "tr-TR", "ru-RU" })
            using (new CultureScope(culture))
            {
                Saves.Data.Load(document);
                Assert.Equal(1234.75f, Saves.Data.Float["mon"]);
                Assert.Equal(-0.5f, Saves.Data.Float["neg"]);
                Assert.Equal(-3, Saves.Data.Int["cw"]);
                Assert.Equal(moment, SaveDateTime.Parse(Saves.Data.String["lastt"]));
            }
    }

    [Theory]
    [InlineData("ru-RU")]
    [InlineData("tr-TR")]
    [InlineData("en-US")]
    public void A_decimal_comma_of_an_earlier_version_is_never_read_as_a_thousands_separator(string culture)
    {
        using (new CultureScope(culture))
        {
            // With the comma taken as a thousands separator, 150,5 would load as 1505. The second
            // entry has the same comma in front of an exponent.
            Saves.Data.Load("\nmon: 150,5 | big: 1,234568E+07 | \n\n");
            Assert.Equal(150.5f, Saves.Data.Float["mon"]);
            Assert.Equal(12345680f, Saves.Data.Float["big"]);
        }
    }

    [Fact]
    public void A_date_time_of_an_earlier_version_reads_in_the_region_it_was_written_in()
    {
        // Day first, as in Russian: 01.02 is the first of February. This text is read by the
        // current culture, unlike the form that ToText writes.
        using (new CultureScope("ru-RU"))
            Assert.Equal(new DateTime(2024, 2, 1, 13, 5, 9), SaveDateTime.Parse("01.02.2024 13:05:09"));
        Assert.Equal(DateTime.MinValue, SaveDateTime.Parse(SaveDateTime.ToText(DateTime.MinValue)));
        Assert.False(SaveDateTime.TryParse("yesterday", out _));
    }

    [Theory]
    [InlineData("cw 3 | ", "line 1", "no \": \"")]
    [InlineData("cw: three | ", "line 1", "whole number")]
    [InlineData("cw: 1.5 | ", "line 1", "whole number")]
    [InlineData("\nmon: lots | ", "line 2", "not a number")]
    [InlineData("\n\n\nads: yes | ", "line 4", "neither True nor False")]
    [InlineData("cw: 1 | cw: 2 | ", "line 1", "twice")]
    [InlineData("{\"strings\":{}}", "line 1", "no \": \"")]
    public void An_unreadable_document_is_refused_with_its_line_and_leaves_the_store_empty(string document, string line, string reason)
    {
        // The store is filled first, so that finding it empty afterwards proves the refused load
        // dropped the old values too.
        Saves.Data.Load("gem: 5 | \n\n\n");
        var problem = Assert.Throws<SaveDocumentException>(() => Saves.Data.Load(document));
        Assert.Contains(line, problem.Message);
        Assert.Contains(reason, problem.Message);
        // Entries read before the fault are dropped as well: in "cw: 1 | cw: 2 | " the first one
        // is valid, yet nothing of it stays.
        Assert.Empty(Saves.Data.Int);
        Assert.Empty(Saves.Data.Float);
    }

    [Fact]
    public void Text_after_a_fourth_line_break_and_missing_lines_are_ignored()
    {
        // The fifth line has no ": " and would be refused if it were read.
        Saves.Data.Load("cw: 2 | \nmon: 1 | \nth: x | \nads: False | \nnonsense without pairs");
        Assert.Equal(2, Saves.Data.Int["cw"]);
        Assert.False(Saves.Data.Bool["ads"]);

        // One line is enough; the three missing ones count as empty, so the bool from the load
        // before is gone.
        Saves.Data.Load("cw: 4 | ");
        Assert.Equal(4, Saves.Data.Int["cw"]);
        Assert.Empty(Saves.Data.Bool);
    }

    [Fact]
    public void Items_raise_on_every_write_and_unknown_or_repeated_keys_fail_with_the_key()
    {
        var item = new Saves.ItemInt("cw", 1);
        var raised = 0;
        item.onChanged += () => raised++;
        // The value is already 1, but a write of an equal value raises the event too, which makes
        // two with the next line.
        item.Value = 1;
        item.Value = 2;
        Assert.Equal(2, raised);
        Assert.Same(item, Saves.Int["cw"]);

        var missing = Assert.Throws<KeyNotFoundException>(() => Saves.Int["nope"]);
        Assert.Contains("\"nope\"", missing.Message);
        var twice = Assert.Throws<InvalidOperationException>(() => new Saves.ItemInt("cw", 5));
        Assert.Contains("\"cw\"", twice.Message);
    }

    [Fact]
    public void A_stored_value_wins_over_the_start_value()
    {
        Saves.Data.Load("cw: 9 | \n\n\n");
        // The load has to come first: an item takes the value stored under its key and writes its
        // start value only when there is none. So "cw" keeps 9, and "gem" is added behind it with
        // 30.
        new Saves.ItemInt("cw", 1);
        new Saves.ItemInt("gem", 30);
        Assert.Equal(9, Saves.Int["cw"].Value);
        Assert.Equal("cw: 9 | gem: 30 | \n\n\n", Saves.Data.Get());
    }
}
