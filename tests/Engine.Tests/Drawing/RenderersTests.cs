/*
 * Checks that Renderers.enabled lists the renderers in the order they were last enabled. One test
 * makes 400 seeded random changes and repeats each on a plain list, comparing the two every time;
 * the other checks that a renderer from before Reset leaves the new list alone.
 */
using Engine.Drawing;
using Engine.Hosting;

namespace Engine.Tests.Drawing;

[Collection("World")]
public class RenderersTests
{
    // Drawing order among equal sort keys is the order renderers were enabled in; whatever is switched off,
    // back on, destroyed or reset, the list must stay exactly what a plain list of enablings would hold.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_enabled_renderers_keep_the_order_they_were_enabled_in_through_any_switching(int seed)
    {
        var host = new HeadlessHost(frameTime: 0.1f);
        var rng = new Random(seed);
        var objects = new List<GameObject>();
        var model = new List<Renderer>();
        for (var i = 0; i < 40; i++)
        {
            var go = new GameObject("r" + i);
            var r = go.Add(new ShapeRenderer());
            objects.Add(go);
            model.Add(r);
        }
        host.Step();
        Assert.Equal(model, Renderers.enabled);

        for (var step = 0; step < 400; step++)
        {
            var go = objects[rng.Next(objects.Count)];
            var r = go.GetComponent<Renderer>()!;
            switch (rng.Next(5))
            {
                case 0 or 1:
                    go.SetActive(!go.activeSelf);
                    // A renderer is listed only while both it and its object are on, so switching
                    // the object changes nothing here if the renderer is off.
                    if (!r.enabled) break;
                    if (go.activeSelf) model.Add(r);
                    else model.Remove(r);
                    break;
                case 2:
                    if (!go.activeSelf) break;
                    if (r.enabled) { r.enabled = false; model.Remove(r); }
                    else { r.enabled = true; model.Add(r); }
                    break;
                // With 10 objects or fewer this case falls to the default, which adds one, so
                // there is always something to pick.
                case 3 when objects.Count > 10:
                    objects.Remove(go);
                    World.Destroy(go);
                    // The step lets the destruction take effect before the lists are compared;
                    // removing r from the model does nothing if it was already off.
                    host.Step();
                    model.Remove(r);
                    break;
                default:
                    var made = new GameObject("n" + step);
                    objects.Add(made);
                    model.Add(made.Add(new ShapeRenderer()));
                    break;
            }
            Assert.Equal(model, Renderers.enabled);
        }
    }

    [Fact]
    public void A_renderer_left_over_from_before_a_reset_switches_off_without_touching_the_new_list()
    {
        var host = new HeadlessHost(frameTime: 0.1f);
        var old = new GameObject("old");
        old.Add(new ShapeRenderer());
        Renderers.Reset();
        var a = new GameObject("a").Add(new ShapeRenderer());
        var b = new GameObject("b").Add(new ShapeRenderer());
        host.Step();

        // old stood first before the reset, where a stands now, so removal by a remembered place
        // would take out a.
        old.SetActive(false);

        Assert.Equal(new Renderer[] { a, b }, Renderers.enabled);
    }
}
