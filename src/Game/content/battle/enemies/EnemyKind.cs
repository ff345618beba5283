using System.Numerics;

/// <summary>How one enemy kind of the enemies table is put together: how it moves, strikes and appears.</summary>
public sealed record EnemyKind(
    string id,
    EnemyKind.Movement movement,
    EnemyKind.Strike strike,
    /// <summary>Width of the attack range in front of the unit, in world units; shooters take their shooting distance.</summary>
    float attackRange,
    /// <summary>The bullet hit box, centred on the aim point.</summary>
    Vector2 body,
    /// <summary>Group kinds rise out of the ground and cannot be hit until they stand.</summary>
    bool spawns = false,
    /// <summary>Heavy blows shake the camera.</summary>
    bool heavy = false,
    /// <summary>Also attacks from the table's shooting distance ("Attack_2").</summary>
    bool ranged = false)
{
    public enum Movement { Walk = 0, Fly = 1 }

    public enum Strike
    {
        /// <summary>Strikes the one unit it attacks.</summary>
        Melee = 0,
        /// <summary>Strikes every rival inside its reach.</summary>
        Area = 1,
        /// <summary>Hurts only with what it fires, from its shooting distance.</summary>
        Shot = 2,
    }
}
