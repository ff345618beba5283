/// <summary>How a fighter on foot hits: a two-handed overhead chop with a weapon, or a punch.</summary>
public enum MeleeStrike
{
    Chop,
    Punch,
}
