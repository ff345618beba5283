/// <summary>The stats of a hero shooter or a module on the vehicle.</summary>
public sealed class Shooter_Stats : Stats { }
