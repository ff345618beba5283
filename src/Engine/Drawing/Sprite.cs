namespace Engine.Drawing;

/// <summary>
/// An image made in code: a named pixel buffer (RGBA, rows from the top). The program uploads it once
/// and draws it wherever a renderer or an inline text icon refers to it.
/// </summary>
public sealed class Sprite
{
    public readonly string name;
    public readonly int width, height;
    private readonly uint[] _pixels;
    private Action<Sprite>? _paint;
    /// <summary>Bumped when the pixels change, so the program knows to upload again.</summary>
    public int version;

    public Sprite(string name, int width, int height)
    {
        this.name = name;
        this.width = width;
        this.height = height;
        _pixels = new uint[width * height];
    }

    /// <summary>
    /// A sprite painted the first time its pixels are read: screens built at start with pictures nobody has
    /// looked at yet do not pay for painting them.
    /// </summary>
    public Sprite(string name, int width, int height, Action<Sprite> paint) : this(name, width, height) =>
        _paint = paint ?? throw new ArgumentNullException(nameof(paint));

    public uint[] pixels
    {
        get
        {
            if (_paint != null)
            {
                var paint = _paint;
                _paint = null;
                paint(this);
            }
            return _pixels;
        }
    }

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= width || (uint)y >= height) return;
        _pixels[y * width + x] = Pack(c);
    }

    public static uint Pack(Color c)
    {
        static uint B(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return B(c.r) | (B(c.g) << 8) | (B(c.b) << 16) | (B(c.a) << 24);
    }

    public override string ToString() => name;
}
