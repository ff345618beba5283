using Engine;

namespace Kesh.YandexGames;

/// <summary>The portal's player data: fetch and store the save document.</summary>
public sealed class YG_Saves : Component
{
    private static bool _playerInitialized;
    private static Action<string> _onData;
    private static Action<bool> _onSent;

    public static bool available => _playerInitialized;

    /// <summary>Asks for the stored document; a newer request replaces an unanswered one.</summary>
    public static void RequestSaves(Action<string> onData)
    {
        _onData = onData;
        Platform.portalPage?.RequestSaves();
    }

    public static void SendSaves(string data, Action<bool> onSent)
    {
        _onSent = onSent;
        Platform.portalPage?.SendSaves(data);
    }

    public void HTML_OnPlayerInitChecked(int initialized) => _playerInitialized = initialized != 0;

    public void HTML_OnSavesReceived(string data) => _onData?.Invoke(data);

    public void HTML_OnSavesSent(int sent) => _onSent?.Invoke(sent != 0);

    internal static void ResetStatics()
    {
        _playerInitialized = false;
        _onData = null;
        _onSent = null;
    }
}
