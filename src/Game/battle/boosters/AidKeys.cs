using Engine;
using Kesh;

/// <summary>The battle aids' keys: A switches autoplay, S the double speed. Only while no window is open over the battle.</summary>
public sealed class AidKeys : Component
{
    internal OpenAutoplay_Button _autoplay;
    internal Window _autoplayWindow;
    internal EnableSpeedMode_Button _speed;

    protected override void Update()
    {
        if (!Battle.isBattle || WindowQueue.top != null || AbilityTargeting.aiming) return;
        if (Input.GetKeyDown(KeyCode.A)) ToggleAutoplay();
        if (Input.GetKeyDown(KeyCode.S)) _speed.Press();
    }

    /// <summary>On goes off; off comes on when an autoplay is at hand, otherwise the window offers more.</summary>
    private void ToggleAutoplay()
    {
        if (!_autoplay.gameObject.activeInHierarchy) return;
        if (Autoplay.active) Autoplay.active = false;
        else if (!Autoplay.Use()) _autoplayWindow.Open();
    }
}
