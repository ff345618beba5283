using Kesh.Internal;

/// <summary>A manager over fake adapters, opening its protected parts to the test.</summary>
public sealed class FakeManager : Manager
{
    public const string Name = "Kesh Fake";

    public readonly List<string> trace = new();

    public override string managerName => Name;

    public Service chosen => supportedService;

    public void Say(string message) => Log(message);

    protected override void OnInitialized()
    {
        base.OnInitialized();
        trace.Add("OnInitialized sees initialized=" + initialized);
    }
}
