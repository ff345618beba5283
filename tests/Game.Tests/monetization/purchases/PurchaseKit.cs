using Engine;
using Kesh;

/// <summary>A booted game and the desktop store's confirm dialog, answered as the player would.</summary>
internal sealed class PurchaseKit
{
    public readonly GameFixture game;
    public readonly List<(string key, bool success)> answers = new();
    public int commits;

    public PurchaseKit(bool testBuild = false)
    {
        game = new GameFixture(testBuild).Booted();
        Purchases.onPurchased += (key, success) => answers.Add((key, success));
        Saves.onCommited += _ => commits++;
    }

    public static PurchaseDialog_Panel dialog => World.FindPath(PurchaseDialog.CanvasName + "/PurchaseDialog").GetComponent<PurchaseDialog_Panel>();

    public static Engine.UI.Button DialogButton(string name) =>
        World.FindPath(PurchaseDialog.CanvasName + "/PurchaseDialog/Card/" + name).GetComponent<Engine.UI.Button>();

    /// <summary>Asks for the product and clicks Buy in the dialog.</summary>
    public void Buy(string key)
    {
        Purchases.Purchase(key);
        game.host.Step();
        game.host.Click(DialogButton("Buy").gameObject);
        game.host.Step();
    }

    public static int gems => Saves.Int[Key_Save.gems].Value;
    public static bool flag(string key) => Saves.Bool[key].Value;
}
