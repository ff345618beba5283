/*
 * Checks that ScreenStatus raises onResolutionChanged once per change of size and keeps its two
 * ratios current. Screen size is static state, so each test sets 1280 by 720 before booting and
 * puts it back at the end.
 */
using Engine;
using Kesh;

[Collection("World")]
public class ScreenStatusTests
{
    [Fact]
    public void A_change_of_size_is_told_exactly_once()
    {
        Screen.SetSize(1280, 720);
        var boot = new TestBoot().GameScene(() => new GameObject("Screen", new ScreenStatus())).Load();
        boot.RunUntilLoaded();
        var told = 0;
        // Subscribed after loading, so a notice raised during boot is not counted; the five idle
        // frames must then add none.
        ScreenStatus.onResolutionChanged += () => told++;
        boot.host.Step(5);
        Assert.Equal(0, told);

        Screen.SetSize(1920, 1080);
        boot.host.Step(5);
        Assert.Equal(1, told);
        Assert.Equal(1920f / 1080f, ScreenStatus.horizontalRatio, 5);
        Assert.Equal(1080f / 1920f, ScreenStatus.verticalRatio, 5);

        // First the height alone changes, then the width alone, with a frame between them: 1 + 1 +
        // 1 = 3 notices in total.
        Screen.SetSize(1920, 1200);
        boot.host.Step();
        Screen.SetSize(1000, 1200);
        boot.host.Step(3);
        Assert.Equal(3, told);
        Screen.SetSize(1280, 720);
    }

    [Fact]
    public void The_real_boot_keeps_watching_the_screen_in_the_game_scene()
    {
        Screen.SetSize(1280, 720);
        // Uses the game's full boot in place of a hand-built scene, so it fails if no watcher
        // lives on into the game scene.
        var game = new GameFixture().Booted();
        var told = 0;
        ScreenStatus.onResolutionChanged += () => told++;
        Screen.SetSize(1600, 900);
        game.host.Step(3);
        Assert.Equal(1, told);
        Screen.SetSize(1280, 720);
    }
}
