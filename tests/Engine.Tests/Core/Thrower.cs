namespace Engine.Tests.Core;

/// <summary>Throws from Update once <see cref="armed"/>.</summary>
public sealed class Thrower : Component
{
    public bool armed = true;

    protected internal override void Update()
    {
        if (armed) throw new InvalidOperationException("the turret has no ammunition table");
    }
}
