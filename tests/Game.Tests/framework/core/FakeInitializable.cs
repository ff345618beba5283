using Kesh;

/// <summary>A boot service the test completes at once or when it chooses, noting what it saw.</summary>
public sealed class FakeInitializable : Initializable
{
    public bool completeAtOnce;
    public int initializeCalls;
    public readonly List<string> trace = new();

    public override void Initialize()
    {
        initializeCalls++;
        if (completeAtOnce) InitCompleted();
    }

    public void Complete() => InitCompleted();

    protected override void OnInitialized() => trace.Add("OnInitialized sees initialized=" + initialized);
}
