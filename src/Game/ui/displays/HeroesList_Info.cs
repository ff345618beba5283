using Engine;
using Kesh;

/// <summary>
/// The hero grid: one icon per owned hero in the heroes' order, then the next hero still to unlock. It is
/// rebuilt whenever a hero's level changes, so a hero won in a battle appears at once.
/// </summary>
public sealed class HeroesList_Info : Info
{
    /// <summary>A hero's cell; its root carries the <see cref="IdLink"/> the cell's displays follow.</summary>
    internal Template _iconPrefab;
    internal Template _nextHeroPrefab;
    internal GameObject _iconContainer;

    protected override void Subscribe()
    {
        foreach (var hero in Key_Id.allHeroes) Saves.Int[Key_Save.level(hero)].onChanged += UpdateValue;
    }

    protected override void Unsubscribe()
    {
        foreach (var hero in Key_Id.allHeroes) Saves.Int[Key_Save.level(hero)].onChanged -= UpdateValue;
    }

    public override void UpdateValue()
    {
        foreach (var child in _iconContainer.transform.children.ToArray())
        {
            // Off at once, so the layout and a search by name see only the new cells before the flush.
            child.gameObject.SetActive(false);
            child.gameObject.name += "~";
            World.Destroy(child.gameObject);
        }
        foreach (var hero in Key_Id.allHeroes)
        {
            if (SavedProgress.Level(hero) <= 0) continue;
            var icon = World.Instantiate(_iconPrefab, default, _iconContainer.transform);
            icon.name = hero;
            (icon.GetComponent<IdLink>() ?? throw new InvalidOperationException(_iconPrefab.name + " has no IdLink on its root")).SetId(hero);
        }
        if (Data.rewards.GetNextUnlockHero(out _, out _))
            World.Instantiate(_nextHeroPrefab, default, _iconContainer.transform).name = "NextHero";
    }
}
