using Engine.Tweening;

namespace Engine.Tests.Tweening;

/// <summary>Steps a manager in exact binary fractions of a second so timings compare exactly.</summary>
internal sealed class TweenTestClock
{
    public readonly TweenManager manager = new();
    public float time;

    public void Run(float seconds, float step = 0.125f, bool scaledStopped = false)
    {
        int steps = (int)MathF.Round(seconds / step);
        for (int i = 0; i < steps; i++)
        {
            time += step;
            manager.Update(scaledStopped ? 0f : step, step);
        }
    }
}
