using Engine;
using Kesh;

/// <summary>
/// On an ad panel: while it shows, Esc answers it before anything else, even a layer that joined the
/// back order earlier (an aim in progress), since the panel is drawn over everything.
/// </summary>
public sealed class AdBack_Layer : Component
{
    private static readonly Func<bool> _onBack = Ads.Back;

    protected override void OnEnable() => Back.AddModal(_onBack);

    protected override void OnDisable() => Back.RemoveModal(_onBack);
}
