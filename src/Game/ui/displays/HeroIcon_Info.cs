using Engine;

/// <summary>Places the hero's portrait (of its shooter or of its fighter on foot) in the container, replacing the previous one.</summary>
public sealed class HeroIcon_Info : IdInfo
{
    public enum HeroStatFor { Shooter = 0, Unit = 1 }

    internal GameObject _iconContainer;
    internal HeroStatFor _statFor;

    protected override void UpdateValue(string id)
    {
        if (_iconContainer.transform.childCount > 0)
        {
            var old = _iconContainer.transform.GetChild(0).gameObject;
            old.SetParent(null, false);
            World.Destroy(old);
        }
        var info = Data.GetHeroInfo(id);
        var icon = (_statFor == HeroStatFor.Unit ? info.unitBlock : info.shooterBlock).icon;
        if (icon != null) World.Instantiate(icon, default, _iconContainer.transform);
    }
}
