/*
 * Checks that a Toggle keeps its state, its mark and its change reports in step, alone and within
 * a ToggleGroup. Simulated clicks and direct writes change the state, while listeners collect the
 * reports in lists for comparison.
 */
using Engine.UI;

namespace Engine.Tests.UI;

[Collection("World")]
public class ToggleTests
{
    [Fact]
    public void A_click_flips_the_toggle_shows_its_mark_and_reports_each_change_once()
    {
        var ui = new UiScene();
        var go = ui.Box("Sound", default, new(80, 80), null, new Image());
        var mark = go.Child("Mark", new RectTransform(), new Image()).GetComponent<Image>();
        var toggle = go.Add(new Toggle { graphic = mark });
        var seen = new List<bool>();
        toggle.onValueChanged.AddListener(seen.Add);
        ui.host.Step();
        Assert.False(mark.enabled);

        ui.host.Click(go);
        Assert.True(toggle.isOn);
        Assert.True(mark.enabled);
        ui.host.Click(go);
        // The second click already turned it off, so this write changes nothing and must not be
        // reported. The silent setter after it still has to show the mark.
        toggle.isOn = false;
        toggle.SetIsOnWithoutNotify(true);

        Assert.Equal(new[] { true, false }, seen);
        Assert.True(mark.enabled);
    }

    [Fact]
    public void In_a_group_one_toggle_is_on_and_a_click_cannot_turn_the_last_one_off()
    {
        var ui = new UiScene();
        var group = ui.canvas.Add(new ToggleGroup());
        var a = ui.Box("A", new(-100, 0), new(80, 80), null, new Image()).Add(new Toggle { group = group, isOn = true });
        var b = ui.Box("B", new(100, 0), new(80, 80), null, new Image()).Add(new Toggle { group = group });
        var aChanges = new List<bool>();
        a.onValueChanged.AddListener(aChanges.Add);
        ui.host.Step();

        ui.host.Click(b.gameObject);
        Assert.Equal((false, true), (a.isOn, b.isOn));
        // Turning b on makes the group turn a off, and a reports that once. Its starting value of
        // true, set in the initialiser, is not reported.
        Assert.Equal(new[] { false }, aChanges);

        // Clicking the only toggle that is on leaves it on until allowSwitchOff is set; after
        // that, the same click clears the group.
        ui.host.Click(b.gameObject);
        Assert.True(b.isOn);
        Assert.Equal(new[] { b }, group.ActiveToggles());

        group.allowSwitchOff = true;
        ui.host.Click(b.gameObject);
        Assert.False(group.AnyTogglesOn());
    }
}
