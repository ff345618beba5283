namespace Desktop;

/// <summary>
/// The window's press and release events of the left button, in the order they came, handed to the game a
/// frame at a time: at most one press and one release a frame (a quick click fits in one), the rest waits
/// for the next frames, so no press and no release is ever merged away.
/// </summary>
internal sealed class PointerQueue
{
    private readonly Queue<bool> _events = new();
    private bool _held;

    public bool held => _held;

    /// <summary>A press (true) or a release (false) the window reported.</summary>
    public void Add(bool press)
    {
        _events.Enqueue(press);
    }

    /// <summary>What the coming frame gets; a repeated event (two presses in a row) is dropped.</summary>
    public (bool pressed, bool released, bool releasedFirst) TakeFrame()
    {
        bool pressed = false, released = false, releasedFirst = false;
        while (_events.Count > 0)
        {
            var press = _events.Peek();
            if (press == _held)
            {
                _events.Dequeue();
                continue;
            }
            if (press ? pressed : released) break;
            _events.Dequeue();
            if (press) pressed = true;
            else
            {
                released = true;
                releasedFirst = !pressed;
            }
            _held = press;
        }
        return (pressed, released, pressed && released && releasedFirst);
    }
}
