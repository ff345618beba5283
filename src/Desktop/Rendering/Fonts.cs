using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// The interface's font faces, loaded with the code points the three languages need: Latin with Turkish
/// letters, Cyrillic, and typographic punctuation (— « » …).
/// </summary>
internal static class Fonts
{
    public const int BaseSize = 64;
    private static readonly Dictionary<string, Font> _faces = new();

    public static int[] CodePoints()
    {
        var list = new List<int>();
        for (var c = 32; c <= 126; c++) list.Add(c);
        for (var c = 0xA0; c <= 0x17F; c++) list.Add(c);
        for (var c = 0x400; c <= 0x45F; c++) list.Add(c);
        for (var c = 0x2010; c <= 0x2027; c++) list.Add(c);
        list.AddRange(new[] { 0x2030, 0x2039, 0x203A, 0x20AC, 0x20BA, 0x20BD, 0x2116, 0x2122, 0x2190, 0x2192, 0x2212, 0x00D7 });
        return list.Distinct().ToArray();
    }

    private const int GlyphPadding = 4;
    private static readonly (string name, string file)[] _files = [("regular", "DejaVuSans.ttf"), ("bold", "DejaVuSans-Bold.ttf")];
    private static Task<Rasterized>[] _prepared;
    private static string _preparedFrom;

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
    /// is; <see cref="Load"/> then only hands the atlases to the GPU. The program calls it first thing.
    /// </summary>
    public static void Prepare(string contentDir)
    {
        if (_prepared != null) return;
        var codes = CodePoints();
        _preparedFrom = contentDir;
        _prepared = new Task<Rasterized>[_files.Length];
        for (var i = 0; i < _files.Length; i++)
        {
            var (name, file) = _files[i];
            var path = Path.Combine(contentDir, "fonts", file);
            _prepared[i] = Task.Run(() => Rasterize(name, path, codes));
        }
    }

    public static void Load(string contentDir)
    {
        if (_prepared == null || _preparedFrom != contentDir)
        {
            _prepared = null;
            Prepare(contentDir);
        }
        var prepared = _prepared;
        _prepared = null;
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
        _faces[r.name] = font;
    }

    public static Font Get(string name, bool bold)
    {
        if (bold && _faces.TryGetValue("bold", out var b)) return b;
        return _faces.TryGetValue(name ?? "regular", out var f) ? f : _faces["regular"];
    }
}
