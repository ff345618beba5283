using Engine;
using Kesh;

/// <summary>
/// Opens the privacy policy set in the start values in the system's browser; only a web address (http or https) is
/// ever handed on.
/// </summary>
public sealed class OpenPrivacy_Button : ButtonHandler
{
    public static string policyUrl => Saves.instance?.startValues.privacyPolicyUrl ?? "";

    protected override void OnClick() => Open(policyUrl);

    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    /// <summary>False, with the reason logged, when the address is no web address or there is no browser to ask.</summary>
    public static bool Open(string url)
    {
        if (!IsWebAddress(url))
        {
            Debug.LogError("The privacy policy was not opened: \"" + url + "\" is not an http or https address.");
            return false;
        }
        var address = new Uri(url, UriKind.Absolute);
        if (Platform.http == null)
        {
            Debug.LogWarning("The privacy policy was not opened: this run has no browser to show " + address.AbsoluteUri + ".");
            return false;
        }
        Platform.http.OpenInBrowser(address.AbsoluteUri);
        return true;
    }
}
