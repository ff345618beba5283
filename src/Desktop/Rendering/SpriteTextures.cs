using Engine.Drawing;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Uploads code-made sprites once (and again when their pixels change).</summary>
internal static class SpriteTextures
{
    // Entries are objects: a dictionary of a struct holding the library's texture would be compiled at run
    // time on its first use, on the first frame's path.
    private sealed class Uploaded
    {
        public Texture2D texture;
        public int version;
    }

    private static readonly Dictionary<Sprite, Uploaded> _textures = new();

    public static Texture2D Get(Sprite sprite)
    {
        if (_textures.TryGetValue(sprite, out var entry))
        {
            if (entry.version == sprite.version) return entry.texture;
            // Every smaller size must show the new picture too, so it goes up again whole.
            Raylib.UnloadTexture(entry.texture);
        }
        else _textures[sprite] = entry = new Uploaded();
        var pixels = sprite.pixels;
        entry.texture = Upload(pixels, sprite.width, sprite.height);
        entry.version = sprite.version;
        return entry.texture;
    }

    private static unsafe Texture2D Upload(uint[] pixels, int width, int height)
    {
        Image image;
        fixed (uint* data = pixels)
        {
            image = Raylib.ImageCopy(new Image
            {
                Data = data, Width = width, Height = height, Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
        // The smaller sizes are made here rather than by the driver, whose own pass costs a software
        // renderer over 100 ms the first time. A single pixel has none.
        if (width > 1 || height > 1) Raylib.ImageMipmaps(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        // A texture without its smaller sizes (a driver that refused them) falls back to plain smoothing.
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        return texture;
    }
}
