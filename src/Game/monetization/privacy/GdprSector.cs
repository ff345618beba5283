using Engine;
using Kesh;

/// <summary>
/// Shows the privacy notice that applies: the ad network's consent notice where its SDK says the player is
/// under the GDPR, else the notice that nothing leaves this computer; and the policy's button only while the
/// start values name a policy (asked each time the settings open, so a reloaded table shows at once).
/// </summary>
public sealed class GdprSector : Component
{
    internal GameObject _actived;
    internal GameObject _disabled;
    internal GameObject _policy;

    protected override void OnEnable()
    {
        var underGdpr = Platform.adSdk is IGdprAware sdk && sdk.underGdpr;
        _actived.SetActive(underGdpr);
        _disabled.SetActive(!underGdpr);
        _policy?.SetActive(OpenPrivacy_Button.policyUrl.Length > 0);
    }
}
