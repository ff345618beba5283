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

        // Kept as a list rather than a multicast delegate: a tick then reaches every listener without
        // building an invocation array each time (dozens of detectors tick several times a second).
        private readonly List<Action> _listeners = new();
        private Action[] _snapshot = new Action[16];
        private bool _raising;

        public event Action onUpdate
        {
            add
            {
                if (value != null) _listeners.Add(value);
            }
            remove
            {
                var i = _listeners.LastIndexOf(value);
                if (i >= 0) _listeners.RemoveAt(i);
            }
        }

        public int listenerCount => _listeners.Count;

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

        // Each listener runs in its own boundary: one failing detector must not silence the others. The
        // listeners of the moment are copied first, so that they may subscribe and unsubscribe meanwhile.
        private void Raise()
        {
            var count = _listeners.Count;
            if (count == 0) return;
            var snapshot = _raising ? new Action[count] : Snapshot(count);
            _listeners.CopyTo(snapshot);
            var outer = !_raising;
            _raising = true;
            try
            {
                for (var i = 0; i < count; i++)
                {
                    var call = snapshot[i];
                    snapshot[i] = null;
                    World.Guard(call.Target as Component, call);
                }
            }
            finally
            {
                if (outer) _raising = false;
            }
        }

        private Action[] Snapshot(int count)
        {
            if (_snapshot.Length < count) _snapshot = new Action[Math.Max(count, _snapshot.Length * 2)];
            return _snapshot;
        }
    }
}
