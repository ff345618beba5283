/*
 * Supplies the fixed colours that the enemy figures read through their alias P while they build
 * shapes. The first group covers faces, materials and effects that several figures can share; the
 * second starts from the body colour of each kind and adds its clothing or gear. A figure takes a
 * base tone from here and derives darker and lighter ones with Shade, so changing a base colour
 * also moves the shading built on it.
 */
using Engine;

public static partial class Palette
{
    /// <summary>The enemies' colours: one hue per kind, saturated enough to read on sky, hills and road.</summary>
    public static class Enemy
    {
        public static readonly Color Eye = Color.Bytes(255, 252, 240);
        public static readonly Color Pupil = Color.Bytes(22, 20, 34);
        /// <summary>
        /// The fourth value is opacity out of 255: 150 is about 59 percent, so the shell under the
        /// swarm's highlight still shows through.
        /// </summary>
        public static readonly Color Shine = Color.Bytes(255, 255, 255, 150);
        public static readonly Color Tooth = Color.Bytes(250, 244, 220);
        public static readonly Color Mouth = Color.Bytes(92, 24, 40);
        public static readonly Color Wood = Color.Bytes(170, 110, 62);
        public static readonly Color WoodDark = Color.Bytes(112, 68, 38);
        public static readonly Color Leather = Color.Bytes(96, 64, 46);
        /// <summary>
        /// Paired with SteelDark as the second tone of a shape, as on the tank's wheels and the
        /// band of the walker's club.
        /// </summary>
        public static readonly Color Steel = Color.Bytes(176, 186, 198);
        public static readonly Color SteelDark = Color.Bytes(96, 104, 118);
        public static readonly Color Gunmetal = Color.Bytes(62, 66, 78);
        public static readonly Color Flash = Color.Bytes(255, 236, 120);
        public static readonly Color FlashCore = Color.Bytes(255, 255, 230);
        public static readonly Color Dust = Color.Bytes(214, 200, 176, 200);
        /// <summary>
        /// At 190 of 255 the tank's three overlapping puffs stay partly see-through even when their
        /// own alpha track reaches 1.
        /// </summary>
        public static readonly Color Smoke = Color.Bytes(90, 90, 100, 190);

        public static readonly Color Walker = Color.Bytes(150, 110, 210);
        public static readonly Color WalkerCloth = Color.Bytes(120, 84, 56);
        public static readonly Color Runner = Color.Bytes(244, 132, 44);
        public static readonly Color RunnerCloth = Color.Bytes(64, 52, 88);
        public static readonly Color Bat = Color.Bytes(92, 62, 120);
        public static readonly Color BatWing = Color.Bytes(236, 110, 176);
        public static readonly Color Swarm = Color.Bytes(246, 206, 44);
        public static readonly Color SwarmLeg = Color.Bytes(56, 44, 40);
        public static readonly Color Brute = Color.Bytes(54, 178, 168);
        public static readonly Color BruteCloth = Color.Bytes(140, 90, 60);
        public static readonly Color Gunner = Color.Bytes(60, 110, 206);
        /// <summary>
        /// Also colours the tank commander's face, so a change here reaches both.
        /// </summary>
        public static readonly Color GunnerSkin = Color.Bytes(240, 196, 150);
        public static readonly Color GunnerScarf = Color.Bytes(232, 64, 60);
        public static readonly Color Boss = Color.Bytes(206, 44, 58);
        public static readonly Color BossArmour = Color.Bytes(58, 52, 72);
        public static readonly Color Crown = Color.Bytes(255, 200, 52);
        public static readonly Color Horn = Color.Bytes(246, 234, 206);
        public static readonly Color Biker = Color.Bytes(140, 214, 52);
        public static readonly Color BikerJacket = Color.Bytes(44, 44, 56);
        public static readonly Color Lobber = Color.Bytes(150, 196, 96);
        public static readonly Color LobberHood = Color.Bytes(156, 92, 54);
        public static readonly Color Bomb = Color.Bytes(48, 50, 64);
        /// <summary>
        /// Doubles as the second tone of the tank's muzzle flash and goggles.
        /// </summary>
        public static readonly Color Fuse = Color.Bytes(255, 120, 40);
        public static readonly Color Tank = Color.Bytes(200, 176, 110);
        public static readonly Color TankCamo = Color.Bytes(150, 130, 76);
        public static readonly Color Tread = Color.Bytes(58, 58, 66);
    }
}
