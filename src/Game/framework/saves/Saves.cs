using Engine;
using Kesh.Internal;

namespace Kesh;

/// <summary>
/// The player's progress: typed items over one key-value store, written whole as one text document through
/// the first supported save adapter.
/// </summary>
public sealed partial class Saves : Manager
{
    public const string logName = "Kesh Saves";

    public delegate void OnCommited(bool success);

    public static SaveRegistry<ItemInt> Int { get; } = new("int");
    public static SaveRegistry<ItemFloat> Float { get; } = new("float");
    public static SaveRegistry<ItemString> String { get; } = new("string");
    public static SaveRegistry<ItemBool> Bool { get; } = new("bool");

    public static Saves instance { get; private set; }
    /// <summary>True only while progress is being put back to start values.</summary>
    public static bool reseting { get; private set; }

    public static event OnCommited onCommited;
    public static event Action onDeleted;

    public static bool Initialized => instance != null && instance.supportedService is { initialized: true };

    /// <summary>Where the last unreadable stored document was kept, or null when the stored one was read.</summary>
    public static string unreadableKeptAs { get; private set; }

    private static SaveService service => instance?.supportedService as SaveService;

    internal StartSaveValues _startValues = new();

    public override string managerName => logName;

    public StartSaveValues startValues => _startValues;

    protected override void OnInitialized()
    {
        // The manager's own "Initialized." line is this one, with the document.
        instance = this;
        var document = service.GetData() ?? "";
        Log(Core.Message.Initialized(managerName) + " Data: \n" + document);
        try
        {
            Data.Load(document);
        }
        catch (SaveDocumentException problem)
        {
            // Nothing of an unreadable document is guessed at; it is kept whole so it can be recovered by hand.
            unreadableKeptAs = service.KeepAside(document);
            Debug.LogWarning(Core.Prefix(managerName) + "the saved progress could not be read (" + problem.Message +
                             "); it was kept as " + unreadableKeptAs + " and the game starts from the start values.");
        }
        SaveCreator.Create(_startValues);
        SaveCreator.Repair();
    }

    /// <summary>Writes the whole store. Before the stored document has been read nothing is written, so it cannot be lost.</summary>
    public static void Commit(OnCommited onCommited = null) => Submit(Data.Build(), onCommited);

    /// <summary>
    /// Writes the whole store unless it reads exactly as the last document handed over, and no write has failed
    /// since; true when a write was started. An unchanged store costs no garbage, nor does a changed one: the
    /// document is built in a reused buffer and handed over from another.
    /// </summary>
    public static bool CommitIfChanged()
    {
        var document = Data.Build();
        if (service != null && Initialized && _submittedValid && document.SequenceEqual(_submitted.AsSpan(0, _submittedLength))) return false;
        Submit(document, null);
        return true;
    }

    // The last document handed to the service, and whether it still stands for what is (or will be) stored: a
    // failed write clears it, so the next periodic commit writes again.
    private static char[] _submitted = [];
    private static int _submittedLength;
    private static bool _submittedValid;

    private static readonly Action<bool> _reportPeriodic = static success => Committed(success, null);

    private static void Submit(ReadOnlySpan<char> document, OnCommited onCommited)
    {
        var adapter = service;
        if (adapter == null || !Initialized)
        {
            Debug.LogWarning(Core.Prefix(logName) + "the progress was not saved: the save store is not ready yet.");
            Report(false, onCommited);
            return;
        }
        if (_submitted.Length < document.Length) _submitted = new char[Math.Max(document.Length, _submitted.Length * 2)];
        document.CopyTo(_submitted);
        _submittedLength = document.Length;
        _submittedValid = true;
        adapter.Commit(_submitted.AsSpan(0, _submittedLength), onCommited == null ? _reportPeriodic : ReportTo(onCommited));
    }

    // Apart, so that the periodic commit does not pay for the closure.
    private static Action<bool> ReportTo(OnCommited onCommited) => success => Committed(success, onCommited);

    private static void Committed(bool success, OnCommited onCommited)
    {
        if (!success) _submittedValid = false;
        Report(success, onCommited);
    }

    private static void Report(bool success, OnCommited callback)
    {
        callback?.Invoke(success);
        Engine.Events.Raise(onCommited, success, static (l, v) => l(v));
        instance?.Log(success ? "Saves commited." : "Saves not commited.");
    }

    /// <summary>Puts every registered key back to its start value and writes the store; unknown stored keys stay.</summary>
    public static void Delete()
    {
        if (instance == null)
            throw new InvalidOperationException(Core.Prefix(logName) + "the progress cannot be deleted before the save store is ready.");
        reseting = true;
        try
        {
            SaveCreator.Create(instance._startValues);
        }
        finally
        {
            reseting = false;
        }
        Commit(success =>
        {
            if (success) instance?.Log("Saves deleted.");
        });
        Engine.Events.Raise(onDeleted);
    }

    internal static void ResetStatics()
    {
        Int.Clear();
        Float.Clear();
        String.Clear();
        Bool.Clear();
        Data.Clear();
        instance = null;
        reseting = false;
        onCommited = null;
        _submitted = [];
        _submittedLength = 0;
        _submittedValid = false;
        onDeleted = null;
        unreadableKeptAs = null;
    }
}
