using Engine;
using Kesh;

/// <summary>Opens the privacy policy in the system's browser; only a web address (http or https) is ever handed on.</summary>
public sealed class OpenPrivacy_Button : ButtonHandler
{
    internal string _privacyUrl;

    protected override void OnClick() => Open(_privacyUrl);

    /// <summary>False, with the reason logged, when the address is no web address or there is no browser to ask.</summary>
    public static bool Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            Debug.LogError("The privacy policy was not opened: \"" + url + "\" is not an http or https address.");
            return false;
        }
        if (Platform.http == null)
        {
            Debug.LogWarning("The privacy policy was not opened: this run has no browser to show " + address.AbsoluteUri + ".");
            return false;
        }
        Platform.http.OpenInBrowser(address.AbsoluteUri);
        return true;
    }
}
