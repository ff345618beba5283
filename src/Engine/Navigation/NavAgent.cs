using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// A walking agent on an open field: heads straight for its destination at its speed each frame of scaled
/// time and stops there. The battlefield has no obstacles, so no path is planned.
/// </summary>
public sealed class NavAgent : Component
{
    public float speed = 1f;
    public bool isStopped;
    /// <summary>Kept for authoring parity with rotating agents; a side-on figure never turns.</summary>
    public bool updateRotation;
    public bool updateUpAxis;

    private Vector2 _destination;
    private bool _hasDestination;

    public Vector2 destination
    {
        get => _hasDestination ? _destination : transform.position;
        set
        {
            _destination = value;
            _hasDestination = true;
        }
    }

    public bool hasPath => _hasDestination && !isStopped && remainingDistance > 0f;
    public float remainingDistance => _hasDestination ? Vector2.Distance(transform.position, _destination) : 0f;
    /// <summary>The velocity of the last step, in world units per second.</summary>
    public Vector2 velocity { get; private set; }

    public void ResetPath() => _hasDestination = false;

    protected internal override void Update()
    {
        velocity = Vector2.Zero;
        if (isStopped || !_hasDestination || Time.deltaTime <= 0f) return;
        var from = transform.position;
        var to = _destination - from;
        var distance = to.Length();
        if (distance <= 0f) return;
        var step = speed * Time.deltaTime;
        var next = step >= distance ? _destination : from + to / distance * step;
        transform.position = next;
        velocity = (next - from) / Time.deltaTime;
    }
}
