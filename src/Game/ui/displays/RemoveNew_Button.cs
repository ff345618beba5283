using Kesh;

/// <summary>Clears the entity's "new" flag.</summary>
public sealed class RemoveNew_Button : ButtonHandler
{
    internal IdHandler _id;

    protected override void OnClick() => Saves.Bool[Key_Save.new_label(_id.value)].Value = false;
}
