using Engine;

/// <summary>Decides, on repeater ticks, which animation trigger its machine gets.</summary>
public abstract class Detector : Component
{
    internal SpineFSM _spineFSM;

    public SpineFSM spineFSM => _spineFSM;

    public void SetTrigger(string triggerName) => _spineFSM.SetTrigger(triggerName);
}
