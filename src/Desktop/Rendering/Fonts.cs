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

    public static void Load(string contentDir)
    {
        var codes = CodePoints();
        Add("regular", Path.Combine(contentDir, "fonts", "DejaVuSans.ttf"), codes);
        Add("bold", Path.Combine(contentDir, "fonts", "DejaVuSans-Bold.ttf"), codes);
    }

    private static void Add(string name, string path, int[] codes)
    {
        if (!File.Exists(path)) throw new FileNotFoundException("The font file is missing: " + path);
        var font = Raylib.LoadFontEx(path, BaseSize, codes, codes.Length);
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, font.Texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        _faces[name] = font;
    }

    public static Font Get(string name, bool bold)
    {
        if (bold && _faces.TryGetValue("bold", out var b)) return b;
        return _faces.TryGetValue(name ?? "regular", out var f) ? f : _faces["regular"];
    }
}
