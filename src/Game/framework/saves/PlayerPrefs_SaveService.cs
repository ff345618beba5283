using System.Globalization;
using Engine.Storage;

namespace Kesh;

/// <summary>Keeps the save document in the preference store under "data".</summary>
public sealed class PlayerPrefs_SaveService : SaveService
{
    public const string dataKey = "data";
    public const string unreadableKeyPrefix = "data_unreadable_";

    internal bool _onlyEditor;

    public override bool supported => !_onlyEditor || Environment.editor;

    public override void Initialize() => InitCompleted();

    public override string GetData() => PlayerPrefs.GetString(dataKey, "");

    /// <summary>
    /// Reports what the preference store's write really did (a full disk or a locked file is a failure), on a
    /// later frame: the write runs in the background so the frame never waits for the disk.
    /// </summary>
    public override void Commit(string data, Action<bool> callback)
    {
        PlayerPrefs.SetString(dataKey, data);
        PlayerPrefs.SaveInBackground(callback);
    }

    /// <summary>As the string commit; the store keeps the characters in a buffer it reuses.</summary>
    public override void Commit(ReadOnlySpan<char> data, Action<bool> callback)
    {
        PlayerPrefs.store.SetString(dataKey, data);
        PlayerPrefs.SaveInBackground(callback);
    }

    public override string KeepAside(string data)
    {
        var key = unreadableKeyPrefix + RealTime.clock().ToUniversalTime().ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        PlayerPrefs.SetString(key, data);
        PlayerPrefs.Save();
        return "the preference " + key;
    }

    private void DeleteAll()
    {
        PlayerPrefs.store.DeleteAll();
        PlayerPrefs.Save();
    }
}
