/*
 * Creates four message windows in the given layer and stores each in its own field of the training
 * button, which picks between them. Create builds them all alike, so they differ only in object
 * name and text key.
 */
using System.Numerics;
using Engine;
using Kesh;

/// <summary>The four small windows that say why a hero cannot go to training now: locked, upgrading, busy, level too high.</summary>
public static class TrainingCheckWindows
{
    private static readonly Vector2 Size = new(1000, 520);

    public static void Build(GameObject layer, SendHeroForTraining_Button button)
    {
        button._trainingIsLockedWindow = Create(layer, "TrainingLockedWindow", "training_locked");
        button._trainingInBuildingWindow = Create(layer, "TrainingInBuildingWindow", "training_in_building");
        button._trainingIsBusyWindow = Create(layer, "TrainingBusyWindow", "training_busy");
        button._trainingLowLevelWindow = Create(layer, "TrainingLowLevelWindow", "training_low_level");
    }

    /// <summary>
    /// One key gives both texts: "training_busy" leads to "training_busy_title" and
    /// "training_busy_desc", so a new window needs both entries in the localization.
    /// </summary>
    private static Window Create(GameObject layer, string name, string key)
    {
        var parts = WindowBuilder.Create(layer, name, key + "_title", Size);
        var text = Ui.Text(parts.body, "Description", key + "_desc", 40, new Vector2(0.5f, 1f), new Vector2(0, -10),
            new Vector2(Size.X - 2 * WindowBuilder.Margin, 220), useToken: true);
        text.minFontSize = 24f;
        var ok = Ui.TextButton(parts.body, "Ok", "ok", new Vector2(0.5f, 0f), new Vector2(0, 6), new Vector2(300, 110), Palette.Go, Palette.GoDark, 46f);
        ok.gameObject.Add(new CloseWindow_Button());
        return parts.window;
    }
}
