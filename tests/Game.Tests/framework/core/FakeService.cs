using Kesh.Internal;

/// <summary>A platform adapter whose support and completion the test decides.</summary>
public sealed class FakeService : Service
{
    public bool isSupported;
    public bool completeAtOnce;
    public int initializeCalls;

    public override bool supported => isSupported;

    public override void Initialize()
    {
        initializeCalls++;
        if (completeAtOnce) InitCompleted();
    }

    public void Complete() => InitCompleted();
}
