using Engine;

/// <summary>The colours of one hero: skin, hair, clothes, the weapon and the accent of its ability.</summary>
public sealed class HeroLook
{
    public Color skin = HeroPen.Hex("#F5C9A0");
    public Color hair = HeroPen.Hex("#6B4428");
    public Color shirt = HeroPen.Hex("#4C8FD6");
    public Color sleeve = HeroPen.Hex("#4C8FD6");
    public Color pants = HeroPen.Hex("#3D4A6B");
    public Color shoes = HeroPen.Hex("#3A2A22");
    public Color belt = HeroPen.Hex("#5A3A22");
    public Color metal = HeroPen.Hex("#5B6270");
    public Color metalLight = HeroPen.Hex("#9AA3B2");
    public Color wood = HeroPen.Hex("#9A6236");
    /// <summary>The ability's sparkles and glow.</summary>
    public Color accent = HeroPen.Hex("#FFD54A");
    public Color eye = HeroPen.Hex("#2A1E24");
    public Color cheek = HeroPen.Hex("#F08A8A").WithAlpha(0.55f);
}
