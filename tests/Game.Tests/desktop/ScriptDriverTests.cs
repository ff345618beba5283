/*
 * Runs automation scripts against the booted game. ScriptFile.ParseLine turns each line of text
 * into a command, and ScriptDriver carries the commands out through BeforeFrame, called ahead of
 * each host step. Play is that loop for most tests and returns the failures the driver gathered;
 * the drag test has its own loop because it samples the input between the two calls. The last test
 * needs no game and checks only the parser's complaints.
 */
using System.Text.Json;
using Desktop;
using Engine;

/// <summary>The automation commands that find things by what they show, drag and dump, on the booted game.</summary>
[Collection("World")]
public class ScriptDriverTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own folder, which Dispose
    /// deletes.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("script-driver-").FullName;

    public void Dispose()
    {
        // The preferences are reached statically and outlive this instance, so they are reset
        // before the next test.
        Engine.Storage.PlayerPrefs.Reset();
        Directory.Delete(_dir, true);
    }

    /// <summary>Feeds the script frame by frame until it is done; returns its failures.</summary>
    private static List<string> Play(GameFixture game, params string[] lines)
    {
        // Lines count from 1, the number that failure messages quote.
        var commands = lines.Select((text, i) => ScriptFile.ParseLine(text, i + 1, "test.txt")).ToList();
        var driver = new ScriptDriver("test.txt", commands);
        // The limit of 2000 frames turns a script that hangs into a failed assertion below. A
        // script may end by quitting as well as by running out of commands.
        for (var frame = 0; frame < 2000 && !driver.finished && !driver.quit; frame++)
        {
            driver.BeforeFrame();
            game.host.Step();
        }
        Assert.True(driver.finished || driver.quit, "the script never finished");
        return driver.failures;
    }

    [Fact]
    public void Click_text_presses_the_button_showing_it_whatever_the_case_and_expect_text_sees_the_result()
    {
        var game = new GameFixture().Booted();
        // The button reads "Battle!", so the lower-case text here proves that case is ignored. The
        // wait gives the battle time to show its wave before the text is looked for.
        var failures = Play(game, "click-text battle!", "wait 1", "expect-text wave 1");
        Assert.Empty(failures);
        Assert.True(World.FindPath("GameCanvas/Battle").activeInHierarchy, "the battle did not start");
    }

    [Fact]
    public void Text_that_is_not_shown_or_does_not_take_clicks_fails_with_its_line()
    {
        var game = new GameFixture().Booted();
        // The enemies' bar is shown only in battle.
        var failures = Play(game, "expect-text ENEMIES", "click-text no such button");
        // Two failures mean that the script goes on after a failed line instead of stopping at the
        // first.
        Assert.Equal(2, failures.Count);
        Assert.Contains("line 1", failures[0]);
        Assert.Contains("line 2", failures[1]);
    }

    [Fact]
    public void Dump_writes_one_json_line_per_interface_object_with_screen_rectangles_from_the_top_left()
    {
        var game = new GameFixture().Booted();
        var file = Path.Combine(_dir, "ui.jsonl");
        Assert.Empty(Play(game, "dump " + file));
        var lines = File.ReadAllLines(file).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        // Single also fails if the path is listed twice, so it checks that there is one line per
        // object.
        var start = lines.Single(l => l.GetProperty("path").GetString() == "GameCanvas/Main/StartBattle");
        Assert.True(start.GetProperty("active").GetBoolean());
        Assert.True(start.GetProperty("interactable").GetBoolean());
        var rect = start.GetProperty("rect");
        // The battle button sits at the bottom of the screen: its top edge is in the lower half.
        Assert.True(rect.GetProperty("y").GetDouble() > Screen.height / 2.0, rect.ToString());
        var label = lines.Single(l => l.GetProperty("path").GetString() == "GameCanvas/Main/StartBattle/Text");
        Assert.Equal("Battle!", label.GetProperty("text").GetString());
        // Hidden screens are listed too, as inactive.
        var cancel = lines.Single(l => l.GetProperty("path").GetString() == "GameCanvas/Battle/Cancel");
        Assert.False(cancel.GetProperty("active").GetBoolean());
    }

    [Fact]
    public void Drag_holds_the_pointer_from_the_first_point_to_the_second_then_lets_go()
    {
        var game = new GameFixture().Booted();
        var commands = new[] { ScriptFile.ParseLine("drag 100,100 300,200 0.2", 1, "t") }.ToList();
        var driver = new ScriptDriver("t", commands);
        var seen = new List<(System.Numerics.Vector2 at, bool held)>();
        for (var i = 0; i < 60 && !driver.finished; i++)
        {
            // Sampled after BeforeFrame and before Step, which is the input the game gets in that
            // frame.
            driver.BeforeFrame();
            seen.Add((Input.mousePosition, Input.GetMouseButton(0)));
            game.host.Step();
        }
        Assert.True(driver.finished);
        // Script points count y from the top of the screen and Input.mousePosition from the
        // bottom, so a y of 100 reads as Screen.height - 100.
        Assert.Equal(new System.Numerics.Vector2(100, Screen.height - 100), seen[0].at);
        Assert.True(seen[0].held);
        Assert.True(seen.Count > 5, "the drag did not take its time");
        // The pointer is still held in the last frame but one and let go at the end point, so a
        // drop lands on the target and not on the way there.
        Assert.Equal(new System.Numerics.Vector2(300, Screen.height - 200), seen[^1].at);
        Assert.False(seen[^1].held);
        Assert.True(seen[^2].held);
    }

    /// <summary>
    /// A number that parses is not enough: -1, 1e30 and NaN are all readable as floats and must
    /// still be refused. In "1;2" the separator is wrong, so the complaint is about the point and
    /// not about the command's form.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "unknown command")]
    [InlineData("wait", "\"wait\" wants")]
    [InlineData("wait soon", "\"wait\" wants")]
    [InlineData("wait -1", "\"wait\" wants")]
    [InlineData("wait 1e30", "\"wait\" wants")]
    [InlineData("wait NaN", "\"wait\" wants")]
    [InlineData("frames -5", "\"frames\" wants")]
    [InlineData("key Hyperspace", "unknown key")]
    [InlineData("click", "needs a path")]
    [InlineData("expect GameCanvas/Main", "needs a path and a text")]
    [InlineData("drag 1,2", "\"drag\" wants")]
    [InlineData("drag 1;2 3,4", "a point")]
    [InlineData("drag 1,2 3,4 forever", "its seconds")]
    public void A_bad_line_is_named_with_file_and_line(string line, string complaint)
    {
        var e = Assert.Throws<FormatException>(() => ScriptFile.ParseLine(line, 7, "play.txt"));
        Assert.StartsWith("play.txt, line 7:", e.Message);
        Assert.Contains(complaint, e.Message);
    }
}
