using Engine;
using Kesh.Internal;

namespace Kesh;

/// <summary>
/// Drives the named periodic callbacks in real time. Each entry ticks at most once per frame; the overshoot
/// of a long frame is dropped, so ticks drift late rather than bunch up.
/// </summary>
public sealed partial class Repeater : Initializable
{
    public const string logName = "Kesh Repeater";

    internal List<RepeatInfo> _handlers = new();

    public static RepeatHandlers handlers { get; } = new();

    public IReadOnlyList<RepeatInfo> entries => _handlers;

    public override void Initialize()
    {
        foreach (var info in _handlers)
        {
            if (info == null || string.IsNullOrEmpty(info.key))
                throw new InvalidOperationException(Core.Prefix(logName) + "an entry of \"" + gameObject.path + "\" has no key.");
            handlers.Add(info);
        }
        InitCompleted();
    }

    protected override void Update()
    {
        var delta = Time.unscaledDeltaTime;
        foreach (var info in _handlers) info?.SpendTime(delta);
    }

    protected override void OnDestroy()
    {
        foreach (var info in _handlers)
            if (info != null) handlers.Remove(info);
    }

    internal static void ResetStatics() => handlers.Clear();
}
