/*
 * Turns a label's runs of words and icons into positioned pieces, which the interface renderer
 * draws one by one. Layout answers from a cache kept per label while the values it compares are
 * unchanged; otherwise it calls Build at ever smaller font sizes until the result fits or the
 * minimum is reached. Build first breaks the runs into lines, then aligns them in a second pass,
 * once line widths and total height are known.
 */
using System.Numerics;
using Engine.UI;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Lays a rich label out in its rectangle: word wrapping, inline icons, alignment, shrinking to fit.</summary>
internal static class TextLayout
{
    internal struct Piece
    {
        /// <summary>
        /// Null for an icon, whose sprite is then 0 or more; a text piece carries -1 there.
        /// </summary>
        public string text;
        public int sprite;
        public Engine.Color? color;
        public bool bold;
        public float width;
        public Vector2 position;
    }

    private sealed class Cached
    {
        public string text;
        public Vector2 size;
        public float fontSize;
        public TextAlign align;
        public bool wrap;
        public List<Piece> pieces;
        public float usedSize;
    }

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Text, Cached> _cache = new();

    /// <summary>Pieces positioned from the rectangle's top-left, y down, plus the font size used.</summary>
    public static List<Piece> Layout(Text label, Vector2 size, float scale, out float fontSize)
    {
        var wantSize = label.fontSize * scale;
        // The text is compared by reference, which stays cheap for long strings. The wanted size
        // is compared rather than the shrunk one, so a label that had to shrink is found too.
        if (_cache.TryGetValue(label, out var c) && ReferenceEquals(c.text, label.text) && c.size == size &&
            c.fontSize == wantSize && c.align == label.alignment && c.wrap == label.wrap)
        {
            fontSize = c.usedSize;
            // This is the cached list itself: a caller that changed it would change later frames.
            return c.pieces;
        }
        var minSize = label.minFontSize > 0 ? label.minFontSize * scale : wantSize;
        fontSize = wantSize;
        List<Piece> pieces;
        // Wanted 20 with a minimum of 17 tries 20, 18, then 17, as 16.2 is raised to the minimum.
        // That last try is kept even if it overflows.
        while (true)
        {
            pieces = Build(label, size, fontSize, out var fits);
            if (fits || fontSize <= minSize) break;
            fontSize = MathF.Max(minSize, fontSize * 0.9f);
        }
        _cache.AddOrUpdate(label, new Cached { text = label.text, size = size, fontSize = wantSize, align = label.alignment, wrap = label.wrap, pieces = pieces, usedSize = fontSize });
        return pieces;
    }

    private static List<Piece> Build(Text label, Vector2 size, float fontSize, out bool fits)
    {
        var lineHeight = fontSize * 1.18f;
        var spacing = fontSize / 24f;
        var lines = new List<List<Piece>> { new() };
        var lineWidths = new List<float> { 0f };
        var maxWidth = size.X;
        foreach (var run in label.runs)
        {
            var font = Fonts.Get(label.font, run.bold || label.bold);
            if (run.sprite >= 0)
            {
                AddPiece(new Piece { sprite = run.sprite, color = run.color, width = fontSize * 1.05f }, fontSize);
                continue;
            }
            var parts = run.text.Replace("\r", "").Split('\n');
            for (var p = 0; p < parts.Length; p++)
            {
                if (p > 0) { lines.Add(new List<Piece>()); lineWidths.Add(0f); }
                foreach (var word in SplitKeepSpaces(parts[p]))
                {
                    var w = Raylib.MeasureTextEx(font, word, fontSize, spacing).X;
                    AddPiece(new Piece { text = word, sprite = -1, color = run.color, bold = run.bold || label.bold, width = w }, fontSize);
                }
            }
        }

        void AddPiece(Piece piece, float fs)
        {
            var line = lines[^1];
            var isSpace = piece.text != null && piece.text.Trim().Length == 0;
            // An empty line takes a piece of any width, so an overlong word cannot wrap forever;
            // it makes fits false and Layout shrinks the font.
            if (label.wrap && line.Count > 0 && !isSpace && lineWidths[^1] + piece.width > maxWidth)
            {
                // Spaces at the break go together with their widths, or centred and right-aligned
                // lines would sit too far left.
                while (line.Count > 0 && line[^1].text != null && line[^1].text.Trim().Length == 0)
                {
                    lineWidths[^1] -= line[^1].width;
                    line.RemoveAt(line.Count - 1);
                }
                lines.Add(line = new List<Piece>());
                lineWidths.Add(0f);
            }
            // Later lines drop leading spaces; the first keeps them.
            if (isSpace && line.Count == 0 && lines.Count > 1) return;
            line.Add(piece);
            lineWidths[^1] += piece.width;
        }

        var totalHeight = lines.Count * lineHeight;
        var widest = lineWidths.Count == 0 ? 0 : lineWidths.Max();
        fits = totalHeight <= size.Y + 0.5f && widest <= size.X + 0.5f;
        // Alignment values run in rows of three: 5 gives column 2 (right) and row 1 (middle).
        var col = (int)label.alignment % 3;
        var row = (int)label.alignment / 3;
        var y0 = row == 0 ? 0f : row == 1 ? (size.Y - totalHeight) / 2f : size.Y - totalHeight;
        var result = new List<Piece>();
        for (var i = 0; i < lines.Count; i++)
        {
            var x = col == 0 ? 0f : col == 1 ? (size.X - lineWidths[i]) / 2f : size.X - lineWidths[i];
            foreach (var piece in lines[i])
            {
                var placed = piece;
                // Centres the font size in the line: at 20 the line is 23.6 high and the text
                // starts 1.8 down.
                placed.position = new Vector2(x, y0 + i * lineHeight + (lineHeight - fontSize) / 2f);
                result.Add(placed);
                x += piece.width;
            }
        }
        return result;
    }

    /// <summary>
    /// Each space comes out alone, so wrapping can drop them one by one.
    /// </summary>
    private static IEnumerable<string> SplitKeepSpaces(string s)
    {
        var start = 0;
        for (var i = 0; i < s.Length; i++)
        {
            if (s[i] != ' ') continue;
            if (i > start) yield return s.Substring(start, i - start);
            yield return " ";
            start = i + 1;
        }
        if (start < s.Length) yield return s.Substring(start);
    }
}
