/// <summary>Opens the training building's screen.</summary>
public sealed class OpenTraining_Button : OpenBuilding_Button
{
    protected override string cameraPosition => Key_CameraPosition.training;
    protected override string page => Key_Page.training;
}
