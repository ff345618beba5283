using System.Numerics;
using Engine.UI;

namespace Engine.Hosting;

/// <summary>
/// Plays the world synchronously with a fixed frame time and a seeded random source, so a battle or a
/// day of game time runs deterministically in milliseconds. Exceptions caught at the boundary are kept
/// and, unless told otherwise, thrown at the end of the step that saw them, so no test swallows one.
/// </summary>
public sealed class HeadlessHost
{
    public readonly List<string> exceptions = new();
    public readonly List<(LogLevel level, string text)> log = new();
    public float frameTime;
    public bool throwOnException = true;
    /// <summary>Also echo log lines somewhere (the program's log file when run headless).</summary>
    public Action<LogLevel, string>? echo;

    public HeadlessHost(int seed = 1, float frameTime = 1f / 60f, bool resetWorld = true)
    {
        if (resetWorld)
        {
            World.Reset();
            Debug.ResetListeners();
        }
        this.frameTime = frameTime;
        Rng.Seed(seed);
        Debug.onMessage += (level, text) =>
        {
            log.Add((level, text));
            echo?.Invoke(level, text);
        };
        World.onException += (e, where) =>
        {
            var text = where + ": " + e;
            exceptions.Add(text);
            log.Add((LogLevel.Exception, text));
            echo?.Invoke(LogLevel.Exception, text);
        };
    }

    public int frame => Time.frameCount;

    /// <summary>Plays n frames.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Frame(frameTime);
            Input.EndFrame();
            if (throwOnException && exceptions.Count > 0) Fail();
        }
    }

    /// <summary>Plays frames until this much real (unscaled) time has passed.</summary>
    public void RunSeconds(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / frameTime - 1e-4f);
        Step(frames);
    }

    /// <summary>Plays until the condition holds, at most maxFrames; true when it held.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 100000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Presses and releases the pointer at a screen point across two frames, through the real input path.</summary>
    public void ClickAt(Vector2 screen)
    {
        Input.SetPointer(screen, true);
        Step();
        Input.SetPointer(screen, false);
        Step();
    }

    /// <summary>Clicks the centre of an interface object's rectangle.</summary>
    public void Click(GameObject target)
    {
        var rt = target.GetComponent<RectTransform>() ?? throw new InvalidOperationException(target.path + " has no rectangle to click");
        ClickAt(rt.screenRect.center);
    }

    private void Fail()
    {
        var all = string.Join("\n---\n", exceptions);
        exceptions.Clear();
        throw new InvalidOperationException("A component threw during the frame:\n" + all);
    }
}
