using Engine;

/// <summary>
/// Takes its window down when a battle finishes and puts the game back to normal speed. The window leaves
/// the window stack too, so a later close of the top window cannot bring it back.
/// </summary>
public sealed class HideBattleWindow_Event : Kesh.EventHandler
{
    protected override void Subscribe() => Battle.onFinish += OnFinish;

    protected override void Unsubscribe() => Battle.onFinish -= OnFinish;

    private void OnFinish(Battle.FinishType type)
    {
        var window = GetComponent<Window>();
        if (window != null) WindowQueue.Close(window);
        gameObject.SetActive(false);
        Time.timeScale = 1f;
    }
}
