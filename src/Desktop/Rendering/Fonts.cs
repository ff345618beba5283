using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// The interface's font faces, loaded with the glyphs the game can show: printable ASCII, the Russian and
/// Turkish alphabets, the typographic signs code-made texts use (— « » … × ₺ ₽), and every character of the
/// shipped localization and balance tables.
/// </summary>
internal static class Fonts
{
    public const int BaseSize = 64;
    // The two faces sit in fields: a dictionary of the library's font struct would be compiled at run time on
    // its first use, on the first frame's path.
    private static Font _regular, _bold;
    private static bool _hasBold;

    /// <summary>Where texts come from: localization (every on-screen text) and the balance tables.</summary>
    private static readonly string[] _textFolders = ["localization", "tables"];

    /// <summary>The code points to rasterize, in ascending order, without duplicates.</summary>
    public static int[] CodePoints(string contentDir)
    {
        var set = new SortedSet<int>();
        for (var c = 32; c <= 126; c++) set.Add(c);
        // Whole alphabets, so a text a designer edits (F5 reloads tables) still has its letters.
        for (var c = 0x410; c <= 0x44F; c++) set.Add(c);
        set.UnionWith([0x401, 0x451]);
        foreach (var c in "ÇçĞğİıÖöŞşÜüÂâÎîÛû") set.Add(c);
        set.UnionWith([0xA0, 0xAB, 0xBB, 0xB0, 0xD7, 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026,
            0x2030, 0x2039, 0x203A, 0x20AC, 0x20BA, 0x20BD, 0x2116, 0x2122, 0x2190, 0x2192, 0x2212]);
        foreach (var folder in _textFolders)
        {
            var dir = Path.Combine(contentDir, folder);
            if (!Directory.Exists(dir)) continue;
            foreach (var file in Directory.EnumerateFiles(dir, "*.csv"))
                AddCharacters(set, File.ReadAllText(file));
        }
        return [.. set];
    }

    private static void AddCharacters(SortedSet<int> set, string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            int c = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) c = char.ConvertToUtf32(text[i], text[++i]);
            if (c >= 32 && !char.IsControl((char)Math.Min(c, 0xFFFF))) set.Add(c);
        }
    }

    private const int GlyphPadding = 4;
    private static readonly (string name, string file)[] _files = [("regular", "DejaVuSans.ttf"), ("bold", "DejaVuSans-Bold.ttf")];
    private static readonly object _gate = new();
    private static Task<Rasterized>[] _prepared;
    private static string _preparedFrom, _loadedFrom;

    /// <summary>A face's glyphs and atlas made on the processor, waiting for the GPU.</summary>
    private sealed unsafe class Rasterized
    {
        public string name = "";
        public GlyphInfo* glyphs;
        public Rectangle* recs;
        public int count;
        public Image atlas;
    }

    /// <summary>
    /// Starts making the faces' glyphs and atlases on worker threads, so they are ready by the time the window
    /// is; <see cref="Load"/> then only hands the atlases to the GPU. The booting thread calls it first thing,
    /// beside the main thread opening the window; once the fonts are loaded it does nothing.
    /// </summary>
    public static void Prepare(string contentDir)
    {
        lock (_gate)
        {
            if (_prepared != null || _loadedFrom == contentDir) return;
            StartPreparing(contentDir);
        }
    }

    private static void StartPreparing(string contentDir)
    {
        _preparedFrom = contentDir;
        // Reading the tables for their characters is a worker's job too.
        var codes = Task.Run(() => CodePoints(contentDir));
        _prepared = new Task<Rasterized>[_files.Length];
        for (var i = 0; i < _files.Length; i++)
        {
            var (name, file) = _files[i];
            var path = Path.Combine(contentDir, "fonts", file);
            _prepared[i] = codes.ContinueWith(t => Rasterize(name, path, t.GetAwaiter().GetResult()), TaskScheduler.Default);
        }
    }

    /// <summary>On the thread that draws, once the window is open: takes the prepared faces (or makes them now) to the GPU.</summary>
    public static void Load(string contentDir)
    {
        Task<Rasterized>[] prepared;
        lock (_gate)
        {
            if (_prepared == null || _preparedFrom != contentDir) StartPreparing(contentDir);
            prepared = _prepared;
            _prepared = null;
            _loadedFrom = contentDir;
        }
        // A missing or unreadable file comes out here, on the thread that asked for the fonts.
        foreach (var task in prepared) Upload(task.GetAwaiter().GetResult());
    }

    private static unsafe Rasterized Rasterize(string name, string path, int[] codes)
    {
        if (!File.Exists(path)) throw new FileNotFoundException("The font file is missing: " + path);
        var data = File.ReadAllBytes(path);
        var result = new Rasterized { name = name, count = codes.Length };
        fixed (byte* bytes = data)
        fixed (int* points = codes)
            result.glyphs = Raylib.LoadFontData(bytes, data.Length, BaseSize, points, codes.Length, FontType.Default);
        if (result.glyphs == null) throw new InvalidDataException("The font file cannot be read: " + path);
        Rectangle* recs = null;
        result.atlas = Raylib.GenImageFontAtlas(result.glyphs, &recs, codes.Length, BaseSize, GlyphPadding, 0);
        result.recs = recs;
        // The glyph images are cut from the atlas, as a font loaded in one go has them.
        for (var i = 0; i < codes.Length; i++)
        {
            Raylib.UnloadImage(result.glyphs[i].Image);
            result.glyphs[i].Image = Raylib.ImageFromImage(result.atlas, recs[i]);
        }
        // The smaller sizes are made here too: on the GPU side it would be the main thread's work.
        Raylib.ImageMipmaps(ref result.atlas);
        return result;
    }

    private static unsafe void Upload(Rasterized r)
    {
        var font = new Font
        {
            BaseSize = BaseSize,
            GlyphCount = r.count,
            GlyphPadding = GlyphPadding,
            Glyphs = r.glyphs,
            Recs = r.recs,
            Texture = Raylib.LoadTextureFromImage(r.atlas),
        };
        Raylib.UnloadImage(r.atlas);
        Raylib.SetTextureFilter(font.Texture, font.Texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        if (r.name == "bold")
        {
            _bold = font;
            _hasBold = true;
        }
        else _regular = font;
    }

    /// <summary>The bold face for bold text or a label set in it, else the regular one.</summary>
    public static Font Get(string name, bool bold) => (bold || name == "bold") && _hasBold ? _bold : _regular;
}
