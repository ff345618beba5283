/*
 * Checks the window stack, sheet pages and tabs, the back key, the hide mode and the fade, mostly
 * on small worlds built by hand and once on the booted game. Window tests open windows from
 * MakeWindow, which push themselves on WindowQueue, then compare the queue with what is active.
 * Only the top window is shown; the ones below wait inactive until it closes. The queue, the back
 * command, the battle and the time scale are static, so the classes share one collection and do
 * not run in parallel.
 */
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>The window stack, the battle's clean-up and the back key's order.</summary>
[Collection("World")]
public class WindowsTests
{
    private readonly TestWorld _world = new();

    /// <summary>An inactive window with a close button, as the scene builds them.</summary>
    private Window MakeWindow(string name, bool closeButton = true)
    {
        var go = _world.Box(name, Vector2.Zero, new Vector2(400, 300));
        var window = go.Add(new Window());
        if (closeButton)
        {
            // The button is a child named Close; tests find it by that name, and the back key
            // presses it to close the window.
            var close = _world.Box("Close", Vector2.Zero, new Vector2(60, 60), go);
            close.Add(new Image());
            close.Add(new Button());
            close.Add(new CloseWindow_Button());
        }
        // Switched off before the first step, so the window starts closed and only Open shows it.
        go.SetActive(false);
        _world.host.Step();
        return window;
    }

    private static bool Shown(Window w) => w.gameObject.activeSelf;

    [Fact]
    public void Closing_the_top_window_brings_back_the_one_below_until_none_is_left()
    {
        var (a, b) = (MakeWindow("A"), MakeWindow("B"));
        a.Open();
        b.Open();
        Assert.Equal((false, true), (Shown(a), Shown(b)));

        // Closes through the real button, while the next close goes through the queue; both must
        // uncover or hide in the same way.
        _world.host.Click(b.gameObject.Find("Close"));
        Assert.Equal((true, false), (Shown(a), Shown(b)));
        WindowQueue.CloseLast();
        Assert.Equal((false, false), (Shown(a), Shown(b)));
        Assert.Empty(WindowQueue.queue);
        // Closing with an empty stack must do nothing; an exception here would fail the test.
        WindowQueue.CloseLast();
    }

    [Fact]
    public void Closing_a_window_below_the_top_takes_it_out_of_the_stack_and_leaves_the_top_shown()
    {
        var (a, b, c) = (MakeWindow("A"), MakeWindow("B"), MakeWindow("C"));
        a.Open();
        b.Open();
        a.Close();
        Assert.Equal((false, true), (Shown(a), Shown(b)));
        // This window was never opened, so closing it must leave the stack as it is.
        c.Close();
        Assert.Equal([b], WindowQueue.queue);
        // With A already out of the stack, closing B uncovers nothing.
        WindowQueue.CloseLast();
        Assert.Equal((false, false), (Shown(a), Shown(b)));
    }

    [Fact]
    public void A_window_opened_twice_is_stacked_twice_and_stays_after_one_close()
    {
        var a = MakeWindow("A");
        a.Open();
        a.Open();
        // The stack keeps duplicates: two opens give two entries, the first close leaves one and
        // the window shown, and the second hides it.
        Assert.Equal([a, a], WindowQueue.queue);
        WindowQueue.CloseLast();
        Assert.True(Shown(a));
        WindowQueue.CloseLast();
        Assert.False(Shown(a));
    }

    [Fact]
    public void Pages_open_by_key_and_only_the_hero_page_keeps_the_hero()
    {
        var sheetObject = _world.Box("Sheet", Vector2.Zero, new Vector2(800, 600));
        // Two pages share the hero key on purpose: opening a key shows every page that carries it,
        // not just the first match.
        var pages = new[] { Key_Page.heroes, Key_Page.hero, Key_Page.hero, Key_Page.modules }
            .Select((key, i) => _world.Box("Page" + i, Vector2.Zero, new Vector2(10, 10), sheetObject).Add(new Page { _key = key }))
            .ToList();
        var heroId = sheetObject.Child("HeroPageId").Add(new HeroPageId());
        sheetObject.Add(new Sheet { _heroPageId = heroId, _pages = pages });
        _world.host.Step();

        // The hero is set before its page opens. Opening the hero page keeps the id, while opening
        // the heroes page resets it to an empty string.
        HeroPageId.Set("sniper");
        Sheet.OpenPage(Key_Page.hero);
        Assert.Equal("sniper", HeroPageId.currentHeroId);
        Assert.Equal([false, true, true, false], pages.Select(p => p.gameObject.activeSelf));
        Sheet.OpenPage(Key_Page.heroes);
        Assert.Equal("", HeroPageId.currentHeroId);
        Assert.Equal([true, false, false, false], pages.Select(p => p.gameObject.activeSelf));

        // Chosen while the sheet is hidden, the page is the one shown when the sheet opens.
        sheetObject.SetActive(false);
        Sheet.OpenPage(Key_Page.modules);
        sheetObject.SetActive(true);
        // Uses activeInHierarchy because the sheet itself was hidden: the page must be really
        // visible now, not just marked active.
        Assert.Equal([false, false, false, true], pages.Select(p => p.gameObject.activeInHierarchy));
        // An unknown key matches no page, so all of them close and nothing throws.
        Sheet.OpenPage("nothing");
        Assert.All(pages, p => Assert.False(p.gameObject.activeSelf));
    }

