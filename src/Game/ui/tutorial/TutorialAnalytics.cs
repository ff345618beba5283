using Engine;

/// <summary>Where the tutorial reports each step it begins.</summary>
public static class TutorialAnalytics
{
    public const string eventName = "tutorial";
    public const string stepParameter = "step";

    public static void StepBegun(string step) => Debug.Log("Analytics: " + eventName + " " + stepParameter + "=" + step);
}
