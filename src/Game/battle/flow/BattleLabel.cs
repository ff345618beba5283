using Engine;

/// <summary>Shown only while a battle runs.</summary>
public sealed class BattleLabel : Component
{
    // Subscribed from birth to death, not while enabled: the label hides its own object.
    protected override void Awake()
    {
        Battle.onStart += Show;
        Battle.onFinish += Hide;
    }

    protected override void Start() => gameObject.SetActive(Battle.isBattle);

    protected override void OnDestroy()
    {
        Battle.onStart -= Show;
        Battle.onFinish -= Hide;
    }

    private void Show() => gameObject.SetActive(true);

    private void Hide(Battle.FinishType finishType) => gameObject.SetActive(false);
}
