/// <summary>
/// The side a combatant fights on, exposed through Unit.team.
/// </summary>
public enum Team { Player = 0, Enemies = 1, Neutrals = 2 }
