using Engine.Drawing;
using Engine.Hosting;

namespace Engine.Tests.Drawing;

[Collection("World")]
public class RendererFillTests
{
    [Fact]
    public void Every_item_reads_its_own_renderer_s_fill_as_it_is_in_the_frame_collected()
    {
        var host = new HeadlessHost();
        var shapes = Enumerable.Range(0, 4).Select(_ => new Shape()).ToArray();
        var go = new GameObject("props");
        var flashing = go.Add(new ShapeRenderer(shapes[0], shapes[1]) { fillColor = Color.red, fillPhase = 0.5f });
        var frozen = go.Add(new ShapeRenderer(shapes[2]) { fillColor = Color.blue, fillPhase = 1f });
        var plain = go.Add(new ShapeRenderer(shapes[3]) { fillColor = Color.green });
        host.Step();
        var list = new DrawList();

        (Shape, float, Color)[] Drawn()
        {
            Renderers.CollectAll(list);
            var fills = list.fills.ToArray();
            // A phase that leaves the colours as they are shows as none, whatever its colour.
            return list.added.ToArray().Select(i => (i.shape, fills[i.fill].phase, fills[i.fill].phase > 0f ? fills[i.fill].color : default)).ToArray();
        }

        Assert.Equal([(shapes[0], 0.5f, Color.red), (shapes[1], 0.5f, Color.red), (shapes[2], 1f, Color.blue), (shapes[3], 0f, default)], Drawn());

        // The next frame's flashes change, in the same list: nothing of the frame before is read.
        flashing.fillPhase = 0f;
        frozen.fillPhase = float.NaN;
        plain.fillPhase = 0.25f;
        Assert.Equal([(shapes[0], 0f, default), (shapes[1], 0f, default), (shapes[2], 0f, default), (shapes[3], 0.25f, Color.green)], Drawn());
        Assert.Equal(2, list.fills.Length);
    }
}
