using System.Numerics;
using Engine;

/// <summary>
/// The world camera and the places it glides to: the main view, the vehicle close-up, the battlefield
/// (its left edge held at the vehicle's back on every aspect), and the camp with its three buildings.
/// </summary>
public static class CameraRig
{
    public static readonly Vector2 Main = new(-1.5f, 0.2f);
    /// <summary>The battlefield's left edge, just behind the vehicle.</summary>
    public static readonly Vector2 BattleLeft = new(-9.4f, 0.6f);
    public const float BattleScale = 5.4f;
    public static readonly Vector2 Camp = new(-30f, 0.2f);

    public static GameObject Build()
    {
        var camera = new Camera { orthographicSize = 5f, backgroundColor = Palette.Sky };
        var cameraObject = new GameObject("Main Camera", camera).At(Main.X, Main.Y);

        var positions = new GameObject("CameraPositions");
        var list = new List<CameraPosition>
        {
            Position(positions, Key_CameraPosition.main, Main, 5f),
            // The truck at the left, clear of the upgrade pages on the right; the framing follows the stage.
            Position(positions, Key_CameraPosition.vehicle_upgrades, VehiclePlace.Position, 4.6f, CameraPosition.Anchor.Left),
            Position(positions, Key_CameraPosition.battle, BattleLeft, BattleScale, CameraPosition.Anchor.Left),
            Position(positions, Key_CameraPosition.camp, Camp, 5f),
            Position(positions, Key_CameraPosition.storage, new Vector2(-36f, -0.6f), 3.2f),
            Position(positions, Key_CameraPosition.training, new Vector2(-30f, -0.6f), 3.2f),
            Position(positions, Key_CameraPosition.fabric, new Vector2(-24f, -0.6f), 3.2f),
        };
        var upgrades = list.Single(p => p.key == Key_CameraPosition.vehicle_upgrades);
        upgrades.gameObject.Add(new VehicleUpgradesFraming { _position = upgrades });
        cameraObject.Add(new GameCamera { _camera = camera, _positions = list });
        cameraObject.Add(new WorldView { _camera = camera });
        return cameraObject;
    }

    private static CameraPosition Position(GameObject parent, string key, Vector2 at, float scale, CameraPosition.Anchor anchor = CameraPosition.Anchor.Center) =>
        parent.Child(key).At(at.X, at.Y).Add(new CameraPosition { _scale = scale, _anchor = anchor });
}
