using System.Numerics;
using Engine;
using Kesh;

/// <summary>
/// The player's unit: carries the hero slots and modules of its stage, and survives the first lethal hit of
/// each battle (and every further one within a short moment) with 1 health.
/// </summary>
public sealed class Vehicle : Unit
{
    private const float secondLifeWindow = 0.3f;

    internal GameObject _interface;
    internal int _heroSlotsQuantity;
    internal int _modulesQuantity;

    private bool _hasSecondLife = true;
    private static bool _interfaceShown;

    /// <summary>Raised each time the vehicle survives a lethal hit with 1 health.</summary>
    public event Action onSecondLife;

    public static Vehicle instance { get; private set; }
    public int heroSlotsQuantity => _heroSlotsQuantity;
    public int modulesQuantity => _modulesQuantity;
    public bool hasSecondLife => _hasSecondLife;
    /// <summary>Where summoned friendly units appear.</summary>
    public static Vector2 unitSpawnPosition => instance.transform.position + new Vector2(2f, 0f);

    protected override void Awake()
    {
        instance = this;
        _interface?.SetActive(_interfaceShown);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Battle.onStart += OnBattleStart;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Battle.onStart -= OnBattleStart;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public static Vehicle Create(Template template, Vector2 position)
    {
        var go = World.Instantiate(template, position, null);
        go.transform.z = 0f;
        go.transform.localRotation = 0f;
        instance = go.GetComponent<Vehicle>()
            ?? throw new InvalidOperationException("The vehicle template " + template.name + " has no Vehicle on its root.");
        return instance;
    }

    /// <summary>Rebuilds the vehicle from another stage's template where it stands.</summary>
    public static Vehicle ChangeStage(Template template)
    {
        var position = instance.transform.position;
        World.Destroy(instance.gameObject);
        return Create(template, position);
    }

    /// <summary>Shows or hides the slot controls; the choice outlives stage changes.</summary>
    public static void SetInterface(bool enable)
    {
        _interfaceShown = enable;
        instance?._interface?.SetActive(enable);
    }

    public override void ApplyDamage(float damage, DamageType damageType)
    {
        if (_hasSecondLife && damage > health)
        {
            DelayedAction.Execute(() => _hasSecondLife = false, secondLifeWindow);
            _health = 1f;
            damage = 0f;
            onSecondLife?.Invoke();
        }
        base.ApplyDamage(damage, damageType);
    }

    private void OnBattleStart()
    {
        _hasSecondLife = true;
        if (!Battle.aliveUnits.Contains(this)) Battle.aliveUnits.Add(this);
    }

    internal static void ResetStatics()
    {
        instance = null;
        _interfaceShown = false;
    }
}
