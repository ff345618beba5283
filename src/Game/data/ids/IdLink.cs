/// <summary>Follows another id handler: takes its id and passes its notifications on.</summary>
public sealed class IdLink : IdHandler
{
    /// <summary>Shown by the authoring tools only.</summary>
    internal bool _useSourceId = true;
    internal IdHandler _idHandler;

    private bool _subscribed;

    public bool useSourceId => _useSourceId;

    protected override void Awake() => Subscribe();

    protected override void OnDestroy()
    {
        if (_subscribed && _idHandler != null) _idHandler.onUpdated -= OnLinkedUpdated;
        _subscribed = false;
    }

    protected override string sourceId
    {
        get
        {
            Subscribe();
            var linked = _idHandler?.value;
            return string.IsNullOrEmpty(linked) ? string.Empty : linked;
        }
    }

    /// <summary>Links built by code rather than born in a scene subscribe on their first read.</summary>
    private void Subscribe()
    {
        if (_subscribed || _idHandler == null) return;
        _idHandler.onUpdated += OnLinkedUpdated;
        _subscribed = true;
    }

    private void OnLinkedUpdated() => SetId(_idHandler.value);
}
