/*
 * Writes the delta time seen by each fixed and frame update into a list handed in by its creator,
 * in call order. A frame's entry adds the unscaled delta after a slash, and the invariant culture
 * keeps the decimal point a dot.
 */
using System.Globalization;

namespace Engine.Tests.Core;

/// <summary>Notes the frame clock as fixed and frame updates see it.</summary>
public sealed class DeltaProbe : Component
{
    private readonly List<string> _seen;

    public DeltaProbe(List<string> seen) => _seen = seen;

    protected internal override void FixedUpdate() =>
        _seen.Add("fixed " + Time.deltaTime.ToString("0.###", CultureInfo.InvariantCulture));

    protected internal override void Update() =>
        _seen.Add("update " + Time.deltaTime.ToString("0.###", CultureInfo.InvariantCulture) + "/" +
                  Time.unscaledDeltaTime.ToString("0.###", CultureInfo.InvariantCulture));
}
