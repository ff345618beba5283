using Engine;
using Kesh;

/// <summary>The heat bar: full a little before the charge is empty.</summary>
public sealed class ShowCharge_ShooterAction : Component
{
    private const float heatScale = 1.08f;

    internal ShootCharge _charge;
    internal SpriteSlider _slider;

    protected override void Awake() => _charge.onChargeChanged += OnChargeChanged;

    public static float Heat(float charge) => Math.Clamp((1f - charge) * heatScale, 0f, 1f);

    private void OnChargeChanged(float charge) => _slider.value = Heat(charge);
}
