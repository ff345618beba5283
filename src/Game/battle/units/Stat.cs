/*
 * Serves a stat as a cached origin value times a temporary coefficient. Subclasses supply the
 * origin through GetOriginValue, and the cache is refreshed only by UpdateOriginValue. Both that
 * refresh and setting coef raise onChanged.
 */
using Engine;

/// <summary>A live stat value with a temporary multiplier (a freeze slows by lowering it).</summary>
public abstract class Stat : Component
{
    public event Action onChanged;

    internal IdHandler _id;
    private StatData _data;
    private float _value;
    private float _coef = 1f;
    /// <summary>
    /// Lets value be read before OnEnable has run: the first read then fetches the origin itself.
    /// </summary>
    private bool _valueInitialized;

    public abstract StatType statType { get; }
    protected abstract float GetOriginValue();

    public StatData data => _data ??= Data.GetStats(_id.value);

    public float value
    {
        get
        {
            if (!_valueInitialized)
            {
                _value = GetOriginValue();
                _valueInitialized = true;
            }
            return _value * _coef;
        }
    }

    public float coef
    {
        get => _coef;
        set
        {
            _coef = value;
            Engine.Events.Raise(onChanged);
        }
    }

    public void UpdateOriginValue()
    {
        _value = GetOriginValue();
        _valueInitialized = true;
        Engine.Events.Raise(onChanged);
    }

    protected override void OnEnable()
    {
        // Reset before the update, so listeners of onChanged already read the value without an
        // earlier slow.
        _coef = 1f;
        UpdateOriginValue();
    }
}
