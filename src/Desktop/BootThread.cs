using System.Runtime.ExceptionServices;

namespace Desktop;

/// <summary>
/// A thread of its own for booting the game while the main thread opens the window: starting it costs the
/// main thread less than waking the thread pool would. What it throws is thrown again by <see cref="Join"/>.
/// </summary>
internal sealed class BootThread
{
    private readonly Thread _thread;
    private ExceptionDispatchInfo _failure;

    public BootThread(Action boot)
    {
        _thread = new Thread(() =>
        {
            try
            {
                boot();
            }
            catch (Exception e)
            {
                _failure = ExceptionDispatchInfo.Capture(e);
            }
        }) { Name = "Boot", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Waits up to <paramref name="timeout"/> for the boot to end by itself; true when it has.</summary>
    public bool Wait(TimeSpan timeout) => _thread.Join(timeout);

    /// <summary>Waits for the boot to end; its failure becomes the caller's.</summary>
    public void Join()
    {
        _thread.Join();
        _failure?.Throw();
    }
}
