/*
 * Builds the hero page in two stages. Build runs once for a content object: it lays out an empty
 * grid and hands it, with two templates, to a HeroesList_Info. The templates wrap Cell and
 * NextCell, which make the object trees for a hero card and for the preview of the next hero.
 * Within a hero card, the display and click components are tied together by one shared IdLink,
 * while the preview has no link and no button.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>The hero grid: every owned hero with its portrait, name, level and marks, then the next hero as a silhouette.</summary>
public static class HeroesPage
{
    public static readonly Vector2 CellSize = new(168, 236);

    /// <summary>
    /// Templates hold only the building methods, and those methods create a new object tree on each
    /// call, so static fields keep no state of any single card.
    /// </summary>
    private static readonly Template _cell = new("HeroCell", Cell), _next = new("NextHeroCell", NextCell);

    public static void Build(GameObject content)
    {
        var grid = Ui.Fill(content, "Grid");
        // Six columns of 168 with five gaps of 10 need 6 * 168 + 5 * 10 = 1058 units of width;
        // check this sum when changing CellSize, the spacing or the column count.
        grid.Add(new GridLayoutGroup
        {
            cellSize = CellSize, spacing = new Vector2(10, 14), constraint = GridConstraint.FixedColumnCount, constraintCount = 6,
            childAlignment = TextAlign.UpperCenter,
        });
        // The list component sits on the content, but its container must be the grid, because the
        // layout group arranges only the children of its own object.
        content.Add(new HeroesList_Info { _iconPrefab = _cell, _nextHeroPrefab = _next, _iconContainer = grid });
    }

    private static GameObject Cell()
    {
        var cell = new GameObject("HeroCell", new RectTransform { sizeDelta = CellSize });
        // Everything on the card that depends on the hero takes this same instance, so a new
        // display added here must get it too, not a link of its own.
        var link = cell.Add(new IdLink());
        var back = cell.Panel(Palette.PanelLight, 20f, Palette.Dusk, 3f);
        cell.Add(new Button { targetGraphic = back });
        cell.Add(new OpenHeroInfo_Button { _id = link });

        var portrait = Ui.Box(cell, "Portrait", new Vector2(0.5f, 1f), new Vector2(0, -8), new Vector2(150, 150));
        portrait.Add(new HeroIcon_Info { _id = link, _iconContainer = portrait });
        var name = Ui.Label(cell, "Name", "", 28, new Vector2(0.5f, 0f), new Vector2(0, 36), new Vector2(160, 40), bold: true);
        name.wrap = false;
        name.minFontSize = 16f;
        // The label starts empty; HeroDescription_Info receives this LocalizedString rather than
        // the label, so the name goes through localization.
        var nameKey = name.gameObject.Add(new LocalizedString());
        cell.Add(new HeroDescription_Info { _id = link, _nameLocalizedText = nameKey });
        var level = Ui.Label(cell, "Level", "", 26, new Vector2(0.5f, 0f), new Vector2(0, 4), new Vector2(160, 34), color: Palette.Gold);
        level.gameObject.Add(new Level_Info { _id = link, _prefixKey = "level_short" });

        var onTruck = Ui.Box(cell, "OnVehicle", new Vector2(0f, 1f), new Vector2(6, -110), new Vector2(44, 44));
        // The radius of 22 is half of the 44-unit box, which makes the badge a circle; change both
        // together.
        onTruck.Add(new Image { color = Palette.Gold, cornerRadius = 22f, outlineColor = Palette.Outline, outlineWidth = 3f, raycastTarget = false });
        Ui.Fill(onTruck, "Icon", 5f).Add(new Image { sprite = Icons.Check, preserveAspect = true, raycastTarget = false });
        var training = Ui.Box(cell, "OnTraining", new Vector2(0.5f, 1f), new Vector2(0, -116), new Vector2(156, 38));
        training.Add(new Image { color = Palette.Sky, cornerRadius = 14f, outlineColor = Palette.Outline, outlineWidth = 3f, raycastTarget = false });
        var trainingText = Ui.FillLabel(training, "Text", "", 24);
        trainingText.Localize("hero_in_training");
        trainingText.wrap = false;
        // Both badges are built for every card, and this component is the one that holds them
        // both, next to the hero's link.
        cell.Add(new HeroState_Info { _id = link, _onVehicle = onTruck, _onTraining = training });

        cell.Add(new CanUpgradeMarker_Info { _id = link, _marker = UpgradeWidgets.Marker(cell, new Vector2(8, 8)) });
        // Over the card's own left part, so it never runs under the marker of the card on its left.
        cell.Add(new New_Info { _id = link, _label = UpgradeWidgets.NewLabel(cell, new Vector2(4, 10), 116f) });
        return cell;
    }

    private static GameObject NextCell()
    {
        var cell = new GameObject("NextHeroCell", new RectTransform { sizeDelta = CellSize });
        cell.Panel(Palette.Night.WithAlpha(0.7f), 20f, null, 3f);
        var portrait = Ui.Box(cell, "Portrait", new Vector2(0.5f, 1f), new Vector2(0, -8), new Vector2(150, 150));
        // Only a container is passed, no link, so the component has to find the next hero by
        // itself.
        cell.Add(new NextUnlockHero_Info { _iconContainer = portrait });
        var lockMark = Ui.Label(portrait, "Lock", "?", 80, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150, 150), bold: true, color: Palette.TextDim);
        lockMark.raycastTarget = false;
        var title = Ui.Text(cell, "Title", "hero_next", 24, new Vector2(0.5f, 0f), new Vector2(0, 56), new Vector2(160, 34), bold: true);
        title.wrap = false;
        // Two short lines where a language needs them.
        var wave = Ui.Text(cell, "Wave", "hero_next_unlock", 22, new Vector2(0.5f, 0f), new Vector2(0, 4), new Vector2(160, 54),
            color: Palette.TextDim, useToken: true);
        // Unlike the title, this text may wrap, and it can also shrink from 22 down to 16 to stay
        // within its 54-unit height.
        wave.minFontSize = 16f;
        return cell;
    }
}
