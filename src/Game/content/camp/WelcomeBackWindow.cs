/*
 * Builds the welcome-back window with all its possible rows at once, hands them to
 * WelcomeBack_Info, and gives that component and the window to a WelcomeBack object. Build fills
 * in no values: the row labels start empty. The order at the end matters, since the info component
 * needs the finished rows and WelcomeBack needs the info.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>The window that greets a player back: what the camp did meanwhile, and one button that collects or closes.</summary>
public static class WelcomeBackWindow
{
    private const float Width = 1000f;
    private const float RowHeight = 76f;

    public static void Build(GameObject layer)
    {
        var parts = WindowBuilder.Create(layer, "WelcomeBack", "welcome_back_title", new Vector2(1120, 760), closeButton: false);
        var body = parts.body;
        var away = CampUi.Row(body, "Away", "welcome_away", 0f, Width, RowHeight);
        var storage = CampUi.Row(body, "Storage", "welcome_storage", RowHeight + 14f, Width, RowHeight);
        var full = Ui.Text(body, "StorageFull", "storage_full", 30, new Vector2(0.5f, 1f), new Vector2(0, -(2 * RowHeight + 16f)), new Vector2(Width, 40),
            color: Palette.Gold);
        // With rows 76 high this one starts at 216 and Training at 306, below storage at 90 and
        // its full label at 168. The caption share of 0.45 widens the value from 432 to 532.
        var buildings = CampUi.Row(body, "Buildings", "welcome_buildings", 2 * RowHeight + 64f, Width, RowHeight, 0.45f);
        var training = CampUi.Row(body, "Training", "welcome_training", 3 * RowHeight + 78f, Width, RowHeight, 0.45f);
        // Starts at 96, within the storage row's place (90 to 166), so the two would overlap if
        // both showed.
        var nothing = Ui.Text(body, "Nothing", "welcome_nothing", 36, new Vector2(0.5f, 1f), new Vector2(0, -(RowHeight + 20f)), new Vector2(Width, 70),
            color: Palette.TextDim);

        var button = CampUi.ValueButton(body, "Collect", new Vector2(0.5f, 0f), new Vector2(0, 6), new Vector2(560, 124), Palette.Go, Palette.GoDark, 48f,
            out var caption);
        button.gameObject.Add(new WelcomeBackCollect_Button { _window = parts.window });
        // Back answers the window as its one button does.
        parts.window._closeButton = button;

        // CampUi.Row returns the value label, so its transform.parent is the whole row, caption
        // included.
        var info = parts.window.gameObject.Add(new WelcomeBack_Info
        {
            _awayText = away, _storageRow = storage.transform.parent.gameObject, _storageText = storage, _storageFullLabel = full.gameObject,
            _buildingsRow = buildings.transform.parent.gameObject, _buildingsText = buildings,
            _trainingRow = training.transform.parent.gameObject, _trainingText = training, _nothingLabel = nothing.gameObject, _buttonText = caption,
        });
        new GameObject("WelcomeBack", new WelcomeBack { _window = parts.window, _info = info });
    }
}
