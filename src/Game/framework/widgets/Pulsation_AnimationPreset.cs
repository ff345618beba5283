using Engine.Tweening;

namespace Kesh;

/// <summary>The shape of a pulse: out to <see cref="toScale"/> and back to 1.</summary>
public sealed class Pulsation_AnimationPreset
{
    public float toScale = 1.1f;
    public Ease forwardEase = Ease.OutQuad;
    public float forwardDuration = 0.3f;
    public Ease backEase = Ease.InQuad;
    public float backDuration = 0.3f;
}
