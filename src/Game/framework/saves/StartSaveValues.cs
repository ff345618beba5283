using Engine;

namespace Kesh;

/// <summary>What a new player starts with, from the "start_values" table, and the promotions whose timers are saved.</summary>
public sealed class StartSaveValues : LoadableFromTable
{
    internal float _money;
    internal int _gems;
    internal int _autoplays;
    internal float _speedModeTime;
    internal float _maxOfflineDays = defaultMaxOfflineDays;

    public const float defaultMaxOfflineDays = 30f;
    private const int maxOfflineRow = 15;
    internal List<Promotion_Data> _promotionsData = [];
    internal string _privacyPolicyUrl = "";
    private const int privacyPolicyRow = 18;

    public float money => _money;
    public int gems => _gems;
    public int autoplays => _autoplays;
    /// <summary>Seconds; the sheet gives minutes.</summary>
    public float speedModeTime => _speedModeTime;
    public IReadOnlyList<Promotion_Data> promotionsData => _promotionsData;
    /// <summary>The most offline time one start credits, so a clock set far back cannot pay out years.</summary>
    public double maxOfflineSeconds => _maxOfflineDays * 86400.0;
    /// <summary>The published privacy policy, or empty while there is none: the settings then only say that statistics stay here.</summary>
    public string privacyPolicyUrl => _privacyPolicyUrl;

    public override void LoadData(Dictionary<string, Table> allTables)
    {
        if (!allTables.TryGetValue(Key_Table.start_values, out var table))
            throw new KeyNotFoundException("The start values need the table " + Key_Table.start_values + ", which was not loaded.");
        _money = table.GetFloat(3, Column.B);
        _gems = table.GetInt(6, Column.B);
        _autoplays = table.GetInt(9, Column.B);
        _speedModeTime = table.GetFloat(12, Column.B) * 60f;
        // Tables saved before the cap existed lack its row and keep the usual cap.
        _maxOfflineDays = table.rows >= maxOfflineRow ? table.GetFloat(maxOfflineRow, Column.B) : defaultMaxOfflineDays;
        if (!(_maxOfflineDays >= 0f)) _maxOfflineDays = defaultMaxOfflineDays;
        _privacyPolicyUrl = table.rows >= privacyPolicyRow ? table.Get(privacyPolicyRow, Column.B).Trim() : "";
        if (_privacyPolicyUrl.Length > 0 && !OpenPrivacy_Button.IsWebAddress(_privacyPolicyUrl))
        {
            Debug.LogError("Table " + Key_Table.start_values + ", row " + privacyPolicyRow + ", column B: the privacy policy address \""
                + _privacyPolicyUrl + "\" is not an http or https address; the settings show the notice alone.");
            _privacyPolicyUrl = "";
        }
    }
}