    [Fact]
    public void Tabs_hide_with_Disable_and_come_back_with_the_chosen_tab_inert_and_invisible()
    {
        var row = _world.Box("Tabs", Vector2.Zero, new Vector2(600, 100));
        Button Tab(string name)
        {
            var go = _world.Box(name, Vector2.Zero, new Vector2(100, 100), row);
            go.Add(new Image());
            return go.Add(new Button());
        }
        var (vehicle, heroes, modules) = (Tab("Vehicle"), Tab("Heroes"), Tab("Modules"));
        _world.canvas.Add(new SheetTabs { _tabs = row, _vehicleButton = vehicle, _heroesButton = heroes, _modulesButton = modules });
        _world.host.Step();

        SheetTabs.Select(SheetTabs.Tab.Vehicle);
        // Disable hides the whole row. The earlier Vehicle choice must not survive it: once Heroes
        // is selected, Vehicle is clickable and white again.
        SheetTabs.Select(SheetTabs.Tab.Disable);
        Assert.False(row.activeSelf);
        SheetTabs.Select(SheetTabs.Tab.Heroes);
        Assert.True(row.activeSelf);
        // The chosen tab is the one that cannot be clicked, so only the middle value is false.
        Assert.Equal((true, false, true), (vehicle.interactable, heroes.interactable, modules.interactable));
        Assert.Equal(new Color(0, 0, 0, 0), heroes.baseColor);
        Assert.Equal(Color.white, vehicle.baseColor);
        // With no tab selected, the Heroes tab gets back both its click and its colour.
        SheetTabs.Select(SheetTabs.Tab.NoSelected);
        Assert.True(heroes.interactable && heroes.baseColor == Color.white);
    }

    [Fact]
    public void A_battle_finish_closes_the_battle_windows_and_a_hidden_window_never_comes_back()
    {
        var (a, popup, hidden) = (MakeWindow("A"), MakeWindow("Popup"), MakeWindow("Hidden"));
        // Two ways of leaving at the battle's end are covered: this window carries its own
        // component, while the popup is listed in BattleWindows.
        hidden.gameObject.Add(new HideBattleWindow_Event());
        _world.canvas.Child("BattleWindows").Add(new BattleWindows { _windows = [popup] });
        _world.host.Step();
        a.Open();
        popup.Open();
        hidden.Open();
        _world.host.Step();
        Battle.StartBattle();
        // Slowed down so that the check after the finish can see the scale put back to 1.
        Time.timeScale = 0.25f;

        Battle.FinishBattle(Battle.FinishType.Defeat);
        Assert.Equal(1f, Time.timeScale);
        // The stack was A, Popup, Hidden; the finish takes out the upper two and uncovers A.
        Assert.Equal([a], WindowQueue.queue);
        Assert.True(Shown(a));
        Assert.False(Shown(hidden) || Shown(popup));
        // Emptying the stack shows that the hidden window left no entry behind that could bring it
        // back.
        WindowQueue.CloseLast();
        Assert.False(Shown(hidden));
    }

    private void Press()
    {
        Back.Press();
        _world.host.Step();
    }

    [Fact]
    public void Back_asks_the_modal_layer_then_presses_the_top_windows_close_then_the_store_then_the_command()
    {
        var a = MakeWindow("A");
        var locked = MakeWindow("Locked", closeButton: false);
        var steps = new List<string>();
        var modalShown = true;
        var storeShown = true;
        // A handler returns true when it used the press, which ends the search, and false to pass
        // it on. This one uses a single press and then steps aside.
        Back.AddModal(() => { if (!modalShown) return false; modalShown = false; steps.Add("modal"); return true; });
        Back.AddScreen(() => { if (!storeShown) return false; storeShown = false; steps.Add("store"); return true; });
        Cancel.SetCommand(() => steps.Add("command"));
        WindowQueue.onClosed += w => steps.Add("closed " + w.gameObject.name);
        a.Open();
        locked.Open();
        _world.host.Step();

        // The first press goes to the modal. The other two stop at Locked, which has no close
        // button, and must not fall through to the store or the command.
        for (var i = 0; i < 3; i++) Press();
        Assert.Equal(["modal"], steps);
        locked.Close();
        _world.host.Step();
        // The presses now close A, then the store, then run the command twice: a command stays set
        // after it has run.
        for (var i = 0; i < 4; i++) Press();
        Assert.Equal(["modal", "closed Locked", "closed A", "store", "command", "command"], steps);
    }

