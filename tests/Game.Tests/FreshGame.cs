using Engine.Hosting;

/// <summary>
/// The one clean start for game tests: a new headless host (which resets the engine's world, clock, input
/// and interface) and every game static reset after it, so no test sees what an earlier one left.
/// </summary>
public static class FreshGame
{
    public static HeadlessHost Start(int seed = 1, float frameTime = 1f / 60f, bool throwOnException = true)
    {
        var host = new HeadlessHost(seed, frameTime) { throwOnException = throwOnException };
        GameStatics.ResetAll();
        return host;
    }
}
