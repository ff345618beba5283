/*
 * Starts one platform adapter and passes its readiness on. Initialize takes the first supported
 * entry of _services and starts it; the adapter's completion event then runs this manager's own
 * InitCompleted, which marks it ready and logs.
 */
using Engine;

namespace Kesh.Internal;

/// <summary>A framework manager: picks the first supported platform adapter of its list and is ready when it is.</summary>
public abstract class Manager : Initializable
{
    internal bool _debugLogs;
    internal List<Service> _services = new();

    protected Service supportedService { get; set; }

    public abstract string managerName { get; }

    public override void Initialize()
    {
        supportedService = GetSupportedService();
        // Subscribed before the adapter starts, because one may complete inside Initialize, as
        // ConstantLanguage_LangDefinerService does, and its event would be missed.
        supportedService.onInitialized += InitCompleted;
        supportedService.Initialize();
    }

    protected override void OnInitialized() => Log(Core.Message.Initialized(managerName));

    protected Service GetSupportedService()
    {
        // List order is priority: an adapter that is always supported hides those after it.
        foreach (var service in _services)
            if (service != null && service.supported) return service;
        Core.Error.NoSupportedService(managerName);
        return null;
    }

    protected void Log(string message)
    {
        if (_debugLogs) Debug.Log(Core.Prefix(managerName) + message);
    }
}
