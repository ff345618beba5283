using Engine;
using Engine.Storage;

namespace Kesh;

/// <summary>
/// Commits the whole store every interval of real time when it changed since the last write, and at once when the application is paused, loses
/// focus or quits. Nothing is committed while booting: the stored document may not have been read yet.
/// </summary>
public sealed class Autosave : Component
{
    internal float _autosaveTimeInterval = 1f;

    private float _countdown;

    public float autosaveTimeInterval => _autosaveTimeInterval;

    protected override void Start() => _countdown = _autosaveTimeInterval;

    protected override void Update()
    {
        // Finished background writes are reported here, on the frame thread.
        PlayerPrefs.store.DeliverCompleted();
        if (!Startup.loaded) return;
        _countdown -= Time.unscaledDeltaTime;
        if (_countdown >= 0) return;
        _countdown = _autosaveTimeInterval;
        Saves.CommitIfChanged();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused) CommitWhenLoaded();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) CommitWhenLoaded();
    }

    protected override void OnApplicationQuit() => CommitWhenLoaded();

    private static void CommitWhenLoaded()
    {
        if (Startup.loaded) Saves.Commit();
    }
}
