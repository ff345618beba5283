using Kesh;

/// <summary>Takes the page's hero to place it on a vehicle slot.</summary>
public sealed class TakeHero_Button : ButtonHandler
{
    internal IdHandler _id;

    protected override void OnClick() => HeroPlacement.Enable(_id.value);
}
