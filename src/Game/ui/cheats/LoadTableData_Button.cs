using Engine;
using Kesh;

/// <summary>Reloads every table as F5 does; the button is yellow while loading, then green or red.</summary>
public sealed class LoadTableData_Button : ButtonHandler
{
    public static readonly Color loading = new(1f, 0.92156863f, 0.015686275f, 1f);
    public static readonly Color loaded = new(0f, 1f, 0f, 1f);
    public static readonly Color failed = new(1f, 0.2f, 0.15f, 1f);

    protected override void OnClick()
    {
        var target = button;
        target.baseColor = loading;
        // The panel may be gone (a scene reload) before an online load answers.
        GoogleTables.LoadData(ok =>
        {
            if (!target.destroyed) target.baseColor = ok ? loaded : failed;
        });
    }
}
