using System.Globalization;
using Engine;
using Engine.UI;

namespace Kesh;

/// <summary>One row of the leaderboard window: rank, name and score.</summary>
public sealed class LeaderboardEntryRow : Component
{
    internal Text _rank;
    internal Text _playerName;
    internal Text _score;
    internal Image _avatar;
    /// <summary>Marks the player's own row among the others; optional.</summary>
    internal GameObject _highlight;

    public void SetValue(LeaderboardEntry entry)
    {
        _rank.text = entry.rank.ToString(CultureInfo.InvariantCulture);
        _playerName.text = entry.playerName;
        _score.text = entry.score.ToString(CultureInfo.InvariantCulture);
        if (_avatar == null) return;
        _avatar.sprite = entry.avatar;
        _avatar.gameObject.SetActive(entry.avatar != null);
    }

    public void SetHighlighted(bool highlighted) => _highlight?.SetActive(highlighted);
}
