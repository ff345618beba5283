/*
 * Checks the markup parser behind labels and the caching a label does on top of it. RichText.Parse
 * turns a string into runs of text or sprites with their style, and the theory compares the
 * printed runs joined by bars. RichText.Plain reduces the same markup to bare characters. The last
 * test covers Text, whose string and run list must stay the same objects while the characters do
 * not change.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class RichTextTests
{
    /// <summary>
    /// Nested colours behave as a stack: closing the blue one brings the red one back. Tags that do
    /// not parse stay as text, but a stray closing tag is dropped, so the bad colour #GG0000 leaves
    /// its opening tag visible and loses its closing one. An eighth hex digit pair is alpha: 80 is
    /// 128/255, printed as 0.502.
    /// </summary>
    [Theory]
    [InlineData("plain words", "'plain words'")]
    [InlineData("Get <sprite=0> 50", "'Get ' | [sprite 0] | ' 50'")]
    [InlineData("<sprite=12>", "[sprite 12]")]
    [InlineData("<color=#FF0000>hot</color> cold", "'hot' RGBA(1, 0, 0, 1) | ' cold'")]
    [InlineData("<color=#00FF0080>half</color>", "'half' RGBA(0, 1, 0, 0.502)")]
    [InlineData("<color=red>a<color=#0000FF>b</color>c</color>", "'a' RGBA(1, 0, 0, 1) | 'b' RGBA(0, 0, 1, 1) | 'c' RGBA(1, 0, 0, 1)")]
    [InlineData("<b>x</b>y", "'x' b | 'y'")]
    [InlineData("<b><color=#FFFFFF>x <sprite=1></color></b>", "'x ' b RGBA(1, 1, 1, 1) | [sprite 1]")]
    [InlineData("<i>slanted</i>", "'<i>slanted</i>'")]
    [InlineData("<sprite=coin> and <sprite=-1>", "'<sprite=coin> and <sprite=-1>'")]
    [InlineData("<color=#GG0000>x</color>", "'<color=#GG0000>x'")]
    [InlineData("5 < 7 and <b", "'5 < 7 and <b'")]
    [InlineData("</b>stray</color>", "'stray'")]
    [InlineData("", "")]
    public void Parse_splits_text_into_runs_and_keeps_unknown_tags_as_text(string source, string expected)
    {
        var runs = RichText.Parse(source);

        Assert.Equal(expected, string.Join(" | ", runs.Select(r => r.ToString())));
    }

    [Fact]
    public void Plain_text_drops_every_tag_and_icon()
    {
        Assert.Equal("Gold: 50 <i>", RichText.Plain("<b>Gold:</b> <sprite=0><color=#FFD700>50</color> <i>"));
    }

    [Fact]
    public void Sprite_runs_keep_the_colour_around_them()
    {
        var run = RichText.Parse("<color=#FF0000><sprite=3></color>").Single();

        // The printed form of a sprite run leaves its colour out, so the fields are read directly.
        Assert.Equal((3, Color.red), (run.sprite, run.color.Value));
    }

    [Fact]
    public void A_label_set_to_the_characters_it_shows_keeps_its_string_and_runs_and_other_characters_replace_them()
    {
        var label = new Text { text = "<b>12</b>" };
        var (shown, runs) = (label.text, label.runs);

        // The span holds equal characters but is not the label's string, so Same proves that the
        // label compares contents and neither allocates a string nor parses again.
        label.SetText("<b>12</b>".AsSpan());
        Assert.Same(shown, label.text);
        Assert.Same(runs, label.runs);

        label.SetText("<b>13</b>".AsSpan());
        Assert.Equal("<b>13</b>", label.text);
        Assert.NotSame(runs, label.runs);

        // Characters set and set again before anything reads them: the last ones show; back to what was read
        // last, that string stays.
        shown = label.text;
        label.SetText("14".AsSpan());
        label.SetText("<b>13</b>".AsSpan());
        Assert.Same(shown, label.text);
        label.SetText("15".AsSpan());
        label.SetText("16".AsSpan());
        Assert.Equal("16", label.text);
        label.text = "set whole";
        Assert.Equal("set whole", label.text);
    }
}
