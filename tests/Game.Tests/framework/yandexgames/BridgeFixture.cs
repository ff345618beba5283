using Engine;
using Engine.Hosting;
using Kesh.YandexGames;

/// <summary>The portal bridge on a fresh world, with a fake page recording what the game asks of it.</summary>
public sealed class BridgeFixture
{
    public readonly HeadlessHost host = new();
    public readonly FakePortalPage page = new();
    public readonly YG_Sdk sdk = new();
    public readonly YG_Saves saves = new();
    public readonly YG_Ads ads = new();
    public readonly YG_Review review = new();

    public BridgeFixture()
    {
        GameStatics.ResetAll();
        Platform.portalPage = page;
        new GameObject("YandexGames", sdk, saves, ads, review);
    }
}
