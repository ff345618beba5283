/*
 * Checks in the booted game that the three camp buildings stand at their expected x positions and
 * that writing an upgrade time to one of them shows its scaffolding, and no other's, until the
 * time has run out.
 */
using Engine;
using Kesh;

[Collection("World")]
public class CampBuildingsTests
{
    [Fact]
    public void Each_building_stands_under_its_camera_position_and_shows_scaffolding_only_while_it_is_upgraded()
    {
        var game = new GameFixture().Booted();
        foreach (var (id, x) in new[] { (Key_Id.storage, -36f), (Key_Id.training, -30f), (Key_Id.fabric, -24f) })
        {
            var building = World.FindPath("CampBuildings/" + id);
            Assert.Equal(x, building.transform.position.X, 3);
            Assert.False(World.FindPath("CampBuildings/" + id + "/Scaffolding").activeSelf);
        }

        var scaffolding = World.FindPath("CampBuildings/fabric/Scaffolding");
        Saves.Float[Key_Save.building_time_left(Key_Id.fabric)].Value = 3f;
        Assert.True(scaffolding.activeSelf);
        Assert.False(World.FindPath("CampBuildings/storage/Scaffolding").activeSelf);

        // Four seconds outlast the 3 left, so the game's own countdown finishes the upgrade and
        // raises the level from 1 to 2.
        game.host.RunSeconds(4f);
        Assert.False(scaffolding.activeSelf);
        Assert.Equal(2, Saves.Int[Key_Save.level(Key_Id.fabric)].Value);
    }
}
