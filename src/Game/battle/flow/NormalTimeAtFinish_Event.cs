using Engine;
using Kesh;

/// <summary>
/// A finished battle (won, lost or cancelled) leaves the game at normal speed, whatever speed-up or slow
/// motion was asked for during it.
/// </summary>
public sealed class NormalTimeAtFinish_Event : EventHandler
{
    private Battle.OnEndBattle _onFinish;

    protected override void Subscribe()
    {
        _onFinish ??= _ => Time.timeScale = 1f;
        Battle.onFinish += _onFinish;
    }

    protected override void Unsubscribe() => Battle.onFinish -= _onFinish;
}
