/// <summary>The rivals of the local leaderboard: call signs and the best wave each has won.</summary>
public static class LeaderboardRivals
{
    public static List<(string name, int score)> Create() =>
    [
        ("IronMole", 180), ("Kestrel-7", 142), ("Yurt Ranger", 117), ("Dune Fox", 96), ("Vanya_Boom", 81),
        ("Selin K.", 68), ("RustBucket", 55), ("Okapi", 43), ("Nomad Nell", 34), ("Tractorist", 26),
        ("Kaya", 19), ("Little Bolt", 12), ("Sprocket", 7), ("Greenhorn", 3),
    ];
}
