/// <summary>Aims at the rival nearest to its aiming bone, up to the shooters' detection line.</summary>
public sealed class SearchNearestUnit_ShooterDetector : ShooterDetector
{
    internal DirectionBone _directionBone;

    public DirectionBone directionBone => _directionBone;

    public override bool SearchAttackedUnit(out Unit found)
    {
        found = Util_Battle.FindNearestUnit(_directionBone.pivot, Util_Battle.GetRivalTeam(_team), true);
        return found != null;
    }
}
