namespace Engine.Drawing;

/// <summary>
/// An image made in code: a named pixel buffer (RGBA, rows from the top). The program uploads it once
/// and draws it wherever a renderer or an inline text icon refers to it.
/// </summary>
public sealed class Sprite
{
    public readonly string name;
    public readonly int width, height;
    public readonly uint[] pixels;
    /// <summary>Bumped when the pixels change, so the program knows to upload again.</summary>
    public int version;

    public Sprite(string name, int width, int height)
    {
        this.name = name;
        this.width = width;
        this.height = height;
        pixels = new uint[width * height];
    }

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= width || (uint)y >= height) return;
        pixels[y * width + x] = Pack(c);
    }

    public static uint Pack(Color c)
    {
        static uint B(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return B(c.r) | (B(c.g) << 8) | (B(c.b) << 16) | (B(c.a) << 24);
    }

    public override string ToString() => name;
}
