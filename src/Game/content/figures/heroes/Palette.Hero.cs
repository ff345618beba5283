using Engine;

public static partial class Palette
{
    /// <summary>The heroes' own colours; each hero's clothes and hair are picked in its figure.</summary>
    public static class Hero
    {
        /// <summary>The heroes' outline: a warm near-black, softer than the machines' outline.</summary>
        public static readonly Color Ink = Color.Bytes(34, 24, 34);
    }
}
