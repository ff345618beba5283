using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>
/// The settings window: the language (each written in its own name, switching at once), the camera
/// shake and the full screen. Each choice is kept in the preferences as it is made.
/// </summary>
public static class SettingsWindow
{
    public const string Name = "Settings";
    private const float RowHeight = 104f;
    private const float CaptionWidth = 390f;

    private static readonly Language[] _languages = [Language.RU, Language.EN, Language.TR];

    public static Window Build(GameObject layer)
    {
        var parts = WindowBuilder.Create(layer, Name, "settings_title", new Vector2(1120, 560));
        var rows = Ui.Fill(parts.body, "Rows");
        rows.Add(new VerticalLayoutGroup { spacing = 14f, padding = 6f });

        var language = WindowBuilder.Row(rows, "Language", "settings_language", RowHeight, CaptionWidth - 110f);
        for (var i = 0; i < _languages.Length; i++)
        {
            var button = Ui.Button(language, LanguageCode.ToCode(_languages[i]), "", new Vector2(1f, 0.5f),
                new Vector2(-8 - (2 - i) * 236f, 0), new Vector2(220, 88), Color.white, Palette.Night, 40f, out var label);
            label.minFontSize = 24f;
            label.gameObject.Add(new LanguageName_Info { _language = _languages[i] });
            button.gameObject.Add(new Language_Button { _language = _languages[i], _normalColor = Palette.PanelLight, _selectedColor = Palette.Go });
        }

        var shake = WindowBuilder.Row(rows, "Shake", "settings_shake", RowHeight, CaptionWidth);
        WindowBuilder.Switch(shake, "Switch", new Vector2(220, 84)).gameObject.Add(new SetCameraShake_Toggle());

        var fullScreen = WindowBuilder.Row(rows, "FullScreen", "settings_fullscreen", RowHeight, CaptionWidth);
        WindowBuilder.Switch(fullScreen, "Switch", new Vector2(220, 84)).gameObject.Add(new FullScreen_Toggle());

        // The sound switches and volumes take their rows here, below the screen settings.
        return parts.window;
    }
}
