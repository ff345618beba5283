/*
 * Checks small components that change an object according to the build or platform, or keep it
 * across scenes. Each test authors its objects in a TestBoot scene, plays until the game scene is
 * up, and then looks at what the component did to its object.
 */
using Engine;
using Engine.UI;
using Kesh;

[Collection("World")]
public class PlatformComponentsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_debug_only_object_is_active_exactly_in_a_test_build(bool testBuild)
    {
        // The flag comes from a boot service while the object sits in the game scene, so the
        // service is ready before the object is built.
        var boot = new TestBoot()
            .With("Environment", new Kesh.Environment { _testVersion = testBuild })
            .GameScene(() => new GameObject("Debug", new TestObjest()))
            .Load();
        boot.RunUntilLoaded();
        // Looked up before the extra step, so the assertions hold the object itself and need no
        // second search once it may be inactive.
        var debugObject = World.FindPath("Debug");
        boot.host.Step();

        Assert.Equal(testBuild, Kesh.Environment.test);
        Assert.Equal(testBuild, debugObject.activeSelf);
        Assert.Equal(60, Time.targetFrameRate);
    }

    [Fact]
    public void A_global_object_leaves_its_parent_and_survives_the_scene_load()
    {
        GameObject parent = null, global = null;
        var boot = new TestBoot().AlsoBuild(() =>
        {
            parent = new GameObject("Parent");
            global = parent.Child("Keeper", new GlobalObject());
        }).Load();
        boot.host.Step();
        // One frame is enough for the detachment, and it must happen before the boot scene goes,
        // or the object would be destroyed along with its parent.
        Assert.Null(global.transform.parent);

        boot.RunUntilLoaded();
        Assert.True(parent.destroyed);
        Assert.False(global.destroyed);
        // The path is "Keeper" and not "Parent/Keeper", because the object is now a root.
        Assert.Same(global, World.FindPath("Keeper"));
    }

    [Fact]
    public void On_the_desktop_the_origin_font_is_used_and_platform_objects_stay_as_authored()
    {
        // Both are assigned inside the game scene's builder, so they stay null until
        // RunUntilLoaded returns.
        Text label = null;
        GameObject webOnly = null;
        var boot = new TestBoot().GameScene(() =>
        {
            var go = new GameObject("Label", new RectTransform());
            label = go.Add(new Text());
            // The two fonts differ, so the label's final value tells which one was taken.
            go.Add(new PlatformFont { _originFont = "bold", _webFont = "web" });
            // With _webEnable false the object would be affected on the web; here it must remain
            // active.
            webOnly = new GameObject("WebOnly", new PlatformObject { _webEnable = false });
        }).Load();
        boot.RunUntilLoaded();
        boot.host.Step();

        Assert.NotEqual(Kesh.Environment.Platform.WebGL, Kesh.Environment.platform);
        Assert.Equal("bold", label.font);
        Assert.True(webOnly.activeSelf);
    }
}
