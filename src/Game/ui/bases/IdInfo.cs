using Kesh;

/// <summary>
/// A display bound to one entity id. It follows its id source: when the id changes, the old id's
/// registrations go before the new id's come, and an empty id neither subscribes nor refreshes.
/// </summary>
public abstract class IdInfo : Info
{
    internal IdHandler _id;
    private string _currentId = string.Empty;

    protected string currentId => _currentId;

    protected sealed override void Subscribe()
    {
        _currentId = _id.value;
        if (_currentId.Length > 0) Subscribe(_currentId);
        _id.onUpdated += OnIdUpdated;
    }

    protected sealed override void Unsubscribe()
    {
        if (_id == null) return;
        if (_currentId.Length > 0) Unsubscribe(_currentId);
        _id.onUpdated -= OnIdUpdated;
        // A second removal (destroy after disable) must not remove the registrations of nothing.
        _currentId = string.Empty;
    }

    public sealed override void UpdateValue()
    {
        _currentId = _id.value;
        if (_currentId.Length > 0) UpdateValue(_currentId);
    }

    private void OnIdUpdated()
    {
        if (_currentId.Length > 0) Unsubscribe(_currentId);
        _currentId = _id.value;
        if (_currentId.Length > 0) Subscribe(_currentId);
        UpdateValue();
    }

    protected virtual void Subscribe(string id) { }

    protected virtual void Unsubscribe(string id) { }

    protected abstract void UpdateValue(string id);
}
