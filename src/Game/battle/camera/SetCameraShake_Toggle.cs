/*
 * Binds the switch to Settings.shakeCamera, which GameCamera.Shake reads only when a shake starts.
 */
using Kesh;

/// <summary>The player's camera-shake switch.</summary>
public sealed class SetCameraShake_Toggle : ToggleHandler
{
    protected override bool startValue => Settings.shakeCamera;

    protected override void OnSwitch(bool value) => Settings.shakeCamera = value;
}
