using Engine;

namespace Kesh.YandexGames;

/// <summary>Marks the moment the game is ready to play; the portal is told when this is enabled.</summary>
public sealed class YG_GameReady : Component
{
    protected override void OnEnable() => Platform.portalPage?.GameReady();
}
