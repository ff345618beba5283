using Engine;
using Kesh;

/// <summary>
/// Shows the privacy notice that applies: the ad network's consent notice where its SDK says the player is
/// under the GDPR, else the notice that nothing leaves this computer.
/// </summary>
public sealed class GdprSector : Component
{
    internal GameObject _actived;
    internal GameObject _disabled;

    protected override void OnEnable()
    {
        var underGdpr = Platform.adSdk is IGdprAware sdk && sdk.underGdpr;
        _actived.SetActive(underGdpr);
        _disabled.SetActive(!underGdpr);
    }
}
