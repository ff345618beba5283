using Engine;
using Engine.Drawing;
using Engine.UI;

[Collection("World")]
public class BootTests
{
    [Fact]
    public void Boots_into_the_game_scene_with_a_drawn_battlefield()
    {
        var game = new GameFixture().Booted();
        Assert.NotNull(Camera.main);
        Assert.True(Renderers.enabled.Count > 3, "renderers: " + Renderers.enabled.Count);
        var entries = new List<UiEntry>();
        UiWalker.Collect(entries);
        Assert.NotEmpty(entries);
    }
}
