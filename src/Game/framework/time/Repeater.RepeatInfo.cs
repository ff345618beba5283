using System.Runtime.InteropServices;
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

        // Ticking walks the listeners as they were when it began, so listeners may come and go while it runs;
        // the list is reused, so coming and going costs no garbage.
        private readonly Listeners<Action> _listeners = new();

        public event Action onUpdate
        {
            add => _listeners.Add(value);
            remove => _listeners.Remove(value);
        }

        public int listenerCount => _listeners.count;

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
            var listeners = _listeners.Snapshot();
            try
            {
                foreach (var call in CollectionsMarshal.AsSpan(listeners)) World.Guard(call.Target as Component, call);
            }
            finally
            {
                _listeners.Return(listeners);
            }
        }
    }
}
