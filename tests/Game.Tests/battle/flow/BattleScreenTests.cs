/*
 * Follows a battle through the screen of the booted game, from the start button to the return to
 * the main view. One test cancels early and checks camera, labels, enemy entry points and
 * unchanged saves; the other lets the starting loadout fight the first wave to its end. Saved
 * values are read before the start so that they can be compared afterwards.
 */
using System.Numerics;
using Engine;
using Kesh;

[Collection("World")]
public class BattleScreenTests
{
    [Fact]
    public void Start_glides_to_the_battlefield_and_spawns_the_wave_cancel_pays_nothing_and_glides_back()
    {
        var game = new GameFixture().Booted();
        var host = game.host;
        var camera = GameCamera.Camera;
        var money = Saves.Float[Key_Save.money].Value;
        var wave = Battle.currentWave;

        host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        Assert.True(Battle.isBattle);
        Assert.Contains(Vehicle.instance, Battle.aliveUnits);
        // Where each enemy is when it first appears.
        var entries = new Dictionary<Unit, float>();
        // Steps frame by frame for three seconds, because enemies walk on after entering. TryAdd
        // keeps the first position seen for each one, and the time also lets the camera finish its
        // glide.
        for (var t = 0f; t < 3f; t += host.frameTime)
        {
            host.Step();
            foreach (var unit in Battle.aliveUnits)
                if (unit.team == Team.Enemies) entries.TryAdd(unit, unit.transform.position.X);
        }
        Assert.Equal(Key_CameraPosition.battle, GameCamera.currentPosition.key);
        var halfWidth = camera.GetWorldSize().X / 2f;
        // The view is lined up by its left edge, not its centre: with a view 20 units wide, the
        // camera would stand 10 to the right of BattleLeft.
        Assert.Equal(CameraRig.BattleLeft.X, camera.transform.position.X - halfWidth, 3);
        Assert.False(World.FindPath("GameCanvas/Main").activeSelf);
        Assert.Equal("Wave " + wave, World.FindPath("GameCanvas/Battle/WaveLabel/Text").GetComponent<Engine.UI.Text>().text);

        // Assert.All passes on an empty collection, so the range check below needs at least one
        // enemy to mean anything.
        Assert.NotEmpty(entries);
        var rightEdge = camera.transform.position.X + halfWidth;
        // Just beyond the right edge of the view.
        Assert.All(entries.Values, x => Assert.InRange(x, rightEdge, rightEdge + 2f));

        host.Click(World.FindPath("GameCanvas/Battle/Cancel"));
        Assert.False(Battle.isBattle);
        // Gives the camera time to glide back, and a spawner that was still running time to show
        // itself.
        host.RunSeconds(3f);
        // Cancelled enemies leave at once and no more come.
        Assert.DoesNotContain(Battle.aliveUnits, u => u.team == Team.Enemies);
        Assert.Equal(money, Saves.Float[Key_Save.money].Value);
        Assert.Equal(wave, Battle.currentWave);
        Assert.Equal(Battle.FinishType.Cancel, BattleResult.finishType);
        Assert.Equal(Key_CameraPosition.main, GameCamera.currentPosition.key);
        Assert.True(Vector2.Distance(CameraRig.Main, camera.transform.position) < 1e-4f);
        Assert.True(World.FindPath("GameCanvas/Main/StartBattle").activeInHierarchy);
        Assert.False(World.FindPath("GameCanvas/Battle").activeSelf);
    }

    [Fact]
    public void The_first_wave_is_won_and_paid()
    {
        var game = new GameFixture().Booted();
        var money = Saves.Float[Key_Save.money].Value;
        game.host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        // The limit is 18,000 steps, five minutes at 60 steps a second.
        Assert.True(game.host.RunUntil(() => !Battle.isBattle, 60 * 300), "the first wave never ended");

        // The starting hero wins the first wave.
        Assert.Equal(Battle.FinishType.Victory, BattleResult.finishType);
        Assert.Equal(1, BattleResult.finishedWave);
        Assert.Equal(money + Data.rewards.GetWaveReward(1, true).money, Saves.Float[Key_Save.money].Value);
        Assert.Equal(2, Battle.currentWave);
        Assert.False(World.FindPath("GameCanvas/Battle/WaveLabel").activeSelf);
    }
}
