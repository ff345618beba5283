using Engine;

namespace Kesh;

public sealed partial class Repeater
{
    /// <summary>One periodic callback: its period and the time left until its next tick.</summary>
    public sealed class RepeatInfo
    {
        internal string _key;
        internal float _timeInterval = 1f;
        /// <summary>Configured, it is the delay before the first tick.</summary>
        internal float _timeLeft = 1f;

        // Copy on write: subscribing makes a new array, ticking only reads the current one. A tick then
        // costs nothing beyond the calls, and listeners may come and go while it runs.
        private Action[] _listeners = Array.Empty<Action>();

        public event Action onUpdate
        {
            add
            {
                if (value == null) return;
                var next = new Action[_listeners.Length + 1];
                _listeners.CopyTo(next, 0);
                next[^1] = value;
                _listeners = next;
            }
            remove
            {
                var i = Array.LastIndexOf(_listeners, value);
                if (i < 0) return;
                var next = new Action[_listeners.Length - 1];
                Array.Copy(_listeners, 0, next, 0, i);
                Array.Copy(_listeners, i + 1, next, i, _listeners.Length - i - 1);
                _listeners = next;
            }
        }

        public int listenerCount => _listeners.Length;

        public string key => _key;
        public float timeInterval => _timeInterval;
        public float timeLeft => _timeLeft;

        public RepeatInfo() { }

        public RepeatInfo(string key, float timeInterval, float firstDelay)
        {
            _key = key;
            _timeInterval = timeInterval;
            _timeLeft = firstDelay;
        }

        /// <summary>Counts down; at most one tick however much time is spent at once.</summary>
        public void SpendTime(float time)
        {
            _timeLeft -= time;
            if (_timeLeft >= 0f) return;
            _timeLeft = _timeInterval;
            Raise();
        }

        // Each listener runs in its own boundary: one failing detector must not silence the others.
        private void Raise()
        {
            var listeners = _listeners;
            for (var i = 0; i < listeners.Length; i++)
            {
                var call = listeners[i];
                World.Guard(call.Target as Component, call);
            }
        }
    }
}
