/// <summary>The stats of a unit on the field.</summary>
public sealed class Unit_Stats : Stats { }
