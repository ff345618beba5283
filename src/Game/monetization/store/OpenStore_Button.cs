using Kesh;

/// <summary>Opens the store on one section.</summary>
public sealed class OpenStore_Button : ButtonHandler
{
    internal Store.Section _section;

    protected override void OnClick() => Store.Open(_section, false);
}
