/// <summary>The names of the camera positions placed in the game scene.</summary>
public static class Key_CameraPosition
{
    public static string main => "main";
    public static string camp => "camp";
    public static string vehicle_upgrades => "vehicle_upgrades";
    public static string battle => "battle";
    public static string storage => "storage";
    public static string training => "training";
    public static string fabric => "fabric";
}
