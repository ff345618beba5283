/*
 * Checks that the tween shortcuts on transforms, graphics and canvas groups carry their properties
 * to the requested end values, and that killing a target stops only its own tweens. Each test
 * starts several tweens at once and lets the scene's host run simulated seconds before reading the
 * properties.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.UI;

[Collection("World")]
public class TweenShortcutTests
{
    [Fact]
    public void Each_shortcut_drives_its_property_to_the_end_value()
    {
        var ui = new UiScene();
        var panel = ui.Box("Panel", default, new(100, 100), null, new Image { color = new Color(1f, 0.5f, 0f, 1f) }, new CanvasGroup());
        var label = panel.Child("Label", new RectTransform(), new Text()).GetComponent<Text>();
        var marker = new GameObject("Marker");
        // The parent's offset of 10 separates world from local coordinates: MoveTo to world (12,
        // 3) must end at local (2, 3), whereas LocalMoveTo writes local coordinates.
        marker.SetParent(new GameObject("Parent").At(10, 0), false);
        var walker = new GameObject("Walker");

        var rt = panel.GetComponent<RectTransform>();
        rt.AnchorPosTo(new Vector2(30, -20), 0.5f);
        panel.transform.ScaleTo(1.5f, 0.5f);
        panel.GetComponent<CanvasGroup>().FadeTo(0.25f, 0.5f);
        panel.GetComponent<Image>().FadeTo(0f, 0.5f);
        label.FadeTo(0.5f, 0.5f).SetEase(Ease.Linear);
        marker.transform.MoveTo(new Vector2(12, 3), 0.5f);
        walker.transform.LocalMoveTo(new Vector2(0, 5), 0.5f);
        ui.host.RunSeconds(0.25f);
        // Halfway through a linear fade from 1 to 0.5 the alpha is 0.75; the linear ease is set so
        // that this midpoint can be foretold.
        Assert.Equal(0.75f, label.color.a, 2);
        // Brings the total to 0.75 seconds, past each tween's 0.5, so the end values are compared
        // exactly.
        ui.host.RunSeconds(0.5f);

        Assert.Equal(new Vector2(30, -20), rt.anchoredPosition);
        Assert.Equal(new Vector2(1.5f, 1.5f), panel.transform.localScale);
        Assert.Equal(0.25f, panel.GetComponent<CanvasGroup>().alpha);
        Assert.Equal(new Color(1f, 0.5f, 0f, 0f), panel.GetComponent<Image>().color);
        Assert.Equal(new Vector2(0, 5), walker.transform.localPosition);
        Assert.Equal(new Vector2(12, 3), marker.transform.position);
        Assert.Equal(new Vector2(2, 3), marker.transform.localPosition);
    }

    [Fact]
    public void Killing_the_target_stops_the_tweens_on_it_only()
    {
        var ui = new UiScene();
        var a = ui.Box("A", default, new(100, 100));
        var b = ui.Box("B", default, new(100, 100));
        a.transform.ScaleTo(2f, 1f);
        a.GetComponent<RectTransform>().AnchorPosTo(new Vector2(100, 0), 1f);
        b.transform.ScaleTo(2f, 1f);
        ui.host.RunSeconds(0.5f);

        // The count is 1 because the anchor tween belongs to the RectTransform, a different target
        // from the transform. It therefore runs on to (100, 0) while the scale stays where it was
        // stopped.
        Assert.Equal(1, Tweens.Kill(a.transform));
        var held = a.transform.localScale;
        ui.host.RunSeconds(1f);
        Assert.Equal(held, a.transform.localScale);
        Assert.Equal(new Vector2(100, 0), a.GetComponent<RectTransform>().anchoredPosition);
        Assert.Equal(new Vector2(2, 2), b.transform.localScale);
    }
}
