/// <summary>The resource kits sold for gems or money: three packs and the super kit.</summary>
public enum ProductResourceKit
{
    Small = 0,
    Medium = 1,
    Large = 2,
    SuperKit = 3,
}
