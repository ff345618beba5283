/*
 * Assembles one hero on foot as a ready game object; HeroTemplates.Melee runs it inside the
 * template it caches per hero. UnitTemplateBuilder supplies the root, stats and flipper, and the
 * actions are added between its StartActions and EndActions. A single detector links them: moving,
 * facing, striking and varying the attack distance all work from the same instance.
 */
using System.Numerics;
using Engine;
using State = Key_Animation.State;

/// <summary>
/// A hero fighting on foot for the player: rises where it is sent, walks at the nearest enemy, strikes it
/// and falls when beaten. Its numbers are the hero's on-foot stats.
/// </summary>
public static class HeroUnitBuilder
{
    private const float attackRange = 1f;
    private static readonly Vector2 body = new(0.8f, 1.3f);

    public static GameObject Build(string heroId)
    {
        var figure = HeroFigures.Melee(heroId);
        // The suffix keeps the on-foot numbers apart from the shooter's, which are read under the
        // plain hero id.
        var statsId = heroId + StatData.meleeSuffix;
        // The spawn state is needed: the activation action further down triggers on leaving
        // State.Spawn.
        var machine = UnitTemplateBuilder.Machine(figure, $"The on-foot figure of hero \"{heroId}\"", spawn: true, secondAttack: false,
            Key_Animation.Event.OnAttack, Key_Animation.Event.OnAbility);
        var b = new UnitTemplateBuilder("HeroUnit." + heroId, figure, machine, 22, mirrored: false, Team.Player, body.Y / 2f, body, statsId,
            new InsideArea_Detectable());
        var (root, unit, stats, flipper) = (b.root, b.unit, b.stats, b.flipper);

        var detector = b.Detector(new OneAttack_UnitDetector
        {
            _attackArea = new Area(root.transform, new Vector2(attackRange, 3f), new Vector2(attackRange / 2f, 0.5f)),
        });
        b.StartActions(Flipper.Side.Right);
        root.Add(new ActivateUnit_UnitAction { _support = b.support, _actionTrigger = ActionTrigger.OnExit(b.fsm, State.Spawn) });
        root.Add(new HorizontalMoveToDetectedUnit_UnitAction { _unit = unit, _detector = detector, _moveSpeed = b.moveSpeed, _flipper = flipper });
        root.Add(new LookToAttackedUnit_UnitAction { _unit = unit, _detector = detector, _flipper = flipper });
        root.Add(new MeleeAttack_UnitAction { _detector = detector, _stats = stats });
        root.Add(new RandomizeAttackDistance_UnitAction { _detector = detector });
        // The bar sits 0.5 above the body's height, at 1.3 + 0.5 = 1.8, so it follows a change of
        // body.
        b.EndActions(r => WorldBars.Add(r, "HealthBar", new Vector2(0f, body.Y + 0.5f), new Vector2(0.9f, 0.12f), Palette.Go));
        return root;
    }
}
