namespace Kesh.Internal;

/// <summary>
/// A typed view of one raw save value. Setting <see cref="Value"/> always raises <see cref="onChanged"/>, also
/// when the value is the same, so displays bound to it refresh on every write.
/// </summary>
public abstract class SaveItem<T>
{
    private readonly OrderedDictionary<string, T> _raw;
    protected readonly string _saveKey;

    public event Action onChanged;

    public string saveKey => _saveKey;

    public T Value
    {
        get
        {
            BeforeRead();
            return _raw[_saveKey];
        }
        set
        {
            BeforeWrite();
            _raw[_saveKey] = value;
            Engine.Events.Raise(onChanged);
        }
    }

    /// <summary>Brings the raw value up to date when the item keeps it in another form until it is read.</summary>
    private protected virtual void BeforeRead() { }

    /// <summary>Lets go of a value kept in another form, which the written one replaces.</summary>
    private protected virtual void BeforeWrite() { }

    private protected void RaiseChanged() => Engine.Events.Raise(onChanged);

    /// <summary>
    /// During a reset the start value replaces the stored one and the item is thrown away (the registered item
    /// keeps its listeners); otherwise a stored value wins over the start value.
    /// </summary>
    private protected SaveItem(string saveKey, T startValue, OrderedDictionary<string, T> raw)
    {
        _saveKey = saveKey ?? throw new ArgumentNullException(nameof(saveKey));
        _raw = raw;
        if (Saves.reseting) raw[saveKey] = startValue;
        else raw.TryAdd(saveKey, startValue);
    }
}
