/// <summary>Opens the storage building's screen.</summary>
public sealed class OpenStorage_Button : OpenBuilding_Button
{
    protected override string cameraPosition => Key_CameraPosition.storage;
    protected override string page => Key_Page.storage;
}
