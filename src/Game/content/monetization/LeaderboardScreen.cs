/*
 * Builds the leaderboard window and wires it to LeaderboardWindow, which receives the row
 * template, the player's row and the scrolling content. Fill draws both kinds of row, the
 * template's and the player's, so they cannot drift apart. Header and rows take their column
 * positions from the same width constants, which keeps titles and values aligned.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>The leaderboard window: a scrolling table of rank, name and best wave, and the player's own row beneath it.</summary>
public static class LeaderboardScreen
{
    public const string Name = "Leaderboard";
    private const float RowHeight = 72f;
    /// <summary>
    /// With ScoreWidth it divides a table 1000 wide: 130 for the rank, 300 for the score and 570
    /// left for the name.
    /// </summary>
    private const float RankWidth = 130f;
    private const float ScoreWidth = 300f;
    /// <summary>The player's own row: a warm dark ground under a gold rim, so it stands out and its text still reads.</summary>
    private static readonly Color PlayerRow = Color.Bytes(104, 76, 30);

    public static Window Build(GameObject layer)
    {
        var parts = WindowBuilder.Create(layer, Name, "leaderboard_title", new Vector2(1100, 960));
        var body = parts.body;

        var header = Ui.Box(body, "Header", new Vector2(0.5f, 1f), new Vector2(0, 0), new Vector2(1000, 56));
        Column(header, "Rank", "leaderboard_rank", RankWidth, 0f, TextAlign.MiddleCenter, Palette.TextDim);
        // Starts at 130 + 20 = 150, the same left edge as the name in a row.
        Column(header, "Name", "leaderboard_player", 1000 - RankWidth - ScoreWidth, RankWidth + 20f, TextAlign.MiddleLeft, Palette.TextDim);
        Column(header, "Score", "leaderboard_score", ScoreWidth, 1000 - ScoreWidth, TextAlign.MiddleCenter, Palette.TextDim);

        // Begins 66 below the top: the header's 56 and a gap of 10. The width of 1020 less the
        // content's padding of 10 on each side gives rows of 1000, as wide as the header.
        var view = Ui.Box(body, "View", new Vector2(0.5f, 1f), new Vector2(0, -66), new Vector2(1020, 620));
        view.Panel(Palette.Night.WithAlpha(0.55f), 22f, null, 3f);
        // Clips rows that scroll out of the view; without it they would draw over the header and
        // the player's row.
        view.Add(new RectMask());
        var content = view.Child("Content", new RectTransform());
        // The content is pinned to the view's top edge, as wide as the view, with its pivot at the
        // top, so added rows extend it downwards and the first stays at the top. Its height starts
        // at zero.
        var contentRect = content.Rect();
        contentRect.anchorMin = new Vector2(0, 1);
        contentRect.anchorMax = new Vector2(1, 1);
        contentRect.pivot = new Vector2(0.5f, 1f);
        contentRect.sizeDelta = new Vector2(0, 0);
        content.Add(new VerticalLayoutGroup { spacing = 8f, padding = 10f });
        view.Add(new ScrollRect { content = contentRect, horizontal = false, scrollSensitivity = 80f });

        var player = Row(body, "PlayerRow", highlighted: true);
        // Row gives no size or position, so they are set here: fixed at the window's bottom,
        // outside the scrolling view, and 72 + 12 = 84 high.
        player.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 0), new Vector2(1020, RowHeight + 12));

        // Holds a recipe and not a finished row: each run of the lambda makes a separate row
        // without a parent, with only its height set.
        var rowTemplate = new Template("LeaderboardRow", () =>
        {
            var row = new GameObject("Row", new RectTransform { sizeDelta = new Vector2(0, RowHeight) });
            Fill(row, false);
            return row;
        });
        // Added once the content and the player's row exist, because it takes references to both.
        parts.window.gameObject.Add(new LeaderboardWindow
        {
            _entryRowPrefab = rowTemplate, _playerEntryRow = player.GetComponent<LeaderboardEntryRow>(), _content = content,
        });
        return parts.window;
    }

    private static GameObject Row(GameObject parent, string name, bool highlighted)
    {
        var row = parent.Child(name, new RectTransform());
        Fill(row, highlighted);
        return row;
    }

    /// <summary>The row's background, its rank badge and its labels; the highlight marks the player.</summary>
    private static void Fill(GameObject row, bool highlighted)
    {
        // The background is on the row itself, so the children lie over it. The highlight is the
        // first child and covers the background but not the badge or the labels.
        row.Add(new Image { color = Palette.PanelLight, cornerRadius = 16f, outlineColor = Palette.Outline, outlineWidth = 2f });
        var highlight = Ui.Fill(row, "Highlight");
        highlight.Add(new Image { color = PlayerRow, cornerRadius = 16f, outlineColor = Palette.Gold, outlineWidth = 4f, raycastTarget = false });
        // A row without highlight still owns the object, only switched off, and
        // LeaderboardEntryRow keeps a reference to it.
        highlight.SetActive(highlighted);

        // Starts at 15 and is 100 wide, so its centre is at 65, the middle of the 130-wide rank
        // column.
        var badge = Ui.Box(row, "Rank", new Vector2(0f, 0.5f), new Vector2(15f, 0), new Vector2(RankWidth - 30f, 54));
        badge.Panel(Palette.Night, 27f, null, 2f);
        var rank = Ui.FillLabel(badge, "Text", "", 34);
        rank.minFontSize = 20f;
        var name = Ui.Label(row, "Name", "", 38, new Vector2(0f, 0.5f), new Vector2(RankWidth + 20f, 0), new Vector2(1000 - RankWidth - ScoreWidth - 20f, 60),
            TextAlign.MiddleLeft);
        name.minFontSize = 24f;
        // Keeps a long name on one line; it can shrink from 38 to 24 instead of breaking into a
        // second.
        name.wrap = false;
        var score = Ui.Label(row, "Score", "", 40, new Vector2(1f, 0.5f), new Vector2(-10f, 0), new Vector2(ScoreWidth - 20f, 60),
            bold: true, color: Palette.Gold);
        // Must sit on the row itself, since Build fetches it from the player's row with
        // GetComponent.
        row.Add(new LeaderboardEntryRow { _rank = rank, _playerName = name, _score = score, _highlight = highlight });
    }

    /// <summary>
    /// Puts one title in the header; left is the distance from the header's left edge.
    /// </summary>
    private static void Column(GameObject header, string name, string key, float width, float left, TextAlign align, Color color)
    {
        var text = Ui.Text(header, name, key, 32, new Vector2(0f, 0.5f), new Vector2(left, 0), new Vector2(width, 56), align, color);
        text.wrap = false;
    }
}
