/*
 * Checks that a Slider keeps its value in range and shows it through its fill and handle. Build
 * assembles the track, fill and handle, steps one frame and returns the parts. The tests then set
 * the value directly or through simulated presses and drags, and read back the value, the anchors
 * or the image's fill amount. Pointer positions are taken as fractions of the track's screen
 * rectangle.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

[Collection("World")]
public class SliderTests
{
    private static (UiScene ui, Slider slider, RectTransform fill, RectTransform handle) Build(float min = 0f, float max = 1f, bool whole = false)
    {
        var ui = new UiScene();
        var go = ui.Box("Volume", default, new(400, 40), null, new Image());
        var fillArea = go.Child("Fill Area", new RectTransform());
        fillArea.GetComponent<RectTransform>().Fill();
        var fill = fillArea.Child("Fill", new RectTransform(), new Image()).GetComponent<RectTransform>();
        var handleArea = go.Child("Handle Area", new RectTransform());
        handleArea.GetComponent<RectTransform>().Fill();
        var handle = handleArea.Child("Handle", new RectTransform(), new Image()).GetComponent<RectTransform>();
        // The slider puts both horizontal anchors of the handle at the value, so they span no
        // width and the handle's 30 units come from here.
        handle.sizeDelta = new Vector2(30, 0);
        var slider = go.Add(new Slider { fillRect = fill, handleRect = handle, minValue = min, maxValue = max, wholeNumbers = whole });
        ui.host.Step();
        return (ui, slider, fill, handle);
    }

    /// <summary>
    /// Values outside the range stop at the nearer end: -3 gives 0 and 12 gives 10. Whole numbers
    /// round to the nearest, so 4.6 gives 5 and 3.2 gives 3.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, false, 4.3f, 4.3f)]
    [InlineData(0f, 10f, true, 4.6f, 5f)]
    [InlineData(0f, 10f, false, -3f, 0f)]
    [InlineData(0f, 10f, false, 12f, 10f)]
    [InlineData(2f, 4f, true, 3.2f, 3f)]
    public void The_value_stays_in_range_and_rounds_when_whole(float min, float max, bool whole, float set, float expected)
    {
        var (_, slider, _, _) = Build(min, max, whole);
        slider.value = set;
        Assert.Equal(expected, slider.value, 4);
    }

    [Fact]
    public void Pressing_sets_the_value_at_the_pointer_and_dragging_follows_it()
    {
        var (ui, slider, fill, handle) = Build(0f, 100f);
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);
        var track = slider.GetComponent<RectTransform>().screenRect;
        // Fractions above 1 are allowed and give points beyond the right end of the track.
        Vector2 At(float t) => new(track.min.X + track.size.X * t, track.center.Y);

        Input.SetPointer(At(0.25f), true);
        ui.host.Step();
        Assert.Equal(25f, slider.value, 2);
        Assert.Equal(0.25f, fill.anchorMax.X, 3);
        Assert.Equal(0.25f, handle.anchorMin.X, 3);
        Assert.Equal(0.25f, handle.anchorMax.X, 3);

        ui.Drag(At(0.25f), At(0.8f), steps: 4);
        Assert.Equal(80f, slider.value, 2);
        Assert.Equal(At(0.8f).X, handle.screenRect.center.X, 1);

        // Past the end it stops at the maximum; nothing is raised for a value that did not change.
        var before = seen.Count;
        ui.Drag(At(0.8f), At(1.3f), steps: 2);
        ui.Drag(At(1.3f), At(1.5f), steps: 2);
        Assert.Equal(100f, slider.value);
        Assert.Equal(100f, seen[^1]);
        // The first drag passes the end and reaches 100; the second moves entirely beyond it.
        // Exactly one report of 100 shows that clamped, unchanged values raise no event.
        Assert.Equal(1, seen.Skip(before).Count(v => v == 100f));
    }

    [Fact]
    public void A_filled_image_shows_the_value_by_its_fill_amount_and_a_slider_that_is_not_interactable_ignores_the_pointer()
    {
        var (ui, slider, fill, _) = Build();
        var image = fill.GetComponent<Image>();
        // The type is set before the value, so the change of value is what writes the fill amount.
        image.type = ImageType.Filled;
        slider.value = 0.4f;
        Assert.Equal(0.4f, image.fillAmount);

        slider.interactable = false;
        // A press in the middle of the track would give 0.5, so a value still at 0.4 shows that
        // the click was ignored.
        ui.host.Click(slider.gameObject);
        Assert.Equal(0.4f, slider.value);
    }
}
