namespace Kesh;

public sealed partial class DelayedAction
{
    /// <summary>One waiting callback and the seconds of real time left before it runs.</summary>
    public sealed class DelayedActionUnit
    {
        public float timeToAction;
        public Action action { get; internal set; }

        public DelayedActionUnit(float timeToAction, Action action)
        {
            this.timeToAction = timeToAction;
            this.action = action;
        }
    }
}
