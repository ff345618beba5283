using Kesh;

/// <summary>
/// A display bound to one entity id. It follows its id source: when the id changes, the old id's registrations
/// are removed before the new id's are added. An empty id neither subscribes nor refreshes.
/// </summary>
public abstract class IdInfo : Info
{
    internal IdHandler _id;

    private string _currentId = string.Empty;

    protected sealed override void Subscribe()
    {
        _currentId = _id.value;
        if (_currentId.Length > 0) Subscribe(_currentId);
        _id.onUpdated += OnIdUpdated;
    }

    protected sealed override void Unsubscribe()
    {
        if (_currentId.Length > 0) Unsubscribe(_currentId);
        _id.onUpdated -= OnIdUpdated;
    }

    public sealed override void UpdateValue()
    {
        _currentId = _id.value;
        if (_currentId.Length > 0) UpdateValue(_currentId);
    }

    protected abstract void Subscribe(string id);

    protected abstract void Unsubscribe(string id);

    protected abstract void UpdateValue(string id);

    private void OnIdUpdated()
    {
        if (_currentId.Length > 0) Unsubscribe(_currentId);
        _currentId = _id.value;
        if (_currentId.Length > 0) Subscribe(_currentId);
        UpdateValue();
    }
}
