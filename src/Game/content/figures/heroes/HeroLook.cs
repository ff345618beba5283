using Engine;

/// <summary>The colours of one hero: skin, hair, clothes, the weapon and the accent of its ability.</summary>
public sealed class HeroLook
{
    public Color skin = Palette.Hex("#F5C9A0");
    public Color hair = Palette.Hex("#6B4428");
    public Color shirt = Palette.Hex("#4C8FD6");
    public Color sleeve = Palette.Hex("#4C8FD6");
    public Color pants = Palette.Hex("#3D4A6B");
    public Color shoes = Palette.Hex("#3A2A22");
    public Color belt = Palette.Hex("#5A3A22");
    public Color metal = Palette.Hex("#5B6270");
    public Color metalLight = Palette.Hex("#9AA3B2");
    public Color wood = Palette.Hex("#9A6236");
    /// <summary>The ability's sparkles and glow.</summary>
    public Color accent = Palette.Hex("#FFD54A");
    public Color eye = Palette.Hex("#2A1E24");
    public Color cheek = Palette.Hex("#F08A8A").WithAlpha(0.55f);
}
