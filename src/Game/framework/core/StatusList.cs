using Engine;

namespace Kesh.Internal;

/// <summary>The boot screen's list of services, each row turning green when its service is ready.</summary>
public sealed class StatusList : Component
{
    internal bool _showStatusList = true;
    internal Startup _startup;
    internal Template _statusItemPrefab;
    internal GameObject _container;

    private readonly Dictionary<Initializable, StatusItem> _rows = new();

    public IReadOnlyDictionary<Initializable, StatusItem> rows => _rows;

    protected override void Start()
    {
        enabled = _showStatusList;
        _container.SetActive(_showStatusList);
        foreach (var service in _startup.initializables)
        {
            if (service == null || _rows.ContainsKey(service)) continue;
            var row = World.Instantiate(_statusItemPrefab, default, _container.transform);
            row.name = service.gameObject.name;
            var item = row.GetComponent<StatusItem>();
            // The player reads what is loading in their language; the object name stays on the row for tools.
            item.SetKey(LabelKey(service));
            _rows[service] = item;
        }
    }

    /// <summary>The localization key of a service's row: its object name, lower case, after "boot_service_".</summary>
    public static string LabelKey(Initializable service) => "boot_service_" + service.gameObject.name.ToLowerInvariant();

    protected override void Update()
    {
        if (Startup.loaded)
        {
            enabled = false;
            _container.SetActive(false);
        }
        foreach (var pair in _rows) pair.Value.SetStatus(pair.Key.initialized);
    }
}
