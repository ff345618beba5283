using Engine;
using Kesh;

/// <summary>Shows the battle's pause with the store while a battle runs, so the fight waits for the player.</summary>
public sealed class OpenStoreWhileBattle_Event : EventHandler
{
    internal EnableEvent _storeEnableEvent;
    internal GameObject _battleStorePause;

    protected override void Subscribe() => _storeEnableEvent.onChangeActive += OnChangeActive;

    protected override void Unsubscribe() => _storeEnableEvent.onChangeActive -= OnChangeActive;

    private void OnChangeActive(bool active)
    {
        // Closing always lifts the pause, even when the battle ended while the store was open.
        if (active && !Battle.isBattle) return;
        _battleStorePause.SetActive(active);
    }
}
