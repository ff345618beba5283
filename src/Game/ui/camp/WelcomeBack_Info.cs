/*
 * Fills the window from two sources: the rows come from the summary passed to Show, which stays
 * fixed, while the button's label follows the live storage money. Show keeps the summary and
 * UpdateValue draws it, so a change of language or of the stored amount can redraw everything
 * without a new summary.
 */
using System.Text;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>The welcome-back window's figures, written in the current language from the summary it was given.</summary>
public sealed class WelcomeBack_Info : Info
{
    internal Text _awayText;
    internal GameObject _storageRow;
    internal Text _storageText;
    internal GameObject _storageFullLabel;
    internal GameObject _buildingsRow;
    internal Text _buildingsText;
    internal GameObject _trainingRow;
    internal Text _trainingText;
    internal GameObject _nothingLabel;
    internal Text _buttonText;

    /// <summary>
    /// Null until Show is first called; UpdateValue leaves the window untouched until then.
    /// </summary>
    private OfflineSummary _summary;

    public void Show(OfflineSummary summary)
    {
        _summary = summary;
        // While the window is inactive only the summary is kept, and drawing is left to a later
        // UpdateValue.
        if (gameObject.activeInHierarchy) UpdateValue();
    }

    protected override void Subscribe()
    {
        Localization.onChangeLanguage += UpdateValue;
        // Only the button's label depends on this value; the storage row keeps the amount from the
        // summary.
        Saves.Float[Key_Save.storage_money].onChanged += UpdateValue;
    }

    protected override void Unsubscribe()
    {
        Localization.onChangeLanguage -= UpdateValue;
        Saves.Float[Key_Save.storage_money].onChanged -= UpdateValue;
    }

    public override void UpdateValue()
    {
        if (_summary == null) return;
        _awayText.text = _summary.seconds.ToTimeString();

        _storageRow.SetActive(_summary.storageFilled > 0f);
        _storageText.text = Util_Text.coinIcon + _summary.storageFilled.ToShortNumber();
        _storageFullLabel.SetActive(_summary.storageFull);

        _buildingsRow.SetActive(_summary.finishedBuildings.Count > 0);
        var buildings = new StringBuilder();
        foreach (var (id, level) in _summary.finishedBuildings)
        {
            // The comma goes before each entry but the first, so one building gives no comma and
            // two give "name level, name level".
            if (buildings.Length > 0) buildings.Append(", ");
            buildings.Append(Localization.GetString("building_" + id + "_name")).Append(' ').Append(LevelText(level));
        }
        _buildingsText.text = buildings.ToString();

        _trainingRow.SetActive(_summary.trainedHero.Length > 0);
        if (_summary.trainedHero.Length > 0)
            _trainingText.text = Localization.GetString("hero_" + _summary.trainedHero + "_name") + " " + LevelText(_summary.trainedLevel);

        // Needs all three to be absent; one finished building is enough to hide it.
        _nothingLabel.SetActive(_summary.storageFilled <= 0f && _summary.finishedBuildings.Count == 0 && _summary.trainedHero.Length == 0);

        // Read from the save, not the summary: with 50 already stored and nothing added while
        // away, the storage row is hidden but the button still offers to collect 50.
        var stored = Saves.Float[Key_Save.storage_money].Value;
        _buttonText.text = stored > 0f
            ? Localization.GetString("storage_collect") + " " + Util_Text.coinIcon + stored.ToShortNumber()
            : Localization.GetString("close");
    }

    private static string LevelText(int level) => Localization.GetString("level_short") + " " + level;
}
