using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;
using Kesh;

/// <summary>
/// The vehicle's stage templates: a truck that grows longer with each stage, its hero slots along the
/// deck (objects named by their slot number), the slot highlights, and the slot controls over them.
/// </summary>
public static class VehicleStages
{
    public const int stagesCount = 9;

    private static readonly Color Hull = Color.Bytes(92, 112, 86);
    private static readonly Color HullDark = Color.Bytes(60, 76, 58);
    private static readonly Color Steel = Color.Bytes(150, 156, 164);
    private static readonly Color Glass = Color.Bytes(150, 212, 236);
    private static readonly Color Tyre = Color.Bytes(36, 36, 42);

    private static readonly Template[] _templates = new Template[stagesCount];

    /// <summary>The template of a stage, made once so the pool and the creator see one object per stage.</summary>
    public static Template Template(int stageIndex, int heroSlots, int modules) =>
        _templates[stageIndex] ??= new Template("Vehicle_" + (stageIndex + 1), () => Build(stageIndex, heroSlots, modules));

    /// <summary>Deck length of a stage in world units.</summary>
    public static float Length(int stageIndex) => 4.2f + stageIndex * 0.32f;

    /// <summary>Where the heroes sit, from the rear forwards, relative to the vehicle's ground point.</summary>
    public static Vector2[] SlotPositions(int stageIndex, int heroSlots)
    {
        var length = Length(stageIndex);
        var rows = heroSlots <= 5 ? 1 : 2;
        var perRow = (heroSlots + rows - 1) / rows;
        var positions = new Vector2[heroSlots];
        var usable = length - 1.7f;
        for (var i = 0; i < heroSlots; i++)
        {
            var row = i / perRow;
            var column = i % perRow;
            var step = perRow > 1 ? usable / (perRow - 1) : 0f;
            var x = -length / 2f + 0.55f + column * step + row * 0.35f;
            positions[i] = new Vector2(x, 1.55f + row * 0.9f);
        }
        return positions;
    }

    internal static void ResetStatics() => Array.Clear(_templates);

    private static GameObject Build(int stageIndex, int heroSlots, int modules)
    {
        var length = Length(stageIndex);
        var vehicleData = Data.GetStats(Key_Id.vehicle);
        var root = new GameObject("Vehicle");
        var stats = new Unit_Stats { _data = vehicleData };
        var detectable = new Wide_Detectable();
        var vehicle = new Vehicle
        {
            _team = Team.Player,
            _heroSlotsQuantity = heroSlots,
            _modulesQuantity = modules,
            _detectable = detectable,
            _bulletCollider = new Area(root.transform, new Vector2(length, 2.6f), new Vector2(0f, 1.2f)),
        };
        detectable._unit = vehicle;
        root.Add(vehicle);
        root.Add(stats);
        root.Add(detectable);
        root.Child("Body", Body(length, stageIndex));
        var pivot = root.Child("Pivot").At(0f, 1.2f);
        vehicle._pivot = pivot.transform;

        var slots = root.Child("Slots");
        var interfaceRoot = root.Child("Interface", new Canvas { sortingOrder = -5 });
        vehicle._interface = interfaceRoot;
        var positions = SlotPositions(stageIndex, heroSlots);
        for (var i = 0; i < heroSlots; i++)
        {
            var slotObject = slots.Child(i.ToString(System.Globalization.CultureInfo.InvariantCulture)).At(positions[i].X, positions[i].Y);
            var slot = slotObject.Add(new VehicleHeroSlot());
            BuildSlot(slotObject, slot);
            BuildSlotControl(interfaceRoot, slot);
        }
        return root;
    }

    private static void BuildSlot(GameObject slotObject, VehicleHeroSlot slot)
    {
        var put = slotObject.Child("PutShine", new ShapeRenderer(
            new Shape { kind = ShapeKind.Ellipse, size = new Vector2(1.15f, 0.42f), offset = new Vector2(0f, -0.05f), fill = Palette.Go.WithAlpha(0.55f), outline = Palette.GoDark, outlineWidth = 0.05f })
        { sortingOrder = 2 });
        var info = slotObject.Child("InfoShine", new ShapeRenderer(
            new Shape { kind = ShapeKind.Ellipse, size = new Vector2(1.15f, 0.42f), offset = new Vector2(0f, -0.05f), fill = Palette.Gold.WithAlpha(0.55f), outline = Palette.GoldDark, outlineWidth = 0.05f })
        { sortingOrder = 2 });
        slotObject.Add(new VehicleSlotShine_Info { _slot = slot, _putShine = put, _infoShine = info });
        slotObject.Child("Seat", new ShapeRenderer(
            new Shape { kind = ShapeKind.RoundedRectangle, size = new Vector2(0.8f, 0.16f), offset = new Vector2(0f, -0.05f), fill = Steel, shade = Steel.Shade(0.75f), outline = Palette.Outline, outlineWidth = 0.04f, roundness = 0.5f })
        { sortingOrder = 3 });
        slotObject.Child("Hero", new HeroOnVehicleSlot_Info { _slot = slot });
    }

