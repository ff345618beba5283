using Engine;

/// <summary>Carries an entity id and tells listeners when it changes.</summary>
public abstract class IdHandler : Component
{
    private string _currentId = string.Empty;

    public event Action onUpdated;

    /// <summary>Resolved once, on the first read while no id has been set.</summary>
    public string value
    {
        get
        {
            if (string.IsNullOrEmpty(_currentId)) _currentId = sourceId ?? string.Empty;
            return _currentId;
        }
    }

    protected virtual string sourceId => string.Empty;

    public void SetId(string id)
    {
        _currentId = id ?? string.Empty;
        Engine.Events.Raise(onUpdated);
    }
}
