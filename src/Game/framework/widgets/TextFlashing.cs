/*
 * OnEnable rebuilds the whole sequence from alpha 0 and OnDisable kills it, so hiding the text
 * midway and showing it again starts over. With the default two flashes it lasts 1 + 2 × 2 + 1 = 6
 * seconds.
 */
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Kesh;

/// <summary>Each time it is shown, a text fades in, flashes a few times and fades out.</summary>
public sealed class TextFlashing : Component
{
    public const float inOutDuration = 1.0f;
    public const float flashingTime = 2.0f;
    public const float unfadedAlpha = 0.8f;
    public const float fadedAlpha = 0.5f;

    internal int _flashingLoops = 2;
    internal Text _text;
    private Sequence _sequence;

    protected override void OnEnable()
    {
        _sequence?.Kill();
        _text.color = _text.color.WithAlpha(0f);
        _sequence = Tweens.Sequence().Append(_text.FadeTo(unfadedAlpha, inOutDuration));
        // Zero or fewer loops leave out the flashing, and the text only fades in and out.
        if (_flashingLoops > 0)
        {
            // Each flash starts and ends at unfadedAlpha, so Restart causes no jump between loops.
            var flash = Tweens.Sequence()
                .Append(_text.FadeTo(fadedAlpha, flashingTime / 2f).SetEase(Ease.OutFlash))
                .Append(_text.FadeTo(unfadedAlpha, flashingTime / 2f).SetEase(Ease.OutFlash))
                .SetLoops(_flashingLoops, LoopType.Restart);
            _sequence.Append(flash);
        }
        _sequence.Append(_text.FadeTo(0f, inOutDuration));
    }

    protected override void OnDisable()
    {
        _sequence?.Kill();
        _sequence = null;
    }
}
