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
    private Task? _painting;
    // The sprite this thread is painting: its callback reads its own pixels without waiting for itself.
    [ThreadStatic] private static Sprite? _paintingHere;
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
            if (ReferenceEquals(_paintingHere, this)) return _pixels;
            if (_painting != null)
            {
                _painting.Wait();
                _painting = null;
            }
            else if (_paint != null)
            {
                var paint = _paint;
                _paint = null;
                Paint(paint);
            }
            return _pixels;
        }
    }

    /// <summary>
    /// Starts painting on a worker now, so a picture the first frame shows is ready by then; the first read
    /// of <see cref="pixels"/> waits for it. Call from the thread that reads the pixels.
    /// </summary>
    public void PaintInBackground()
    {
        if (_paint == null || _painting != null) return;
        var paint = _paint;
        _paint = null;
        _painting = Task.Run(() => Paint(paint));
    }

    private void Paint(Action<Sprite> paint)
    {
        var outer = _paintingHere;
        _paintingHere = this;
        try
        {
            paint(this);
        }
        finally
        {
            _paintingHere = outer;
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
