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
        // Kinds whose templates are not made yet get a bare unit, so the spawning shows.
        foreach (var kind in GameData.enemiesOnWave) kind._prefab ??= TestEnemies.UnitTemplate(kind.id);
        var camera = GameCamera.Camera;
        var money = Saves.Float[Key_Save.money].Value;
        var wave = Battle.currentWave;

        host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        Assert.True(Battle.isBattle);
        Assert.Contains(Vehicle.instance, Battle.aliveUnits);
        host.RunSeconds(3f);
        Assert.Equal(Key_CameraPosition.battle, GameCamera.currentPosition.key);
        var halfWidth = camera.GetWorldSize().X / 2f;
        Assert.Equal(CameraRig.BattleLeft.X, camera.transform.position.X - halfWidth, 3);
        Assert.False(World.FindPath("GameCanvas/Main").activeSelf);
        Assert.Equal("WAVE " + wave, World.FindPath("GameCanvas/Battle/WaveLabel/Text").GetComponent<Engine.UI.Text>().text);

        var enemies = Battle.aliveUnits.Where(u => u.team == Team.Enemies).ToList();
        Assert.NotEmpty(enemies);
        var rightEdge = camera.transform.position.X + halfWidth;
        // Spawned just beyond the right edge of the view; the first ones have walked in for up to two seconds since.
        Assert.All(enemies, e => Assert.InRange(e.transform.position.X, rightEdge - 2.5f, rightEdge + 2f));

        host.Click(World.FindPath("GameCanvas/Battle/Cancel"));
        Assert.False(Battle.isBattle);
        var spawned = Battle.aliveUnits.Count(u => u.team == Team.Enemies);
        host.RunSeconds(3f);
        Assert.Equal(spawned, Battle.aliveUnits.Count(u => u.team == Team.Enemies));
        Assert.Equal(money, Saves.Float[Key_Save.money].Value);
        Assert.Equal(wave, Battle.currentWave);
        Assert.Equal(Battle.FinishType.Cancel, BattleResult.finishType);
        Assert.Equal(Key_CameraPosition.main, GameCamera.currentPosition.key);
        Assert.True(Vector2.Distance(CameraRig.Main, camera.transform.position) < 1e-4f);
        Assert.True(World.FindPath("GameCanvas/Main/StartBattle").activeInHierarchy);
        Assert.False(World.FindPath("GameCanvas/Battle").activeSelf);
    }
}
