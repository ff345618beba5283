using Engine;
using Kesh;

/// <summary>
/// Keeps the upgrades' camera place framing the whole truck of the current stage at the left of the view,
/// clear of the pages on the right: longer stages are seen from further away.
/// </summary>
public sealed class VehicleUpgradesFraming : Component
{
    /// <summary>The share of the view's width left of the upgrade pages, with a little margin.</summary>
    private const float FreeWidth = 0.37f;
    private const float Aspect = 16f / 9f;
    private const float MinScale = 4.2f;

    internal CameraPosition _position;

    protected override void OnEnable()
    {
        Saves.Int[Key_Save.level(Key_Id.vehicle)].onChanged += Frame;
        Frame();
    }

    protected override void OnDisable() => Saves.Int[Key_Save.level(Key_Id.vehicle)].onChanged -= Frame;

    private void Frame()
    {
        if (!Data.ready) return;
        var vehicle = (Vehicle_StatData)Data.GetStats(Key_Id.vehicle);
        vehicle.GetStage(SavedProgress.Level(Key_Id.vehicle), out var stage, out _);
        var index = 0;
        while (index < vehicle.stages.Count - 1 && vehicle.stages[index] != stage) index++;
        var length = VehicleFigures.Layout(Math.Min(index, VehicleFigures.StageCount - 1)).length;
        // The figure reaches a little past its length: the flag behind, the bumper in front.
        var width = length * 1.1f + 0.7f;
        var scale = MathF.Max(MinScale, width / (FreeWidth * 2f * Aspect));
        var rear = VehiclePlace.Position.X - (length * 0.55f + 0.5f);
        _position._scale = scale;
        _position.transform.position = new System.Numerics.Vector2(rear - 0.07f * scale, VehiclePlace.Position.Y + 0.45f * scale);
        if (GameCamera.currentPosition == _position) GameCamera.Move(_position.key, false);
    }
}
