/*
 * Gives the figures one set of fixed colours, so changing a value here repaints each figure that
 * uses it. Callers hand a colour and its partner to the FigureShapes methods as fill and shade.
 * BulletFigures brings these names in with a static using beside those of FigureShapes, so a new
 * name here must not clash with a shape method.
 */
using Engine;

public static partial class Palette
{
    /// <summary>The paint of the truck, its modules and their shots: each pair is a top tone and its shade.</summary>
    public static class Machine
    {
        public static readonly Color Paint = Color.Bytes(228, 80, 60), PaintShade = Color.Bytes(170, 46, 42);
        public static readonly Color Cream = Color.Bytes(248, 234, 198), CreamShade = Color.Bytes(212, 192, 150);
        public static readonly Color Steel = Color.Bytes(158, 168, 184), SteelShade = Color.Bytes(108, 116, 136);
        public static readonly Color Iron = Color.Bytes(86, 92, 112), IronShade = Color.Bytes(56, 60, 78);
        public static readonly Color Tire = Color.Bytes(52, 52, 62), TireShade = Color.Bytes(30, 30, 38);
        public static readonly Color Rim = Color.Bytes(214, 218, 228), RimShade = Color.Bytes(150, 156, 172);
        public static readonly Color Glass = Color.Bytes(176, 230, 250), GlassShade = Color.Bytes(104, 172, 218);
        public static readonly Color Wood = Color.Bytes(204, 146, 88), WoodShade = Color.Bytes(150, 98, 58);
        public static readonly Color Olive = Color.Bytes(126, 146, 84), OliveShade = Color.Bytes(86, 104, 58);
        public static readonly Color Brass = Color.Bytes(255, 206, 84), BrassShade = Color.Bytes(204, 138, 36);
        public static readonly Color Lamp = Color.Bytes(255, 244, 170);
        public static readonly Color Shine = Color.Bytes(255, 255, 255, 150);
        public static readonly Color Heat = Color.Bytes(255, 84, 40);
        /// <summary>
        /// FlameCore is no shade of Flame: it fills a smaller, brighter shape laid over the fire,
        /// and the rocket shades Flame with Heat instead.
        /// </summary>
        public static readonly Color Flame = Color.Bytes(255, 214, 90), FlameCore = Color.Bytes(255, 250, 220);
        /// <summary>
        /// The fourth byte is alpha, 200 of 255 or about 0.78 for Smoke, so what lies behind shows
        /// through. Puff derives its shade from the fill.
        /// </summary>
        public static readonly Color Smoke = Color.Bytes(226, 226, 232, 200), SmokeDark = Color.Bytes(70, 70, 80, 210);
        public static readonly Color Energy = Color.Bytes(120, 236, 255), EnergyDeep = Color.Bytes(40, 150, 230);
        public static readonly Color Ice = Color.Bytes(210, 246, 255), IceShade = Color.Bytes(120, 196, 240);
    }
}
