/*
 * Builds the camp's screen and the main screen's entry to it, then describes how the panels change
 * places. Build first adds the entry to the existing main panel, next creates the camp's root with
 * its title, back button, building buttons and locked notice, and last appends three tween groups
 * to the caller's list. The components attached on the way keep levels, states and locks current.
 * The gifts button is returned without its window, which the caller has to supply.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>
/// The camp's screen over the three buildings: a button under each (name, level, what it is doing), the daily
/// gifts, the back button and the locked notice before the camp opens; and the main screen's way in.
/// </summary>
public static class CampScreen
{
    public const string Name = "Camp";
    private const float slide = 0.35f;

    /// <summary>The pieces later builders finish: the gifts button's window is made with the other windows.</summary>
    public sealed class Parts
    {
        /// <summary>
        /// Comes back from Build with no window assigned; it has to be given one before the button
        /// can open anything.
        /// </summary>
        public OpenWindow_Button gifts;
    }

    /// <summary>Builds the screen under the canvas and adds the transitions "camp", "upgrades" and "main" to <paramref name="transitions"/>.</summary>
    public static Parts Build(GameObject canvas, List<Tweener.TweenGroup> transitions)
    {
        // "Main" must already be under the canvas with its Move_Tweenable, since that panel takes
        // part in all three transitions below.
        var main = canvas.Find("Main");
        var mainPanel = main.GetComponent<Move_Tweenable>();
        BuildEntry(main);

        var root = Ui.Fill(canvas, Name);
        // The root starts 1100 below its place, and the tween's offset of 1100 brings it back to
        // 0. Both numbers and _opened = false describe the same closed position, so change them
        // together.
        root.Rect().anchoredPosition = new Vector2(0, -1100);
        // Rises from below.
        var panel = root.Add(new Move_Tweenable { _offset = new Vector2(0, 1100), _duration = slide, _opened = false });

        var title = Ui.Box(root, "Title", new Vector2(0.5f, 1f), new Vector2(0, -24), new Vector2(380, 96));
        title.Panel(Palette.Panel, 26f, Palette.Night);
        var titleText = Ui.FillLabel(title, "Text", "", 54).Localize("camp_title");
        titleText.color = Palette.Gold;

        var back = Ui.TextButton(root, "Back", "back", new Vector2(0f, 1f), new Vector2(28, -28), new Vector2(240, 100),
            Palette.Danger, Palette.DangerDark, 44f);
        back.gameObject.Add(new Cancel());

        // Everything that depends on the camp being open goes under this one object, so the locker
        // can swap it for the notice. The title and the back button stay outside it and remain
        // usable while the camp is locked.
        var open = Ui.Fill(root, "Buildings");
        // The fractions are the buttons' centres across the screen. At a width of 1920 they fall
        // at about 326, 960 and 1594, which leaves some 174 between buttons 460 wide.
        BuildingButton<OpenStorage_Button>(open, Key_Id.storage, 0.17f);
        BuildingButton<OpenTraining_Button>(open, Key_Id.training, 0.5f);
        BuildingButton<OpenFabric_Button>(open, Key_Id.fabric, 0.83f);
        var gifts = GiftsButton(open);

        var locked = Ui.Box(root, "Locked", new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(1000, 200));
        locked.Panel(Palette.Panel, 30f, Palette.Night, 4f);
        Ui.Text(locked, "Text", "camp_locked", 54, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(940, 170), bold: true, useToken: true);
        root.Add(new CampLocker_Info { _showIfLocked = [locked], _showIfUnlocked = [open] });
        root.Inactive();

        // Each group moves both panels, so a transition ends in the same state from wherever it
        // starts. The "upgrades" one closes both, as neither the main screen nor the camp should
        // remain behind it.
        transitions.Add(Group(Key_Tween.camp, (mainPanel, Tweener.ActionType.Close), (panel, Tweener.ActionType.Open)));
        transitions.Add(Group(Key_Tween.upgrades, (mainPanel, Tweener.ActionType.Close), (panel, Tweener.ActionType.Close)));
        transitions.Add(Group(Key_Tween.main, (panel, Tweener.ActionType.Close), (mainPanel, Tweener.ActionType.Open)));
        return new Parts { gifts = gifts };
    }

    /// <summary>The main screen's camp button, with the wave it opens at while it is locked.</summary>
    private static void BuildEntry(GameObject main)
    {
        var button = Ui.TextButton(main, "OpenCamp", "main_camp", new Vector2(0.835f, 0f), new Vector2(0, MainHud.BarY + 10), new Vector2(380, 130),
            Palette.PanelLight, Palette.Night, 56f);
        // Right of the battle button, clear of it on every width.
        button.gameObject.Rect().pivot = new Vector2(0.5f, 0f);
        // The button is not in the locker's lists below, so it stays visible before the camp opens
        // and only the note comes and goes.
        button.gameObject.Add(new OpenCamp_Button());
        // Above the button: the bottom bar sits on the screen's edge.
        var lockedNote = Ui.Text(main, "CampLockedNote", "main_camp_locked", 30, new Vector2(0.835f, 0f), new Vector2(0, MainHud.BarY + 146),
            new Vector2(420, 50), color: Palette.TextLight, useToken: true);
        lockedNote.rectTransform.pivot = new Vector2(0.5f, 0f);
        button.gameObject.Add(new CampLocker_Info { _showIfLocked = [lockedNote.gameObject] });
    }

    /// <summary>
    /// The type argument decides which building's page the button opens, while the id picks the
    /// texts, level and status; callers must pass a matching pair.
    /// </summary>
    private static void BuildingButton<T>(GameObject parent, string id, float x) where T : OpenBuilding_Button, new()
    {
        var size = new Vector2(460, 150);
        var go = Ui.Box(parent, id, new Vector2(x, 0f), new Vector2(0, 70), size);
        // With the pivot at the bottom centre, x marks the button's middle and 70 its distance
        // from the screen's lower edge.
        go.Rect().pivot = new Vector2(0.5f, 0f);
        go.Add(new Button { targetGraphic = go.Panel(Palette.Panel, 24f, Palette.Night, 4f) });
        go.Add(new T());
        var name = Ui.Text(go, "Name", "building_" + id + "_name", 46, new Vector2(0.5f, 1f), new Vector2(0, -8), new Vector2(430, 64),
            bold: true, color: Palette.Gold);
        name.wrap = false;

        var idSource = Id.For(id);
        var levelCaption = Ui.Text(go, "LevelCaption", "level_short", 36, new Vector2(0f, 0f), new Vector2(18, 14), new Vector2(80, 60),
            TextAlign.MiddleRight);
        levelCaption.wrap = false;
        var level = Ui.Label(go, "Level", "", 36, new Vector2(0f, 0f), new Vector2(104, 14), new Vector2(70, 60), TextAlign.MiddleLeft, bold: true);
        level.gameObject.Add(new Level_Info { _id = idSource });

        // Fits beside the level with little to spare: the level ends at 104 + 70 = 174 and this
        // box begins at 460 - 16 - 262 = 182.
        var status = Ui.Box(go, "Status", new Vector2(1f, 0f), new Vector2(-16, 14), new Vector2(262, 60));
        var upgrading = Ui.Text(status, "Upgrading", "camp_upgrading", 32, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(262, 60),
            TextAlign.MiddleRight, Palette.Gold);
        var idle = Ui.Fill(status, "Idle");
        // Only the storage and the training ground have something to show while no upgrade runs;
        // for the fabric the idle box stays empty.
        if (id == Key_Id.storage)
        {
            var money = Ui.Label(idle, "Money", "", 34, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(262, 60), TextAlign.MiddleRight, bold: true);
            money.gameObject.Add(new StorageMoney_Info());
        }
        else if (id == Key_Id.training)
        {
            var training = Ui.Text(idle, "InTraining", "training_in_progress", 32, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(262, 60),
                TextAlign.MiddleRight, Palette.Go);
            training.wrap = false;
            // Only the training side is set, so with no hero in training the status is blank. The
            // switcher sits on the idle box, not on the text it hides.
            idle.Add(new TrainingModeSwitcher_Info { _trainingMode = [training.gameObject] });
        }
        // An upgrade takes precedence: it hides the idle box together with the money or training
        // text inside it.
        status.Add(new BuildingProcessState_Info { _id = idSource, _originModeObjects = [idle], _buildingModeObjects = [upgrading.gameObject] });
    }

    /// <summary>
    /// Returns the button's component without a window, for Build to pass on in Parts.
    /// </summary>
    private static OpenWindow_Button GiftsButton(GameObject parent)
    {
        var go = Ui.Box(parent, "Gifts", new Vector2(1f, 1f), new Vector2(-28, -170), new Vector2(330, 110));
        go.Add(new Button { targetGraphic = go.Panel(Palette.Gold, 24f, Palette.GoldDark, 4f) });
        var icon = Ui.Box(go, "Icon", new Vector2(0f, 0.5f), new Vector2(14, 0), new Vector2(76, 76));
        var image = icon.Add(new Image { preserveAspect = true, raycastTarget = false });
        var caption = Ui.Text(go, "Text", "bonus_title", 36, new Vector2(1f, 0.5f), new Vector2(-12, 0), new Vector2(220, 96), bold: true,
            color: Palette.Ink);
        caption.outlineWidth = 0f;
        var marker = Ui.Box(go, "Marker", new Vector2(1f, 1f), new Vector2(12, 12), new Vector2(36, 36));
        marker.Panel(Palette.Danger, 18f, Palette.DangerDark, 3f);
        // The icon has no sprite of its own; this component receives it with the marker and the
        // five reward sprites, whose order matters as they are told apart by position alone.
        go.Add(new ResourceBonusOffer_Info
        {
            _icon = image, _offer = marker, _rewardSprites = [Icons.Coin, Icons.Coin, Icons.Gem, Icons.Coin, Icons.Gem],
        });
        // Put on the parent because it shows or hides the gifts button itself and must stay active
        // meanwhile.
        parent.Add(new ResourceBonusUnlock_Info { _shown = go });
        return go.Add(new OpenWindow_Button());
    }

    /// <summary>
    /// Turns panel and action pairs into one group under the key, keeping the order in which they
    /// are passed.
    /// </summary>
    private static Tweener.TweenGroup Group(string key, params (Tweenable panel, Tweener.ActionType action)[] tweens)
    {
        var group = new Tweener.TweenGroup { key = key };
        foreach (var (panel, action) in tweens) group.tweens.Add(new Tweener.Tween { tweenable = panel, actionType = action });
        return group;
    }
}
