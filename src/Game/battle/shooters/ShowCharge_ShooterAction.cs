using Engine;
using Kesh;

/// <summary>
/// The heat bar: full a little before the charge is empty. It shows during battles only, so the main screen
/// has no empty bar floating over the weapons.
/// </summary>
public sealed class ShowCharge_ShooterAction : Component
{
    private const float heatScale = 1.08f;

    internal ShootCharge _charge;
    internal SpriteSlider _slider;

    private Action _onStart;
    private Battle.OnEndBattle _onFinish;

    protected override void Awake()
    {
        _charge.onChargeChanged += OnChargeChanged;
        _onStart = () => _slider.gameObject.SetActive(true);
        _onFinish = _ => _slider.gameObject.SetActive(false);
        Battle.onStart += _onStart;
        Battle.onFinish += _onFinish;
        // The bar's own start is full; until the first battle changes the charge it must read the charge it has.
        OnChargeChanged(_charge.currentCharge);
        _slider.gameObject.SetActive(Battle.isBattle);
    }

    protected override void OnDestroy()
    {
        Battle.onStart -= _onStart;
        Battle.onFinish -= _onFinish;
    }

    public static float Heat(float charge) => Math.Clamp((1f - charge) * heatScale, 0f, 1f);

    private void OnChargeChanged(float charge) => _slider.value = Heat(charge);
}
