using Engine;

/// <summary>
/// The game's one palette, so every screen and figure speaks one visual language: the interface and the
/// world here, the figures' groups beside it (Palette.Machine, Palette.Enemy, Palette.Hero).
/// </summary>
public static partial class Palette
{
    /// <summary>A colour written #RRGGBB, as the figures' designs give them.</summary>
    public static Color Hex(string hex) =>
        Color.FromHex(hex) ?? throw new ArgumentException($"\"{hex}\" is no colour of the form #RRGGBB.", nameof(hex));

    public static readonly Color Ink = Color.Bytes(24, 28, 44);
    public static readonly Color Night = Color.Bytes(18, 24, 48);
    public static readonly Color Dusk = Color.Bytes(44, 58, 104);
    public static readonly Color Panel = Color.Bytes(36, 44, 72, 235);
    public static readonly Color PanelLight = Color.Bytes(58, 70, 110, 240);
    public static readonly Color Outline = Color.Bytes(12, 14, 26);
    public static readonly Color Gold = Color.Bytes(255, 196, 56);
    public static readonly Color GoldDark = Color.Bytes(206, 132, 24);
    public static readonly Color Go = Color.Bytes(96, 200, 72);
    public static readonly Color GoDark = Color.Bytes(52, 140, 48);
    public static readonly Color Danger = Color.Bytes(230, 70, 60);
    public static readonly Color DangerDark = Color.Bytes(160, 36, 40);
    public static readonly Color Sky = Color.Bytes(120, 190, 236);
    public static readonly Color SkyLow = Color.Bytes(250, 214, 160);
    public static readonly Color HillFar = Color.Bytes(128, 156, 190);
    public static readonly Color HillMid = Color.Bytes(98, 150, 96);
    public static readonly Color HillNear = Color.Bytes(76, 124, 70);
    public static readonly Color Ground = Color.Bytes(164, 128, 84);
    public static readonly Color GroundDark = Color.Bytes(120, 90, 60);
    public static readonly Color Road = Color.Bytes(86, 84, 92);
    public static readonly Color RoadLine = Color.Bytes(236, 224, 180);
    public static readonly Color TextLight = Color.Bytes(248, 246, 238);
    public static readonly Color TextDim = Color.Bytes(186, 192, 214);
}
