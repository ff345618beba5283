using Engine;

/// <summary>Shows its objects only once the entity is owned (level above 0).</summary>
public sealed class HasLevel_Info : LevelBound_Info
{
    internal GameObject _showIfHasLevel;
    /// <summary>Shown instead while the entity is still locked; optional.</summary>
    internal GameObject _showIfLocked;

    protected override void UpdateValue(string id)
    {
        var owned = SavedProgress.Level(id) > 0;
        _showIfHasLevel.SetActive(owned);
        _showIfLocked?.SetActive(!owned);
    }
}
