using Kesh.Internal;

namespace Kesh;

/// <summary>Asks the platform to show its rating dialog.</summary>
public sealed class Review : Manager
{
    public const string logName = "Kesh Review";

    public static Review instance { get; private set; }

    public static ReviewService service => instance?.supportedService as ReviewService;

    public override string managerName => logName;

    protected override void OnInitialized()
    {
        instance = this;
        base.OnInitialized();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Before the manager is ready there is no dialog to show, and neither callback comes.</summary>
    public static void Request(Action onOpened, Action onClosed)
    {
        var adapter = service;
        if (adapter == null) return;
        instance.Log("Requested.");
        adapter.Request(onOpened, onClosed);
    }

    /// <summary>Esc while the rating dialog shows dismisses it; true when it took the key.</summary>
    public static bool Back() => service?.Back() ?? false;

    internal static void ResetStatics() => instance = null;
}
