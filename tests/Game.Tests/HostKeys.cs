using Engine;
using Engine.Hosting;

/// <summary>Keyboard presses through the real input path, as the program's window delivers them.</summary>
internal static class HostKeys
{
    /// <summary>Presses the key for one frame and releases it on the next.</summary>
    public static void PressKey(this HeadlessHost host, KeyCode key)
    {
        Input.SetKey(key, true);
        host.Step();
        Input.SetKey(key, false);
        host.Step();
    }
}
