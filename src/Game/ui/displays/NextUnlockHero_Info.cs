/*
 * Rebuilds a tinted copy of the next hero's icon whenever the saved wave changes. Each refresh
 * removes the previous copy first, then looks up the hero and paints the new one.
 */
using Engine;
using Engine.UI;
using Kesh;

/// <summary>The next hero to unlock as a dark silhouette of its portrait.</summary>
public sealed class NextUnlockHero_Info : Info
{
    internal GameObject _iconContainer;
    internal Color _fadeColor = new(0.05f, 0.06f, 0.12f, 1f);

    protected override void Subscribe() => Saves.Int[Key_Save.current_wave].onChanged += UpdateValue;

    protected override void Unsubscribe() => Saves.Int[Key_Save.current_wave].onChanged -= UpdateValue;

    public override void UpdateValue()
    {
        // Clearing comes before the early returns, so the container is left empty when no hero
        // remains or the hero has no icon.
        if (_iconContainer.transform.childCount > 0)
        {
            var old = _iconContainer.transform.GetChild(0).gameObject;
            // Detaching first takes the old icon out of the container's children, whenever the
            // destruction itself happens.
            old.SetParent(null, false);
            World.Destroy(old);
        }
        if (!Data.rewards.GetNextUnlockHero(out var heroId, out _)) return;
        var icon = Data.GetHeroInfo(heroId).shooterBlock.icon;
        if (icon == null) return;
        var go = World.Instantiate(icon, default, _iconContainer.transform);
        var images = new List<Image>();
        go.GetComponentsInChildren(images, true);
        foreach (var image in images) image.color = _fadeColor;
    }
}
