/*
 * Builds the settings window, hidden at first, in the layer it is given and returns it for the
 * caller to open. Build takes the frame and body from WindowBuilder, stacks the rows in a vertical
 * layout and hangs a binding component on the controls; the settings themselves are neither read
 * nor written here. SoundRow and PrivacyRow build the rows that need more than a caption and a
 * switch.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>
/// The settings window: the language (each written in its own name, switching at once), the camera
/// shake, the full screen, and the music and effects, each with a switch and a volume. Each choice is
/// kept in the preferences as it is made.
/// </summary>
public static class SettingsWindow
{
    public const string Name = "Settings";
    private const float RowHeight = 104f;
    private const float CaptionWidth = 390f;

    /// <summary>
    /// Left to right on screen. Build counts positions back from index 2, so a fourth entry would
    /// land at -8 + 236 = 228, past the row's right edge.
    /// </summary>
    private static readonly Language[] _languages = [Language.RU, Language.EN, Language.TR];

    public static Window Build(GameObject layer)
    {
        var parts = WindowBuilder.Create(layer, Name, "settings_title", new Vector2(1120, 1000));
        var rows = Ui.Fill(parts.body, "Rows");
        // Five rows of 104, one of 190, five gaps of 14 and the padding take 792 of the body's
        // height of 844, so another row of 104 would not fit.
        rows.Add(new VerticalLayoutGroup { spacing = 14f, padding = 6f });

        var language = WindowBuilder.Row(rows, "Language", "settings_language", RowHeight, CaptionWidth - 110f);
        for (var i = 0; i < _languages.Length; i++)
        {
            // The offsets from the right edge are -480, -244 and -8, leaving 16 between buttons
            // 220 wide. The group is far wider than a switch, hence the caption narrowed by 110.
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

        SoundRow(rows, "Music", "settings_music", Sound.Channel.Music, new SetMusicEnable_Toggle());
        SoundRow(rows, "Effects", "settings_sfx", Sound.Channel.SFX, new SetSfxEnable_Toggle());
        PrivacyRow(rows);
        return parts.window;
    }

    /// <summary>Where the game's records go (the notice that applies here), and the privacy policy in the browser when one is published.</summary>
    private static void PrivacyRow(GameObject rows)
    {
        var row = WindowBuilder.Row(rows, "Privacy", "privacy_caption", 190f, 470f);
        // Row centres a caption as tall as the row. Moved to the top at height 104, it leaves 190
        // - 104 = 86, the height of a notice.
        row.Find("Caption").Rect().Place(new Vector2(0f, 1f), new Vector2(8, 0), new Vector2(470, RowHeight));
        var local = Notice(row, "Local", "privacy_local");
        var consent = Notice(row, "Consent", "privacy_consent");
        var policy = Ui.TextButton(row, "Policy", "settings_privacy", new Vector2(1f, 1f), new Vector2(-8, -10), new Vector2(540, 84),
            Palette.PanelLight, Palette.Night, 32f);
        policy.gameObject.Add(new OpenPrivacy_Button());
        row.Add(new GdprSector { _actived = consent, _disabled = local, _policy = policy.gameObject });
    }

    private static GameObject Notice(GameObject row, string name, string key)
    {
        var text = Ui.Text(row, name, key, 30, new Vector2(0f, 0f), new Vector2(8, 0), new Vector2(1040, 86), TextAlign.MiddleLeft, Palette.TextDim);
        // Raises the floor that Localize has just set, 30 * 0.55 = 16.5.
        text.minFontSize = 22f;
        return text.gameObject;
    }

    /// <summary>A channel's row: its volume slider, then its on/off switch at the right.</summary>
    private static void SoundRow(GameObject rows, string name, string captionKey, Sound.Channel channel, Component switchBinding)
    {
        var row = WindowBuilder.Row(rows, name, captionKey, RowHeight, CaptionWidth);
        WindowBuilder.Switch(row, "Switch", new Vector2(220, 84)).gameObject.Add(switchBinding);

        var volume = Ui.Box(row, "Volume", new Vector2(1f, 0.5f), new Vector2(-300, 0), new Vector2(380, 84));
        volume.Add(new Image { color = Color.clear });
        // Centred in a box of 380, the track leaves 30 free at each end, room for half of the 54
        // wide handle.
        var track = Ui.Box(volume, "Track", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(320, 22));
        track.Panel(Palette.Night, 11f, null, 3f);
        var fill = Ui.Fill(track, "Fill");
        fill.Panel(Palette.Go, 11f, Palette.GoDark, 0f);
        var handle = Ui.Box(track, "Handle", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(54, 54));
        var knob = handle.Panel(Palette.TextLight, 27f, Palette.PanelLight, 4f);
        var slider = volume.Add(new Slider { fillRect = fill.Rect(), handleRect = handle.Rect(), targetGraphic = knob });
        volume.Add(new SetSoundLevel_Slider { _channel = channel });
        // Comes after the rectangles are assigned, so the fill and handle are laid out for the
        // slider's value.
        slider.UpdateVisuals();
    }
}