    [Fact]
    public void Esc_forgets_the_back_command_when_a_battle_starts_and_a_rebuilt_game_scene_starts_with_no_windows()
    {
        var game = new GameFixture().Booted();
        var runs = 0;
        Cancel.SetCommand(() => runs++);
        game.host.PressKey(KeyCode.Escape);
        Battle.StartBattle();
        // The battle start dropped the command, so this press must not raise the count above 1.
        game.host.PressKey(KeyCode.Escape);
        Assert.Equal(1, runs);
        Battle.FinishBattle(Battle.FinishType.Cancel);

        // Leaves a window open and a new command set, so the scene load has something to clear.
        World.FindPath("GameCanvas/Windows/Settings").GetComponent<Window>().Open();
        Cancel.SetCommand(() => runs++);
        Scenes.LoadScene(GameScene.Index);
        game.host.Step(2);
        Assert.Empty(WindowQueue.queue);
        Assert.Null(Cancel.command);
    }
}

/// <summary>Hiding the whole interface and bringing it back.</summary>
[Collection("World")]
public class InterfaceHideModeTests
{
    [Fact]
    public void Hiding_clears_every_image_label_and_bar_even_inactive_ones_and_showing_restores_their_colours()
    {
        var world = new TestWorld();
        var red = new Color(1, 0, 0, 0.5f);
        var switchObject = world.Box("Hide", Vector2.Zero, new Vector2(100, 100));
        // The image on the switch's own object is hidden too, so the mode makes no exception for
        // its button.
        var own = switchObject.Add(new Image { color = Color.white });
        switchObject.Add(new Button());
        var mode = switchObject.Add(new InterfaceHideMode());
        var hiddenPanel = world.Box("Panel", Vector2.Zero, new Vector2(10, 10));
        var image = hiddenPanel.Add(new Image { color = red });
        var label = world.Box("Label", Vector2.Zero, new Vector2(10, 10)).Add(new Text { color = Color.black });
        var bar = new GameObject("Bar");
        // The bar's colour sits on a child's sprite, with the slider on the parent, so hiding has
        // to reach the sprite as well.
        var sprite = bar.Child("Fill").Add(new Engine.Drawing.SpriteRenderer { color = red });
        bar.Add(new Kesh.SpriteSlider());
        world.host.Step();
        // Switched off only after the first step; its image must still be cleared and restored
        // while inactive.
        hiddenPanel.SetActive(false);
        var changes = 0;
        InterfaceHideMode.onShowChanged += () => changes++;

        // Pressed directly rather than by a click on the screen, so the test does not depend on
        // where the button lies.
        mode.button.Press();
        Assert.True(InterfaceHideMode.hidden);
        Assert.All(new[] { own.color, image.color, label.color, sprite.color }, c => Assert.Equal(Color.clear, c));
        mode.button.Press();
        Assert.False(InterfaceHideMode.hidden);
        // Red has an alpha of 0.5, so a restore that reset colours to opaque would fail.
        Assert.Equal((Color.white, red, Color.black, red), (own.color, image.color, label.color, sprite.color));
        // One notice for hiding and one for showing.
        Assert.Equal(2, changes);
    }
}

/// <summary>The black overlay of scene changes.</summary>
[Collection("World")]
public class FadeTests
{
    [Fact]
    public void A_smooth_fade_runs_while_the_game_is_paused_and_clearing_switches_the_overlay_off_at_its_end()
    {
        var world = new TestWorld();
        var overlayObject = world.Box("Overlay", Vector2.Zero, new Vector2(100, 100));
        var overlay = overlayObject.Add(new Image { color = Color.black });
        overlayObject.SetActive(false);
        world.canvas.Add(new Fade { _image = overlay });
        world.host.Step();
        // With game time stopped, the fade only ends if it runs on unscaled time.
        Time.timeScale = 0f;

        Fade.SetFade(true);
        Assert.True(overlayObject.activeSelf);
        Fade.SmoothFade(false);
        world.host.RunSeconds(Fade.fadeDuration / 2f);
        Assert.True(overlayObject.activeSelf);
        // The two halves add up to the full duration; the extra 0.05 seconds carries the run
        // safely past the end, where the overlay is switched off.
        world.host.RunSeconds(Fade.fadeDuration / 2f + 0.05f);
        Assert.False(overlayObject.activeSelf);
        Assert.Equal(0f, overlay.color.a, 3);

        // A new fade replaces the running one: the overlay, made opaque at once, is not switched off by the old tween.
        Fade.SmoothFade(false);
        world.host.RunSeconds(0.2f);
        Fade.SetFade(true);
        // Long enough for the replaced tween to have ended, so if it were still alive it would
        // have switched the overlay off by now.
        world.host.RunSeconds(Fade.fadeDuration);
        Assert.True(overlayObject.activeSelf);
        Assert.Equal(1f, overlay.color.a);
        // The time scale is static, so it is put back for the tests that follow.
        Time.timeScale = 1f;
    }
}
