using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>
/// Test builds: the hidden button in the bottom-right corner that opens the cheat panel after five clicks,
/// the panel's controls, and the frame counter they can show.
/// </summary>
public static class CheatPanel
{
    public const int clicksForOpen = 5;

    private static readonly Vector2 buttonSize = new(270, 96);

    public static GameObject Build(GameObject canvas)
    {
        // The panel's buttons all start unselected, so the shared list must too.
        SelectEntityForAddLevels_Button.ClearSelection();

        var root = Ui.Fill(canvas, "Cheats");
        root.Add(new TestObjest());

        // Right, above the hidden button: clear of the bars along the top and the buttons along the bottom.
        var fps = Ui.Label(root, "FPS", "", 40, new Vector2(1f, 0f), new Vector2(-16, 176), new Vector2(130, 52), TextAlign.MiddleRight, Palette.Gold, bold: true);
        fps.rectTransform.pivot = new Vector2(1f, 0f);
        fps.outlineWidth = 4f;
        fps.outlineColor = Palette.Outline;
        fps.gameObject.Add(new FPS { _text = fps });
        fps.gameObject.Inactive();

        var fade = Ui.Fill(root, "Fade");
        fade.Add(new Image { color = new Color(0, 0, 0, 0.45f) });
        fade.Inactive();

        var panel = Ui.Box(root, "Panel", new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(1220, 640));
        panel.Panel(Palette.Panel, 28f, Palette.Night, 4f);
        Ui.Text(panel, "Title", "cheat_title", 56, new Vector2(0.5f, 1f), new Vector2(0, -50), new Vector2(900, 70), bold: true, color: Palette.Gold);
        panel.Inactive();

        var family = new[]
        {
            (SelectEntityForAddLevels_Button.Select.Heroes, "cheat_heroes"),
            (SelectEntityForAddLevels_Button.Select.Modules, "cheat_modules"),
            (SelectEntityForAddLevels_Button.Select.Vehicle, "cheat_vehicle"),
            (SelectEntityForAddLevels_Button.Select.Buildings, "cheat_buildings"),
        };
        for (var i = 0; i < family.Length; i++)
            Control(panel, "Select" + family[i].Item1, family[i].Item2, i, 0).gameObject.Add(new SelectEntityForAddLevels_Button { _addFor = family[i].Item1 });

        Control(panel, "LevelUp", "cheat_level_up", 0, 1).gameObject.Add(new AddLevel_Button { _add = 1 });
        Control(panel, "LevelDown", "cheat_level_down", 1, 1).gameObject.Add(new AddLevel_Button { _add = -1 });
        Control(panel, "WaveUp", "cheat_wave_up", 2, 1).gameObject.Add(new AddWave_Button { _add = 1 });
        Control(panel, "WaveDown", "cheat_wave_down", 3, 1).gameObject.Add(new AddWave_Button { _add = -1 });

        Control(panel, "AddMoney", "cheat_add_money", 0, 2).gameObject.Add(new AddMoney_Button { _addMultiple = 10f });
        Control(panel, "ClearMoney", "cheat_clear_money", 1, 2).gameObject.Add(new ClearMoney_Button());
        Control(panel, "FPSButton", "cheat_fps", 2, 2).gameObject.Add(new EnableFPS_Button { _fps = fps.gameObject });

        Control(panel, "LoadTables", "cheat_load_tables", 0, 3).gameObject.Add(new LoadTableData_Button());
        var delete = Control(panel, "DeleteProgress", "cheat_delete_progress", 3, 3);
        // Darker than the failed reload's red, and white-lettered, so the two never read alike.
        delete.baseColor = Palette.DangerDark;
        delete.GetComponentInChildren<Text>().color = Palette.TextLight;
        delete.gameObject.Add(new DeleteProgress_Button());

        // Last, so it stays above the dim layer and can close the panel again.
        var open = Ui.Box(root, "OpenCheats", new Vector2(1f, 0f), Vector2.Zero, new Vector2(110, 110));
        var openImage = open.Add(new Image { color = Color.clear, cornerRadius = 20f });
        var text = Ui.Label(open, "Text", "×", 64, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(110, 110), bold: true);
        text.gameObject.Inactive();
        open.Add(new Button { targetGraphic = openImage });
        open.Add(new OpenCheats_Button { _clicksForOpen = clicksForOpen, _fade = fade, _cheatPanel = panel, _text = text.gameObject });
        return root;
    }

    private static Button Control(GameObject panel, string name, string key, int column, int row)
    {
        var x = (column - 1.5f) * (buttonSize.X + 20f);
        var y = -150f - row * (buttonSize.Y + 22f);
        var button = Ui.TextButton(panel, name, key, new Vector2(0.5f, 1f), new Vector2(x, y), buttonSize, Color.white, Palette.TextDim, 34f);
        button.GetComponentInChildren<Text>().color = Palette.Ink;
        return button;
    }
}
