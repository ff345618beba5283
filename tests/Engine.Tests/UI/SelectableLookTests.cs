/*
 * Checks how a Button colours its target image in each selection state. The expected colour is the
 * base colour multiplied by the state's tint, worked out by Tint and compared by Near. The tests
 * move a simulated pointer, switch interaction off on the control or on a group above it, or
 * change the base colour, then read the image's colour or the button's state. The base colour is
 * kept apart from the colour on show, so returning to the normal look brings it back unchanged.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

[Collection(WorldCollection.Name)]
public sealed class SelectableLookTests
{
    private static readonly Color Base = new(0.5f, 0.6f, 0.8f);

    /// <summary>
    /// Red, green and blue are capped at 1 while alpha is only multiplied. A channel of 0.8 under a
    /// tint of 1.5 would reach 1.2 and is expected as 1.
    /// </summary>
    private static Color Tint(Color c, Color t) => new(MathF.Min(1f, c.r * t.r), MathF.Min(1f, c.g * t.g), MathF.Min(1f, c.b * t.b), c.a * t.a);

    /// <summary>
    /// Compares to four decimals, because the products of float channels need not match bit for
    /// bit.
    /// </summary>
    private static void Near(Color expected, Color actual)
    {
        Assert.Equal(expected.r, actual.r, 4);
        Assert.Equal(expected.g, actual.g, 4);
        Assert.Equal(expected.b, actual.b, 4);
        Assert.Equal(expected.a, actual.a, 4);
    }

    [Fact]
    public void Hover_press_and_disabled_looks_tint_the_target_graphic_and_leave_the_scale_alone()
    {
        var ui = new UiBuilder();
        var button = UiBuilder.Button(ui.Canvas(), "Play", new Vector2(300, 120), color: Base);
        // A scale other than 1 is set on purpose: a look that reset or animated the scale would go
        // unnoticed at (1, 1).
        button.transform.localScale = new Vector2(1.2f, 1.2f);
        var image = button.GetComponent<Image>();
        var centre = UiBuilder.Centre(button.gameObject);

        ui.Pointer(new Vector2(5, 5), false);
        Near(Base, image.color);
        ui.Pointer(centre, false);
        Near(Tint(Base, button.highlightedColor), image.color);
        ui.Pointer(centre, true);
        Near(Tint(Base, button.pressedColor), image.color);
        Assert.Equal(new Vector2(1.2f, 1.2f), button.transform.localScale);
        // Releasing over the button returns it to the hover look, not the normal one, since the
        // pointer is still inside.
        ui.Pointer(centre, false);
        Near(Tint(Base, button.highlightedColor), image.color);
        Assert.Equal(new Vector2(1.2f, 1.2f), button.transform.localScale);
        ui.Pointer(new Vector2(5, 5), false);
        Near(Base, image.color);
        // The colour is read straight after the property is set, with no pointer call or step
        // between, so the look has to be applied by the setter.
        button.interactable = false;
        Near(Tint(Base, button.disabledColor), image.color);
        button.interactable = true;
        Near(Base, image.color);
        Assert.Equal(new Vector2(1.2f, 1.2f), button.transform.localScale);
    }

    [Fact]
    public void A_control_appearing_under_a_resting_pointer_is_hovered_within_a_tenth_of_a_second_and_clicks_on_the_frame()
    {
        var ui = new UiBuilder();
        var button = UiBuilder.Button(ui.Canvas(), "Play", new Vector2(300, 120), color: Base);
        var image = button.GetComponent<Image>();
        var centre = UiBuilder.Centre(button.gameObject);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        // The pointer arrives while the button is inactive and then rests. The later hover
        // therefore cannot come from movement; the interface has to notice the new control under a
        // still pointer within six steps.
        button.gameObject.SetActive(false);
        ui.Pointer(centre, false);

        button.gameObject.SetActive(true);
        ui.host.Step(6);
        Near(Tint(Base, button.highlightedColor), image.color);

        // Pressed and let go without moving: both frames are routed.
        ui.Pointer(centre, true);
        ui.Pointer(centre, false);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_new_base_colour_shows_at_once_in_the_current_look()
    {
        var ui = new UiBuilder();
        var button = UiBuilder.Button(ui.Canvas(), "Buy", new Vector2(300, 120), color: Base);
        var image = button.GetComponent<Image>();
        var gold = new Color(0.9f, 0.7f, 0.2f);

        button.baseColor = gold;
        Near(gold, image.color);

        ui.Pointer(UiBuilder.Centre(button.gameObject), false);
        // Changed while hovered, the new base must show through the hover tint and not as the
        // plain colour.
        button.baseColor = Base;
        Near(Tint(Base, button.highlightedColor), image.color);

        // The pointer still rests on the button here, so the expected colour also shows that
        // disabled takes precedence over hover.
        button.interactable = false;
        button.baseColor = gold;
        Near(Tint(gold, button.disabledColor), image.color);
    }

    [Fact]
    public void Looks_set_in_an_initialiser_apply_once_the_control_is_on_an_object()
    {
        var ui = new UiBuilder();
        // The values are set before there is an object or an image to colour, so they must be kept
        // and applied when the button is added. The panel starts white, so a match can only come
        // from the button.
        var button = new Button { interactable = false, baseColor = Base };

        var go = UiBuilder.Panel(ui.Canvas(), "Locked", new Vector2(300, 120), color: Color.white);
        go.Add(button);

        Assert.Equal(SelectionState.Disabled, button.state);
        Near(Tint(Base, button.disabledColor), go.GetComponent<Image>().color);
    }

    [Fact]
    public void A_group_that_turns_interaction_off_shows_the_disabled_look()
    {
        var ui = new UiBuilder();
        var group = new CanvasGroup();
        var window = ui.Canvas().Child("Window", new RectTransform().Fill(), group);
        var button = UiBuilder.Button(window, "Play", new Vector2(300, 120), color: Base);

        // Only the parent's group changes; the button's own interactable is left alone. Its state
        // must already be Disabled when read on the next line, without a frame in between.
        group.interactable = false;

        Assert.Equal(SelectionState.Disabled, button.state);
        Assert.False(button.IsInteractable());
    }
}
