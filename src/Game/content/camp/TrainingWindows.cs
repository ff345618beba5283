/*
 * Builds four notice windows of one shape and returns them together, so that a caller can pick the
 * one that fits its reason. Build calls Notice once per window, and each call to Build creates a
 * new set in the layer.
 */
using System.Numerics;
using Engine;
using Kesh;

/// <summary>The four windows that say why a hero cannot start training now.</summary>
public static class TrainingWindows
{
    public sealed class Parts
    {
        public Window locked, inBuilding, busy, lowLevel;
    }

    public static Parts Build(GameObject layer) => new()
    {
        locked = Notice(layer, "TrainingLocked", "training_locked_title", "training_locked_desc", true),
        inBuilding = Notice(layer, "TrainingInBuilding", "training_in_building_title", "training_in_building_desc", false),
        busy = Notice(layer, "TrainingBusy", "training_busy_title", "training_busy_desc", false),
        lowLevel = Notice(layer, "TrainingLowLevel", "training_low_level_title", "training_low_level_desc", false),
    };

    /// <summary>
    /// The useToken flag goes straight to Ui.Text and is true only for the locked notice; size,
    /// layout and the closing button are the same for all four.
    /// </summary>
    private static Window Notice(GameObject layer, string name, string titleKey, string textKey, bool useToken)
    {
        var parts = WindowBuilder.Create(layer, name, titleKey, new Vector2(1100, 560));
        var text = Ui.Text(parts.body, "Text", textKey, 42, new Vector2(0.5f, 1f), new Vector2(0, -10), new Vector2(980, 220), useToken: useToken);
        text.minFontSize = 26f;
        var ok = Ui.TextButton(parts.body, "Ok", "ok", new Vector2(0.5f, 0f), new Vector2(0, 10), new Vector2(360, 120), Palette.Go, Palette.GoDark, 52f);
        ok.gameObject.Add(new CloseWindow_Button());
        return parts.window;
    }
}
