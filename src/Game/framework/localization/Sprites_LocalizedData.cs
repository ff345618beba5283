namespace Kesh;

/// <summary>Translated pictures; they are configured in the program only, so loads leave them alone.</summary>
public sealed class Sprites_LocalizedData : LocalizedData<Sprite_Translation>
{
    public override void LoadData(Dictionary<string, Table> allTables) { }
}
