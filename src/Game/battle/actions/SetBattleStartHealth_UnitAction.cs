/*
 * Subscribe and Unsubscribe add and remove one cached handler on Battle.onStart; each start reads
 * the health stat afresh and passes it to SetAlive.
 */
using Kesh;

/// <summary>Full health from the stats when a battle starts.</summary>
public sealed class SetBattleStartHealth_UnitAction : EventHandler
{
    internal Unit _unit;
    internal Stats _stats;

    private Action _onStart;

    protected override void Subscribe()
    {
        _onStart ??= OnStart;
        Battle.onStart += _onStart;
    }

    protected override void Unsubscribe() => Battle.onStart -= _onStart;

    private void OnStart() => _unit.SetAlive(_stats.Get(Key_Stat.health), true);
}
