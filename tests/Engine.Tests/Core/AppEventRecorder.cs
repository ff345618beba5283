/*
 * Appends pause, focus and quit callbacks to one list in the order they arrive, as text such as
 * "pause True", so a whole sequence can be compared at once.
 */
namespace Engine.Tests.Core;

/// <summary>Writes down the application events it receives.</summary>
public sealed class AppEventRecorder : Component
{
    public readonly List<string> log = new();

    protected internal override void OnApplicationPause(bool paused) => log.Add("pause " + paused);
    protected internal override void OnApplicationFocus(bool focused) => log.Add("focus " + focused);
    protected internal override void OnApplicationQuit() => log.Add("quit");
}
