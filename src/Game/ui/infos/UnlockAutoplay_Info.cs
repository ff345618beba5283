/*
 * Compares the saved current wave with a threshold at each wave change and shows or hides the
 * object to match.
 */
using Engine;
using Kesh;

/// <summary>Shows the autoplay button from its wave on.</summary>
public sealed class UnlockAutoplay_Info : Info
{
    internal GameObject _autoplay;
    internal int _unlockFromWave;

    protected override void Subscribe() => Saves.Int[Key_Save.current_wave].onChanged += onChanged;

    protected override void Unsubscribe()
    {
        if (onChangedTaken) Saves.Int[Key_Save.current_wave].onChanged -= onChanged;
    }

    /// <summary>
    /// The threshold wave itself counts: with 5, wave 4 hides and wave 5 shows.
    /// </summary>
    public override void UpdateValue() => _autoplay.SetActive(Saves.Int[Key_Save.current_wave].Value >= _unlockFromWave);
}
