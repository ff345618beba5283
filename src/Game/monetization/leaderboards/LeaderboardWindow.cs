using System.Numerics;
using Engine;
using Engine.UI;

namespace Kesh;

/// <summary>Each time it shows: the player's own row, and the table's rows made afresh in the table's order.</summary>
public sealed class LeaderboardWindow : Component
{
    internal Template _entryRowPrefab;
    internal LeaderboardEntryRow _playerEntryRow;
    internal GameObject _content;

    private LeaderboardEntry? _player;

    protected override void OnEnable()
    {
        ClearRows();
        _player = null;
        Leaderboards.GetPlayerEntry(ShowPlayer, Key_Leaderboard.main);
        Leaderboards.GetEntries(ShowEntries, Key_Leaderboard.main);
    }

    // Taken out of the container at once: destroying waits for the frame's end, and the new rows come now.
    private void ClearRows()
    {
        foreach (var row in _content.transform.children.ToArray())
        {
            row.gameObject.SetActive(false);
            row.gameObject.SetParent(null, false);
            World.Destroy(row.gameObject);
        }
    }

    private void ShowPlayer(LeaderboardEntry entry)
    {
        _player = entry;
        _playerEntryRow.SetValue(entry);
    }

    private void ShowEntries(List<LeaderboardEntry> entries)
    {
        float height = 0f;
        var layout = _content.GetComponent<VerticalLayoutGroup>();
        foreach (var entry in entries)
        {
            var row = World.Instantiate(_entryRowPrefab, default, _content.transform);
            var display = row.GetComponent<LeaderboardEntryRow>();
            display.SetValue(entry);
            display.SetHighlighted(_player is { } player && player.rank == entry.rank && player.playerName == entry.playerName);
            height += row.GetComponent<RectTransform>().sizeDelta.Y + (layout?.spacing ?? 0f);
        }
        // A scroll view needs the content's full height to know how far it scrolls.
        var rect = _content.GetComponent<RectTransform>();
        if (rect != null) rect.sizeDelta = new Vector2(rect.sizeDelta.X, height + 2f * (layout?.padding ?? 0f));
        layout?.Arrange();
    }
}