    private static void BuildSlotControl(GameObject interfaceRoot, VehicleHeroSlot slot)
    {
        var box = Ui.Box(interfaceRoot, "Slot" + slot.gameObject.name, Vector2.Zero, Vector2.Zero, new Vector2(120, 150));
        box.Add(new ScreenAnchor { _target = slot.transform, _worldOffset = new Vector2(0f, 0.55f) });
        // An invisible hit area over the hero: the highlight in the world shows the state.
        var image = box.Add(new Image { color = Color.clear });
        box.Add(new Button { targetGraphic = image });
        box.Add(new HeroSlotPutOrInfo_Button { _slot = slot });

        var badge = Ui.Box(box, "Level", new Vector2(0.5f, 0f), new Vector2(0f, -14f), new Vector2(64, 40));
        badge.Panel(Palette.Panel, 14f, Palette.Night, 3f);
        Ui.FillLabel(badge, "Text", "", 26);
        box.Add(new ShowVehicleSlotLevel_Info { _slot = slot, _levelObject = badge });
    }

    private static ShapeRenderer Body(float length, int stageIndex)
    {
        var body = new ShapeRenderer { sortingOrder = 1 };
        var half = length / 2f;
        var armour = stageIndex / 3;
        // Chassis and deck.
        body.shapes.Add(new Shape { kind = ShapeKind.RoundedRectangle, size = new Vector2(length, 0.5f), offset = new Vector2(0f, 0.75f), fill = HullDark, shade = HullDark.Shade(0.7f), outline = Palette.Outline, outlineWidth = 0.06f, roundness = 0.25f });
        body.shapes.Add(new Shape { kind = ShapeKind.RoundedRectangle, size = new Vector2(length - 1.1f, 0.55f), offset = new Vector2(-0.55f, 1.2f), fill = Hull, shade = HullDark, outline = Palette.Outline, outlineWidth = 0.06f, roundness = 0.2f });
        // Cabin at the front, facing the enemies.
        body.shapes.Add(new Shape { kind = ShapeKind.RoundedRectangle, size = new Vector2(1.3f, 1.35f), offset = new Vector2(half - 0.65f, 1.55f), fill = Hull, shade = HullDark, outline = Palette.Outline, outlineWidth = 0.06f, roundness = 0.3f });
        body.shapes.Add(new Shape { kind = ShapeKind.RoundedRectangle, size = new Vector2(0.7f, 0.55f), offset = new Vector2(half - 0.5f, 1.8f), fill = Glass, shade = Glass.Shade(0.8f), outline = Palette.Outline, outlineWidth = 0.05f, roundness = 0.3f });
        // Armour plates, more with each few stages.
        for (var i = 0; i <= armour; i++)
            body.shapes.Add(new Shape { kind = ShapeKind.RoundedRectangle, size = new Vector2(0.5f, 0.3f), offset = new Vector2(-half + 0.6f + i * 0.75f, 0.78f), fill = Steel, shade = Steel.Shade(0.7f), outline = Palette.Outline, outlineWidth = 0.04f, roundness = 0.3f });
        body.shapes.Add(new Shape { kind = ShapeKind.RoundedRectangle, size = new Vector2(0.35f, 0.55f), offset = new Vector2(half + 0.05f, 0.75f), fill = Palette.Gold, shade = Palette.GoldDark, outline = Palette.Outline, outlineWidth = 0.04f, roundness = 0.4f });
        // Wheels along the chassis.
        var wheels = 2 + stageIndex / 3;
        for (var i = 0; i < wheels; i++)
        {
            var x = -half + 0.7f + i * (length - 1.4f) / (wheels - 1);
            body.shapes.Add(new Shape { kind = ShapeKind.Circle, size = new Vector2(0.85f, 0.85f), offset = new Vector2(x, 0.42f), fill = Tyre, outline = Palette.Outline, outlineWidth = 0.05f });
            body.shapes.Add(new Shape { kind = ShapeKind.Circle, size = new Vector2(0.36f, 0.36f), offset = new Vector2(x, 0.42f), fill = Steel, shade = Steel.Shade(0.7f) });
        }
        return body;
    }
}
