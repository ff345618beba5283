using System.Numerics;
using Engine.Drawing;
using Engine.Hosting;
using Engine.Skeletal;

namespace Engine.Tests.Skeletal;

/// <summary>Figures wholly outside the view are left out of the drawing, and never one that could show.</summary>
[Collection("World")]
public class SkeletonReachTests
{
    // A body on the root and a hand on an arm that a stretch animation moves 4 units out and doubles; the
    // "long" skin gives the hand a shape 6 units long.
    private static (SkeletonData data, Shape hand) Reacher()
    {
        var hand = new Shape { kind = ShapeKind.Rectangle, size = new(1, 1) };
        var data = new SkeletonBuilder("reacher")
            .Bone("arm")
            .Part("body", "root", new Shape { kind = ShapeKind.Rectangle, size = new(1, 1) })
            .Part("hand", "arm", hand)
            .Skin("long", s => s.Attachment("hand", new Shape { kind = ShapeKind.Rectangle, size = new(6, 1) }))
            .Animation(new AnimationBuilder("stretch", 1f).Translate("arm", (0f, 0f, 0f), (1f, 4f, 0f)).Scale("arm", (0f, 1f, 1f), (1f, 2f, 2f)))
            .Build();
        return (data, hand);
    }

    public static TheoryData<string, float, float, string, bool> Placements => new()
    {
        // root x (the view is 0..10 both ways, the root at y 5), root scale, skin, collected
        { "in the view", 5f, 1f, "", true },
        { "off in its setup pose, but stretched the hand reaches in", -4.5f, 1f, "", true },
        { "beyond even the stretched hand", -6f, 1f, "", false },
        { "the skin's long hand reaches in", -9f, 1f, "long", true },
        { "beyond the skin's long hand", -11f, 1f, "long", false },
        { "doubled in size, the stretched hand reaches in", -9f, 2f, "", true },
        { "off to the right and above", 17f, 1f, "", false },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_figure_is_collected_unless_nothing_its_animations_or_skins_can_draw_reaches_the_view(string name, float x, float scale, string skin, bool collected)
    {
        var host = new HeadlessHost(frameTime: 0.25f);
        var (data, _) = Reacher();
        var anim = new SkeletonAnimation { skeletonData = data, initialSkin = skin };
        var go = new GameObject("reacher");
        go.Add(anim);
        go.transform.localPosition = new Vector2(x, x > 10f ? 16f : 5f);
        go.transform.localScale = new Vector2(scale);
        anim.state.SetAnimation("stretch", true);
        host.Step();

        var list = new DrawList { view = (Vector2.Zero, new Vector2(10f, 10f)) };
        Renderers.CollectAll(list);
        Assert.True(collected == list.count > 0, name + ": " + list.count + " items");
    }

    [Fact]
    public void A_shape_made_larger_from_code_is_measured_again_on_the_next_frame()
    {
        var host = new HeadlessHost(frameTime: 0.25f);
        var (data, hand) = Reacher();
        var anim = new SkeletonAnimation { skeletonData = data };
        var go = new GameObject("reacher");
        go.Add(anim);
        go.transform.localPosition = new Vector2(-9f, 5f);
        host.Step();
        var list = new DrawList { view = (Vector2.Zero, new Vector2(10f, 10f)) };
        Renderers.CollectAll(list);
        Assert.Equal(0, list.count);

        hand.size = new Vector2(6f, 1f);
        Renderers.CollectAll(list);
        Assert.Equal(2, list.count);

        // Without a view, everything is collected.
        hand.size = Vector2.One;
        Renderers.CollectAll(new DrawList());
        var all = new DrawList();
        Renderers.CollectAll(all);
        Assert.Equal(2, all.count);
    }
}
