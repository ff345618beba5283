/*
 * Builds the new game's tutorial as a canvas of its own plus a separate "Tutorial" object that
 * holds the steps. Build looks up the game's controls by path, makes the overlay pieces, then
 * registers the steps through Step and Point; the order of those calls is the order of the
 * tutorial. The steps and TutorialPointer receive references to the overlay and run it later, so
 * what is built here starts hidden where it should not show at once. BuildAbilityHint stands
 * apart: it hangs a hint on an ability button and adds no step.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>
/// The tutorial of a new game: its canvas (spotlight, blocker, hand, hints, the first battle's banners and
/// the test builds' skip button), the ordered steps pointing at the game's own controls, and the one-time
/// hint on the first ability button.
/// </summary>
public static class TutorialContent
{
    public const string CanvasName = "TutorialCanvas";
    // Above the game's interface and its windows, below the ads and purchase panels.
    public const int SortingOrder = 50;
    /// <summary>The hero grid's cell of the hero the first battle unlocks (the starting hero's is 0).</summary>
    public const int HeroNumberToOpen = 1;
    private static readonly Color Shade = new(0.02f, 0.03f, 0.08f, 0.68f);

    /// <summary>
    /// Call it once the battle, reward, main and sheet interfaces stand under gameCanvas: the paths
    /// are resolved here, a single time, and a control added later is not picked up.
    /// </summary>
    public static TutorialSequence Build(GameObject gameCanvas)
    {
        var canvas = Ui.Canvas(CanvasName, SortingOrder);
        var view = Frame(canvas, "View", "Window", Shade, false);
        // The dimming and the blocking are separate frames, each with its own hole: the first is
        // visible and lets the pointer through, this one is invisible and catches it. The lit area
        // and the clickable area can therefore differ.
        var block = Frame(canvas, "Block", "Open", Color.clear, true);
        var hints = Ui.Fill(canvas, "Hints");
        var cursors = Ui.Fill(canvas, "Cursors");
        canvas.Add(new TutorialPointer { _tutorialCanvas = cursors, _cursor = CursorTemplate(), _viewRect = view.hole, _blockRect = block.hole });
        view.frame.SetActive(false);
        block.frame.SetActive(false);

        var defence = Banner(canvas, "DefenceText", "tutorial_defend", 0.7f, Palette.Gold);
        var destroy = Banner(canvas, "DestroyText", "tutorial_destroy", 0.62f, Palette.TextLight);
        var skip = Ui.TextButton(canvas, "SkipTutorial", "tutorial_skip", new Vector2(1f, 0f), new Vector2(-130, 24), new Vector2(400, 96),
            Palette.PanelLight, Palette.Night, 36f);
        skip.GetComponent<RectTransform>().pivot = new Vector2(1f, 0f);
        skip.gameObject.Add(new SkipMainTutorial_Button());
        // Hidden here and handed, like the two banners, to the first step alone.
        skip.gameObject.SetActive(false);

        var home = Button(gameCanvas, "Battle/Cancel");
        var speed = gameCanvas.Find("Battle/Speed");
        var root = new GameObject("Tutorial");
        var sequence = root.Add(new TutorialSequence());
        Step(sequence, "start_battle", new StartBattle_TutorialStep
        {
            _homeButton = home, _speedButton = speed, _defenceText = defence, _destroyText = destroy, _skipTutorialButton = skip.gameObject,
        });
        Step(sequence, "use_ability", new AbilitySlowTime_TutorialStep { _homeButton = home, _speedButton = speed, _hint = Hint(hints, "tutorial_use_ability") });
        // On the reward panel itself, so it shows exactly while the panel does.
        var rewardPanel = gameCanvas.Find("Reward/Standard");
        // Without a reward panel the hint stays null and the step is still registered. Otherwise
        // the next line moves it from the corner where Hint puts it to 110 below the panel's
        // bottom edge, keeping its size.
        var rewardHint = rewardPanel == null ? null : Hint(rewardPanel, "tutorial_take_reward");
        rewardHint?.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, -110), rewardHint.Rect().sizeDelta);
        Step(sequence, "take_reward", new FinishBattle_TutorialStep
        {
            _homeButton = home, _speedButton = speed, _takeRewardButton = Button(gameCanvas, "Reward/Standard/Accept"), _hint = rewardHint,
        });
        // The upgrades: the truck, the first hero, then the new hero onto the truck's new slot, and back to battle.
        Point(sequence, hints, "open_upgrades", gameCanvas, "Main/Upgrades", "tutorial_open_upgrades", 0.6f);
        // The lower-case parts of these paths are page objects, which UpgradeSheet names by their
        // Key_Page keys; changing a key or an object's name breaks the lookup.
        Point(sequence, hints, "upgrade_vehicle", gameCanvas, "Sheet/Panel/vehicle/Content/Upgrade", "tutorial_upgrade_vehicle", 0.6f);
        Point(sequence, hints, "open_heroes", gameCanvas, "Sheet/Panel/Tabs/Heroes", "tutorial_open_heroes", 0.4f);
        var grid = gameCanvas.Find("Sheet/Panel/heroes/Content/Grid");
        // Takes the grid and a cell number instead of a button path, so the cell need not exist
        // yet when the tutorial is built.
        Step(sequence, "open_first_hero", new OpenHeroInfo_TutorialStep { _heroGrid = grid, _heroNumber = 0, _delay = 0.3f, _hint = Hint(hints, "tutorial_open_first_hero") });
        Point(sequence, hints, "upgrade_hero", gameCanvas, "Sheet/Panel/hero/Content/Buttons/Upgrade", "tutorial_upgrade", 0.3f);
        // The previous steps leave the player on the first hero's page, and the tab leads back to
        // the list for the second hero.
        Point(sequence, hints, "open_heroes_again", gameCanvas, "Sheet/Panel/Tabs/Heroes", "tutorial_open_heroes", 0.6f);
        Step(sequence, "open_new_hero", new OpenHeroInfo_TutorialStep { _heroGrid = grid, _heroNumber = HeroNumberToOpen, _delay = 0.3f, _hint = Hint(hints, "tutorial_open_hero") });
        Point(sequence, hints, "take_hero", gameCanvas, "Sheet/Panel/hero/Content/Buttons/Take", "tutorial_take_hero", 0.3f);
        Step(sequence, "put_hero", new SetHeroToSlot_TutorialStep { _hint = Hint(hints, "tutorial_put_slot") });
        // Back leads from the hero's page to the list, and from there to the main view.
        Point(sequence, hints, "back_to_heroes", gameCanvas, "Sheet/Panel/Back", "tutorial_next_battle", 0.3f);
        Point(sequence, hints, "back_to_main", gameCanvas, "Sheet/Panel/Back", "tutorial_next_battle", 0.3f);
        Point(sequence, hints, "next_battle", gameCanvas, "Main/StartBattle", "tutorial_next_battle", 0.6f);
        Step(sequence, "completed", new SetCompleted_TutorialStep());
        root.Add(new StartMainTutorial_Event { _tutorial = sequence });

        var firstAbility = gameCanvas.Find("Battle/Abilities/Ability1");
        if (firstAbility != null) BuildAbilityHint(firstAbility);
        return sequence;
    }

    /// <summary>The one-time hint over the first ability button: a ring and a pressing hand.</summary>
    public static void BuildAbilityHint(GameObject abilityButton)
    {
        // The holder stays active and carries ShowAbilityTutorial_Info, while the hint inside it
        // is switched off. Putting that component on the hint itself would leave it on an inactive
        // object.
        var holder = Ui.Fill(abilityButton, "AbilityTutorial");
        var hint = Ui.Fill(holder, "Hint");
        // The negative inset makes the ring larger than the button by 8 on each side: over a
        // button 100 wide it is 116. Neither image is a raycast target, so a press still reaches
        // the button.
        var aim = Ui.Fill(hint, "Aim", -8f).Add(new Image { sprite = Icons.Ring, preserveAspect = true, raycastTarget = false });
        var finger = Ui.Box(hint, "Finger", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(96, 96));
        // With the pivot at the fingertip, position zero puts the tip, not the picture's middle,
        // on the button's centre.
        finger.Rect().pivot = Icons.HandTip;
        var fingerImage = finger.Add(new Image { sprite = Icons.Hand, preserveAspect = true, raycastTarget = false });
        hint.Add(new AbilityTutorial_Animation { _aim = aim, _finger = fingerImage });
        hint.SetActive(false);
        holder.Add(new ShowAbilityTutorial_Info { _tutorial = hint });
    }

    /// <summary>
    /// Appends the step to the sequence and gives it a child object named after it, so a step
    /// belongs where its call stands in Build.
    /// </summary>
    private static void Step(TutorialSequence sequence, string name, TutorialStep step)
    {
        sequence.gameObject.Child(name, step);
        // A step may have no hint, as the closing one does.
        step._hint?.SetActive(false);
        sequence._steps.Add(step);
    }

    /// <summary>
    /// A step that waits on one button of the game. If the path finds nothing, the button is null
    /// and no exception is raised here.
    /// </summary>
    private static void Point(TutorialSequence sequence, GameObject hints, string name, GameObject canvas, string path, string hintKey, float delay) =>
        Step(sequence, name, new ButtonAction_TutorialStep { _button = Button(canvas, path), _useFade = true, _delay = delay, _hint = Hint(hints, hintKey) });

    private static Button Button(GameObject canvas, string path) => canvas.Find(path)?.GetComponent<Button>();

    /// <summary>
    /// Four sides around an open rectangle. All start at zero size, and TutorialFrame receives them
    /// in the order left, right, bottom, top, so keep names and indices together. The hole has no
    /// image, so it neither dims nor blocks.
    /// </summary>
    private static (GameObject frame, RectTransform hole) Frame(GameObject canvas, string name, string holeName, Color color, bool blocks)
    {
        var frame = Ui.Fill(canvas, name);
        var sides = new RectTransform[4];
        string[] names = ["Left", "Right", "Bottom", "Top"];
        for (var i = 0; i < 4; i++)
        {
            var side = Ui.Box(frame, names[i], Vector2.Zero, Vector2.Zero, Vector2.Zero);
            side.Add(new Image { color = color, raycastTarget = blocks });
            sides[i] = side.Rect();
        }
        var hole = Ui.Box(frame, holeName, Vector2.Zero, Vector2.Zero, Vector2.Zero).Rect();
        hole.pivot = new Vector2(0.5f, 0.5f);
        frame.Add(new TutorialFrame { _hole = hole, _sides = sides });
        return (frame, hole);
    }

    /// <summary>
    /// The height is a fraction of the canvas, not pixels: on a canvas 1000 high, 0.7 and 0.62 put
    /// the two banners at 700 and 620.
    /// </summary>
    private static GameObject Banner(GameObject canvas, string name, string key, float height, Color color)
    {
        var text = Ui.Text(canvas, name, key, 76, new Vector2(0.5f, height), Vector2.Zero, new Vector2(1500, 100), bold: true, color: color);
        text.outlineWidth = 6f;
        text.outlineColor = Palette.Outline;
        text.raycastTarget = false;
        text.gameObject.SetActive(false);
        return text.gameObject;
    }

    private static GameObject Hint(GameObject hints, string key)
    {
        var box = Ui.Box(hints, "Hint", Vector2.Zero, Vector2.Zero, new Vector2(820, 110));
        box.Add(new Image { color = Palette.Panel, cornerRadius = 26f, shade = Palette.Night, outlineColor = Palette.Gold, outlineWidth = 4f, raycastTarget = false });
        var label = Ui.FillLabel(box, "Text", "", 42).Localize(key);
        label.raycastTarget = false;
        // The insets leave 780 by 94 of the 820 by 110 box for the text, which shrinks from 42
        // down to 23.1 when a translation is long.
        label.rectTransform.Fill(20, 20, 8, 8);
        return box;
    }

    /// <summary>The pointing hand: its fingertip taps the point the cursor is put at.</summary>
    private static Template CursorTemplate() => new("TutorialCursor", () =>
    {
        var cursor = new GameObject("Cursor", new RectTransform { sizeDelta = new Vector2(150, 150) });
        var hand = Ui.Box(cursor, "Hand", new Vector2(0.5f, 0.5f), new Vector2(34, -70), new Vector2(120, 120));
        hand.Rect().pivot = Icons.HandTip;
        // The hand lies over the control it points at, so it must let the press through.
        hand.Add(new Image { sprite = Icons.Hand, preserveAspect = true, raycastTarget = false });
        cursor.Add(new IdleCursor_Anim { _animatedRect = hand.Rect() });
        return cursor;
    });
}
