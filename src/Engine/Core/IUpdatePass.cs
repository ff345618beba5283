namespace Engine;

/// <summary>One of the frame's update passes, as a type: each walk of an <see cref="UpdateList"/> is compiled with its own direct call.</summary>
internal interface IUpdatePass
{
    static abstract void Call(Component c);
}
