using Engine;
using Engine.UI;

namespace Kesh;

/// <summary>
/// Test builds: shows whether ads are enabled (green or red) and the diagnostic counter, so a tester can see
/// a value survive a restart.
/// </summary>
public sealed class SavesCheck_Info : Component
{
    /// <summary>The text key of the counter's caption, shown as "caption = count".</summary>
    public const string counterKey = "test_counter";

    internal Image _image;
    internal Text _text;

    private Saves.ItemBool _ads;
    private Saves.ItemInt _counter;

    protected override void OnEnable()
    {
        _ads = Saves.Bool[Key_Save.ads_enabled];
        // The counter is registered in test builds only; elsewhere this widget is switched off on its first frame.
        Saves.Int.TryGetValue(Key_Save.test_count, out _counter);
        _ads.onChanged += Refresh;
        Localization.onChangeLanguage += Refresh;
        if (_counter != null) _counter.onChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (_ads != null) _ads.onChanged -= Refresh;
        Localization.onChangeLanguage -= Refresh;
        if (_counter != null) _counter.onChanged -= Refresh;
        _ads = null;
        _counter = null;
    }

    private void Refresh()
    {
        _image.color = _ads.Value ? new Color(0, 1, 0) : new Color(1, 0, 0);
        _text.text = Localization.GetString(counterKey) + " = " + (_counter != null ? _counter.Value.ToString(System.Globalization.CultureInfo.InvariantCulture) : "-");
    }
}
