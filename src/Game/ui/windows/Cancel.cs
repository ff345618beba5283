using Kesh;

/// <summary>
/// The back button. It runs the back command the last navigation step installed; running it keeps it, so
/// each command installs its successor itself and the last one repeats.
/// </summary>
public sealed class Cancel : ButtonHandler
{
    private static Action _cancelCommand;

    public static Action command => _cancelCommand;

    public static void SetCommand(Action command) => _cancelCommand = command;

    /// <summary>Runs the installed command; true when there was one.</summary>
    public static bool Run()
    {
        var command = _cancelCommand;
        if (command == null) return false;
        command();
        return true;
    }

    protected override void OnClick() => Run();

    internal static void ResetStatics() => _cancelCommand = null;
}
