namespace Kesh;

/// <summary>
/// The stored tables read and parsed on a worker while the rest of the boot goes on, for the loader to take
/// when it initialises. It serves only the folders and keys it was started with; any other read is made anew.
/// </summary>
public sealed class StoredTablesRead
{
    private readonly IReadOnlyList<string> _folders;
    private readonly List<string> _keys;
    private readonly Task<TableLoad> _load;

    private StoredTablesRead(IReadOnlyList<string> folders, List<string> keys)
    {
        _folders = folders;
        _keys = keys;
        _load = Task.Run(() => TableFolder.Load(folders, keys));
    }

    public static StoredTablesRead Start(IReadOnlyList<string> folders, IEnumerable<string> keys) => new(folders, [.. keys]);

    /// <summary>The load of exactly these folders and keys, waited for; null when this read was of others.</summary>
    public TableLoad Take(IReadOnlyList<string> folders, IReadOnlyList<string> keys)
    {
        if (!folders.SequenceEqual(_folders) || !keys.SequenceEqual(_keys)) return null;
        // What the read threw, it throws here as a load on this thread would.
        return _load.GetAwaiter().GetResult();
    }
}
