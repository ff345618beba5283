/*
 * Assembles the vehicle object of a stage: the fighting unit, its animated body, its modules and
 * its hero slots. Template caches one template per stage, and Build runs when that template makes
 * an object. Build sets up the unit first, passes it to VehicleFight for the health bar and
 * modules, then gives each slot a part in the world and a control on the vehicle's own canvas.
 * Both parts refer to the same VehicleHeroSlot, which ties a press on the control to a place on
 * the deck.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Skeletal;
using Engine.UI;
using Kesh;

/// <summary>
/// The vehicle's stage templates: the truck figure of the stage, the unit with its health and defeat, its
/// hero slots on the decks (objects named by their slot number), the slot highlights, and the slot
/// controls over them.
/// </summary>
public static class VehicleStages
{
    public const int stagesCount = VehicleFigures.StageCount;

    /// <summary>
    /// Indexed by stage alone: the slot and module counts of the first call for a stage are
    /// captured in its template and stay in force until ResetStatics, whatever later calls pass.
    /// </summary>
    private static readonly Template[] _templates = new Template[stagesCount];

    /// <summary>The template of a stage, made once so the pool and the creator see one object per stage.</summary>
    public static Template Template(int stageIndex, int heroSlots, int modules) =>
        _templates[stageIndex] ??= new Template("Vehicle_" + (stageIndex + 1), () => Build(stageIndex, heroSlots, modules));

    internal static void ResetStatics() => Array.Clear(_templates);

    private static GameObject Build(int stageIndex, int heroSlots, int modules)
    {
        var layout = VehicleFigures.Layout(stageIndex);
        var positions = VehicleFigures.SlotPositions(stageIndex);
        // Checked before anything is built, because the slot loop below reads positions[i] up to
        // heroSlots: too few positions would run off the array, too many would leave places
        // unused.
        if (positions.Length != heroSlots)
            throw new InvalidOperationException($"Vehicle stage {stageIndex + 1} carries {heroSlots} hero slots in the balance data but its figure has {positions.Length}.");
        var root = new GameObject("Vehicle");
        var stats = new Unit_Stats { _data = Data.GetStats(Key_Id.vehicle) };
        var detectable = new Wide_Detectable();
        // Sets the hit area, the pivot at its middle and the base for the health bar. With an
        // upper deck it is measured from there (a deck at 2 gives 2.9), otherwise from the cab
        // top.
        var height = layout.upperSlots > 0 ? layout.upperDeckY + 0.9f : layout.cabTop + 0.2f;
        var vehicle = new Vehicle
        {
            _team = Team.Player,
            _heroSlotsQuantity = heroSlots,
            _modulesQuantity = modules,
            _detectable = detectable,
            _bulletCollider = new Area(root.transform, new Vector2(layout.length, height), new Vector2(0f, height / 2f)),
        };
        detectable._unit = vehicle;
        root.Add(vehicle);
        root.Add(stats);
        root.Add(new UnitSounds { _unit = vehicle, _hit = GameSounds.vehicleHit, _secondLife = GameSounds.vehicleSecondLife });
        root.Add(detectable);
        root.Add(new SetBattleStartHealth_UnitAction { _unit = vehicle, _stats = stats });
        root.Add(new DefeatDeath_UnitAction { _unit = vehicle });

        var figure = VehicleFigures.Stage(stageIndex);
        var body = root.Child("Body", new SkeletonAnimation { skeletonData = figure, sortingOrder = 1 });
        var machine = new SpineFSM();
        machine._states.Add(new SpineFSM.State { name = Key_Animation.State.Idle, animation = Key_Animation.State.Idle, loop = true });
        body.Add(machine);
        vehicle._pivot = root.Child("Pivot").At(0f, height / 2f).transform;
        VehicleFight.Equip(root, vehicle, stageIndex, modules, height);

        var slots = root.Child("Slots");
        var interfaceRoot = root.Child("Interface", new Canvas { sortingOrder = -5 });
        vehicle._interface = interfaceRoot;
        for (var i = 0; i < heroSlots; i++)
        {
            // The zero-based index becomes the object's name, and the control reuses it, so slot 0
            // gets a control called "Slot0".
            var slotObject = slots.Child(i.ToString(System.Globalization.CultureInfo.InvariantCulture)).At(positions[i].X, positions[i].Y);
            var slot = slotObject.Add(new VehicleHeroSlot());
            BuildSlot(slotObject, slot);
            BuildSlotControl(interfaceRoot, slot);
        }
        return root;
    }

    /// <summary>
    /// The two ellipses cover the same spot and differ in colour. Order 2 lays them over the truck
    /// body, which has 1, and under a seated hero figure, which has 4.
    /// </summary>
    private static void BuildSlot(GameObject slotObject, VehicleHeroSlot slot)
    {
        var put = slotObject.Child("PutShine", new ShapeRenderer(
            new Shape { kind = ShapeKind.Ellipse, size = new Vector2(1.15f, 0.42f), offset = new Vector2(0f, -0.05f), fill = Palette.Go.WithAlpha(0.55f), outline = Palette.GoDark, outlineWidth = 0.05f })
        { sortingOrder = 2 });
        var info = slotObject.Child("InfoShine", new ShapeRenderer(
            new Shape { kind = ShapeKind.Ellipse, size = new Vector2(1.15f, 0.42f), offset = new Vector2(0f, -0.05f), fill = Palette.Gold.WithAlpha(0.55f), outline = Palette.GoldDark, outlineWidth = 0.05f })
        { sortingOrder = 2 });
        slotObject.Add(new VehicleSlotShine_Info { _slot = slot, _putShine = put, _infoShine = info });
        slotObject.Child("Hero", new HeroOnVehicleSlot_Info { _slot = slot });
    }

    private static void BuildSlotControl(GameObject interfaceRoot, VehicleHeroSlot slot)
    {
        var box = Ui.Box(interfaceRoot, "Slot" + slot.gameObject.name, Vector2.Zero, Vector2.Zero, new Vector2(120, 150));
        // The box is on the canvas while the slot is in the world, so the anchor ties it to the
        // slot's transform, aiming 0.55 above the slot's origin.
        box.Add(new ScreenAnchor { _target = slot.transform, _worldOffset = new Vector2(0f, 0.55f) });
        // An invisible hit area over the hero: the highlight in the world shows the state.
        var image = box.Add(new Image { color = Color.clear });
        box.Add(new Button { targetGraphic = image });
        box.Add(new HeroSlotPutOrInfo_Button { _slot = slot });

        var badge = Ui.Box(box, "Level", new Vector2(0.5f, 0f), new Vector2(0f, -14f), new Vector2(88, 40));
        badge.Panel(Palette.Panel, 14f, Palette.Night, 3f);
        var level = Ui.FillLabel(badge, "Text", "", 26);
        level.wrap = false;
        level.minFontSize = 16f;
        level.gameObject.Add(new Level_Info { _id = slot, _prefixKey = "level_short" });
        // Added to the box and not to the badge it is given, so it does not depend on the badge
        // being active.
        box.Add(new ShowVehicleSlotLevel_Info { _slot = slot, _levelObject = badge });
    }
}
