/// <summary>
/// Unit.GetStat finds a stat in the unit's list by this key.
/// </summary>
public enum StatType { MoveSpeed = 0, AttackSpeed = 1 }
