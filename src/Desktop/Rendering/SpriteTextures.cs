using Engine.Drawing;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Uploads code-made sprites once (and again when their pixels change).</summary>
internal static class SpriteTextures
{
    private static readonly Dictionary<Sprite, (Texture2D texture, int version)> _textures = new();

    public static unsafe Texture2D Get(Sprite sprite)
    {
        if (_textures.TryGetValue(sprite, out var entry))
        {
            if (entry.version == sprite.version) return entry.texture;
            Raylib.UpdateTexture(entry.texture, sprite.pixels);
            _textures[sprite] = (entry.texture, sprite.version);
            return entry.texture;
        }
        Texture2D texture;
        fixed (uint* data = sprite.pixels)
        {
            var image = new Image
            {
                Data = data, Width = sprite.width, Height = sprite.height, Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.GenTextureMipmaps(ref texture);
        // Mipmaps fail on some textures (odd sizes on older drivers): fall back to plain smoothing then.
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        _textures[sprite] = (texture, sprite.version);
        return texture;
    }
}
