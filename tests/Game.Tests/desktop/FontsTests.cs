/*
 * Checks the list of code points that Fonts.CodePoints gathers from a content folder. One test
 * boots the game and looks up each character of the loaded translations in that list; the other
 * writes a small content folder of its own, so that its characters can only come from that one
 * table.
 */
using Desktop.Rendering;
using Kesh;

[Collection("World")]
public sealed class FontsTests
{
    [Fact]
    public void The_glyphs_cover_every_character_of_every_text_in_all_three_languages()
    {
        new GameFixture().Booted();
        var glyphs = Fonts.CodePoints(ContentFolder.path).ToHashSet();
        var missing = new SortedSet<string>();
        foreach (var t in Localization.instance._stringData.translations.Values)
            foreach (var text in new[] { t.ru, t.en, t.tr })
                foreach (var rune in (text ?? "").EnumerateRunes())
                    if (rune.Value >= 32 && !glyphs.Contains(rune.Value))
                        missing.Add($"U+{rune.Value:X4} '{rune}' in \"{t.key}\" ({t.source})");
        Assert.Empty(missing);
    }

    [Fact]
    public void A_character_only_a_table_uses_is_among_the_glyphs_and_the_list_is_sorted_without_repeats()
    {
        var content = Path.Combine(Path.GetTempPath(), "fonts-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(content, "localization"));
        try
        {
            File.WriteAllText(Path.Combine(content, "localization", "extra.csv"), "key,ru,en,tr\nsign,Ω,ß,ẞ 😀\n");
            var glyphs = Fonts.CodePoints(content);
            Assert.Contains('Ω', glyphs);
            Assert.Contains('ß', glyphs);
            // The emoji takes two UTF-16 chars in the table, so it must arrive as one code point
            // and not as two surrogates.
            Assert.Contains(0x1F600, glyphs);
            Assert.DoesNotContain('\n', glyphs);
            // Sorting and removing repeats changes nothing only if the list is already ascending
            // and unique.
            Assert.Equal(glyphs.Order().Distinct(), glyphs);
        }
        finally
        {
            Directory.Delete(content, true);
        }
    }
}
