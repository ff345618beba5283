/// <summary>Shown while autoplay is on: switches it off (the autoplay spent on this battle is not returned).</summary>
public sealed class UnuseAutoplay_Button : AutoplayVisibility_Button
{
    protected override bool ShownWhileActive => true;

    protected override void OnClick() => Autoplay.active = false;
}
