using Engine;
using Kesh;

/// <summary>Adds a family of ids to (or takes it off) the list the level buttons change.</summary>
public sealed class SelectEntityForAddLevels_Button : ButtonHandler
{
    public enum Select { Heroes = 0, Modules = 1, Vehicle = 2, Buildings = 3 }

    private static readonly List<string> _addLevelsForIds = new();

    internal Select _addFor;
    internal Color _selectedColor = new(0.55f, 1f, 0.45f, 1f);

    private bool _selected;

    /// <summary>Shared by every such button; an id selected by two buttons stands in it twice.</summary>
    public static IReadOnlyList<string> addLevelsForIds => _addLevelsForIds;

    public bool selected => _selected;

    protected override void OnClick()
    {
        _selected = !_selected;
        button.baseColor = _selected ? _selectedColor : Color.white;
        foreach (var id in Family(_addFor))
        {
            if (_selected) _addLevelsForIds.Add(id);
            else _addLevelsForIds.Remove(id);
        }
    }

    public static IReadOnlyList<string> Family(Select select) => select switch
    {
        Select.Heroes => Key_Id.allHeroes,
        Select.Modules => Key_Id.allModules,
        Select.Vehicle => [Key_Id.vehicle],
        Select.Buildings => Key_Id.allBuildings,
        _ => throw new ArgumentOutOfRangeException(nameof(select), select, "no such family of ids"),
    };

    /// <summary>A panel built anew starts with nothing selected, so its buttons and the list agree.</summary>
    public static void ClearSelection() => _addLevelsForIds.Clear();

    internal static void ResetStatics() => _addLevelsForIds.Clear();
}
