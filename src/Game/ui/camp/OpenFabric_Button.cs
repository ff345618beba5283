/// <summary>Opens the fabric building's screen.</summary>
public sealed class OpenFabric_Button : OpenBuilding_Button
{
    protected override string cameraPosition => Key_CameraPosition.fabric;
    protected override string page => Key_Page.fabric;
}
