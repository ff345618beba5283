using Engine;
using Engine.Drawing;

/// <summary>The camp's three buildings on the grass behind the road, each under its own camera position, with scaffolding while it is upgraded.</summary>
public static class CampBuildings
{
    /// <summary>Where the buildings stand on the grass, just behind the road.</summary>
    public const float GroundY = Backdrop.RoadY + 0.95f;

    public static GameObject Build()
    {
        var camp = new GameObject("CampBuildings");
        Building(camp, Key_Id.storage, -36f, StorageFigure.Shapes(), 4.8f, 3.0f);
        Building(camp, Key_Id.training, -30f, TrainingFigure.Shapes(), 4.6f, 2.7f);
        Building(camp, Key_Id.fabric, -24f, FabricFigure.Shapes(), 4.9f, 2.8f);
        // In the gap beside the training ground, facing its dummy.
        camp.Find(Key_Id.training).Child("TrainingHero", new TrainingHeroPrefab_Info()).At(-2.9f, 0f);
        return camp;
    }

    private static void Building(GameObject parent, string id, float x, List<Shape> shapes, float scaffoldWidth, float scaffoldHeight)
    {
        var building = parent.Child(id, new ShapeRenderer(shapes.ToArray()) { sortingOrder = -90 }).At(x, GroundY);
        var scaffolding = building.Child("Scaffolding", new ShapeRenderer(ScaffoldingFigure.Shapes(scaffoldWidth, scaffoldHeight).ToArray()) { sortingOrder = -89 });
        scaffolding.Inactive();
        building.Add(new BuildingUpgradeLook { _buildingId = id, _scaffolding = scaffolding });
    }
}
