using Engine;

/// <summary>The hero page's stat rows: the shooter's, then those of its fighter on foot when it has one, each row following the hero's id.</summary>
public sealed class HeroStatsList_Info : IdInfo
{
    protected override void UpdateValue(string id)
    {
        foreach (var child in transform.children.ToArray())
        {
            child.gameObject.SetActive(false);
            child.gameObject.SetParent(null, false);
            World.Destroy(child.gameObject);
        }
        var info = Data.GetHeroInfo(id);
        Place(info.shooterBlock.stats, id);
        if (info.hasUnit) Place(info.unitBlock.stats, id);
    }

    private void Place(List<Template> rows, string id)
    {
        foreach (var row in rows)
        {
            var go = World.Instantiate(row, default, transform);
            (go.GetComponent<IdLink>() ?? throw new InvalidOperationException(row.name + " has no IdLink on its root")).SetId(id);
        }
    }
}
