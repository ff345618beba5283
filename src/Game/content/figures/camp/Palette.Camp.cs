/*
 * Keeps one set of fixed camp colours, so a material looks the same in the scaffolding, the
 * storage and the training ground. Those figures reach it through the alias C and often pass a
 * tone and its Shade together to one shape.
 */
using Engine;

public static partial class Palette
{
    /// <summary>The camp's building materials: each pair is a lit tone and its shade.</summary>
    public static class Camp
    {
        public static readonly Color Brick = Color.Bytes(196, 92, 66), BrickShade = Color.Bytes(146, 58, 46);
        /// <summary>
        /// Mortar has no Shade partner, unlike the other tones here.
        /// </summary>
        public static readonly Color Mortar = Color.Bytes(160, 72, 54);
        public static readonly Color Plank = Color.Bytes(214, 160, 96), PlankShade = Color.Bytes(158, 108, 62);
        public static readonly Color DarkWood = Color.Bytes(124, 80, 50), DarkWoodShade = Color.Bytes(88, 54, 34);
        public static readonly Color Roof = Color.Bytes(70, 92, 126), RoofShade = Color.Bytes(46, 62, 92);
        public static readonly Color Tin = Color.Bytes(176, 186, 198), TinShade = Color.Bytes(124, 134, 150);
        public static readonly Color Canvas = Color.Bytes(236, 222, 178), CanvasShade = Color.Bytes(196, 176, 128);
        /// <summary>
        /// Shared by the barn doors, tent panels, target rings and the dummy's belt, so a change
        /// recolours them all.
        /// </summary>
        public static readonly Color Stripe = Color.Bytes(216, 64, 56), StripeShade = Color.Bytes(160, 40, 40);
        public static readonly Color Hazard = Color.Bytes(255, 200, 40), HazardShade = Color.Bytes(214, 150, 20);
        public static readonly Color Window = Color.Bytes(255, 226, 130), WindowShade = Color.Bytes(226, 170, 70);
        public static readonly Color Straw = Color.Bytes(232, 200, 110), StrawShade = Color.Bytes(190, 150, 70);
    }
}
