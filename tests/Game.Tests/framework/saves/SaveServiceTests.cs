/*
 * Covers the adapters that carry the save document to a place of storage. The portal adapter works
 * by question and answer: it waits for the player, asks the page for the document, and is
 * initialized only once the text has come in through the bridge. The second test gives Saves only
 * adapters that are not supported and expects its start to fail by name.
 */
using Engine;
using Engine.Hosting;
using Kesh;
using Kesh.YandexGames;

[Collection("World")]
public class SaveServiceTests
{
    [Fact]
    public void The_portal_adapter_waits_for_the_player_fetches_the_document_and_reports_the_portal_answer()
    {
        var host = FreshGame.Start();
        var page = new FakePortalPage();
        Platform.portalPage = page;
        var bridge = new GameObject("YandexGames", new YG_Saves()).GetComponent<YG_Saves>();
        var service = new GameObject("Portal saves", new YandexGames_SaveService()).GetComponent<YandexGames_SaveService>();
        Assert.False(service.supported);

        service.Initialize();
        // Half a second passes without a request, because the bridge has not yet been told about
        // the player.
        host.RunSeconds(0.5f);
        Assert.Empty(page.requests);

        bridge.HTML_OnPlayerInitChecked(1);
        host.RunSeconds(0.2f);
        Assert.Equal(["saves?"], page.requests);
        Assert.False(service.initialized);

        bridge.HTML_OnSavesReceived("cw: 2 | \n\n\n");
        Assert.True(service.initialized);
        Assert.Equal("cw: 2 | \n\n\n", service.GetData());

        var results = new List<bool>();
        service.Commit("cw: 3 | \n\n\n", results.Add);
        Assert.Equal(["cw: 3 | \n\n\n"], page.sentSaves);
        // The commit is answered only here, and 0 is passed on to its callback as false.
        bridge.HTML_OnSavesSent(0);
        Assert.Equal([false], results);
    }

    [Fact]
    public void Without_a_supported_adapter_the_store_names_itself()
    {
        FreshGame.Start();
        var holder = new GameObject("Saves", new Saves());
        var saves = holder.GetComponent<Saves>();
        saves._services.Add(holder.Child("Portal", new YandexGames_SaveService()).GetComponent<YandexGames_SaveService>());
        saves._services.Add(holder.Child("Prefs", new PlayerPrefs_SaveService { _onlyEditor = true }).GetComponent<PlayerPrefs_SaveService>());

        var error = Assert.Throws<InvalidOperationException>(saves.Initialize);
        Assert.Equal("Kesh Saves: No supported service.", error.Message);
        // The exception leaves Saves uninitialized, so a failed start cannot be taken for a ready
        // store.
        Assert.False(Saves.Initialized);
    }
}
