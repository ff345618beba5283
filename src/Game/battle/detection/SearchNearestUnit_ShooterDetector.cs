/// <summary>Aims at the rival nearest to its aiming bone, up to the shooters' detection line.</summary>
public sealed class SearchNearestUnit_ShooterDetector : ShooterDetector
{
    internal DirectionBone _directionBone;

    public DirectionBone directionBone => _directionBone;

    public override bool SearchAttackedUnit(out Unit found)
    {
        var rivals = Util_Battle.GetRivalTeam(_team);
        if (!Util_Battle.AnyWithinShootingLine(rivals))
        {
            // Where the search starts does not matter then: the bone is not placed for it, but its figure takes
            // its pose now, as the read would have, so later reads see the same pose.
            _directionBone.TakePose();
            found = null;
            return false;
        }
        found = Util_Battle.FindNearestUnit(_directionBone.pivot, rivals, true);
        return found != null;
    }
}
