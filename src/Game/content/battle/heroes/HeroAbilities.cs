/*
 * Gives a finished shooter its special ability, combining two sources: the balance data decides
 * the kind, and the table here supplies bullet, launch angle and aim. Attach looks up both, builds
 * the matching ShooterAbility from components already on the shooter, then adds aim settings, the
 * ability, its animation state and, for accelerated fire, the glow. The shooter must therefore
 * have its state machine, stats, detector and muzzle before the call. Where the two sources
 * disagree, such as a firing kind without a bullet, Attach throws instead of returning a
 * half-configured ability.
 */
using Engine;
using Kesh;
using State = Key_Animation.State;
using Trigger = Key_Animation.Trigger;
using Type = SpineFSM.Transition.Type;
using Kind = HeroInfoData.AbilityKind;
using AutoplayTarget = AbilityTargeting.AutoplayTarget;

/// <summary>
/// Puts each hero's ability on its shooter: the kind the balance data names, with the hero's special bullet,
/// its launch angle, its unit on foot and, for aimed abilities, the range and colour of the aim.
/// </summary>
public static class HeroAbilities
{
    /// <summary>What a hero's ability fires or calls; <see cref="aim"/> is set for the aimed ones.</summary>
    private sealed record Settings(Func<Template> bullet = null, float elevation = 0f, Aim aim = null, bool momental = false);

    /// <summary>
    /// The distances and the colour are copied into AbilityTargeting.Params by Attach; war_male,
    /// for example, may aim from 3 to 12 with an orange limiter.
    /// </summary>
    private sealed record Aim(AutoplayTarget autoplay, float min, float max, Color color);

    // A fixed table: read-only, so it never needs resetting.
    private static readonly System.Collections.ObjectModel.ReadOnlyDictionary<string, Settings> _settings = new Dictionary<string, Settings>()
    {
        [Key_Id.simple_female] = new(() => BulletTemplates.Sniper),
        [Key_Id.raider] = new(() => BulletTemplates.Cluster(Key_Id.raider), elevation: 30f),
        [Key_Id.simple_male] = new(),
        [Key_Id.cop] = new(),
        [Key_Id.war_male] = new(() => BulletTemplates.Cluster(Key_Id.war_male), elevation: 55f,
            aim: new(AutoplayTarget.Random, 3f, 12f, Color.Bytes(255, 150, 40))),
        [Key_Id.builder] = new(),
        [Key_Id.warrior] = new(),
        [Key_Id.uzi_man] = new(() => BulletTemplates.Through),
        [Key_Id.lumber] = new(),
        [Key_Id.sniper] = new(() => BulletTemplates.Through),
        [Key_Id.mechanic] = new(),
        [Key_Id.sisters] = new(),
        [Key_Id.daddy] = new(() => BulletTemplates.Cluster(Key_Id.daddy), elevation: 60f,
            aim: new(AutoplayTarget.NearestEnemy, 3f, 14f, Color.Bytes(120, 220, 80))),
        [Key_Id.ussr_girl] = new(() => BulletTemplates.Explosive),
        [Key_Id.titan] = new(),
    }.AsReadOnly();

    /// <summary>Adds the ability of <paramref name="heroId"/> and its "Ability" pose to a built shooter.</summary>
    public static ShooterAbility Attach(GameObject shooter, string heroId)
    {
        // Heroes whose ability needs no extra settings still have an empty row, so a missing row
        // means an unknown hero and the message lists the known ones.
        if (!_settings.TryGetValue(heroId, out var settings))
            throw new KeyNotFoundException($"Hero \"{heroId}\" has no ability settings; the heroes with one are: {string.Join(", ", _settings.Keys)}.");
        var kind = Data.GetHeroInfo(heroId).abilityKind;
        var fsm = shooter.GetComponent<SpineFSM>();
        var stats = shooter.GetComponent<Shooter_Stats>();
        // Just the chosen arm runs, so Bullet and Muzzle make their checks for the kinds that use
        // them. A hero with an empty row can heal the vehicle or call a unit, but throws here if
        // the balance data gives it AccelerateShooting, CreateBullet or Shot.
        ShooterAbility ability = kind switch
        {
            Kind.AccelerateShooting => new AccelerateShooting_ShooterAbility
            {
                _shotAction = shooter.GetComponent<Shot_ShooterAction>(), _abilityBullet = Bullet(settings, heroId), _spineFSM = fsm,
            },
            Kind.CreateBullet => new CreateBullet_ShooterAbility
            {
                _detector = shooter.GetComponent<ShooterDetector>(), _shotPosition = Muzzle(shooter), _bulletPrefab = Bullet(settings, heroId),
                _elevationAngle = settings.elevation,
            },
            Kind.Shot => new Shot_ShooterAbility
            {
                _detector = shooter.GetComponent<ShooterDetector>(), _shotPosition = Muzzle(shooter), _bulletPrefab = Bullet(settings, heroId),
                _directionBone = shooter.GetComponent<DirectionBone>(), _targeting = shooter.GetComponent<Targeting_ShooterAction>(),
                _elevationAngle = settings.elevation,
            },
            Kind.SelfSpawn => new SelfSpawn_ShooterAbility { _spineFSM = fsm, _unitPrefab = HeroTemplates.Melee(heroId) },
            Kind.SpawnUnit => new SpawnUnit_ShooterAbility { _spineFSM = fsm, _unitPrefab = HeroTemplates.Melee(heroId), _momentalUse = settings.momental },
            Kind.VehicleHeal => new VehicleHeal_ShooterAbility(),
            _ => throw new InvalidOperationException($"Hero \"{heroId}\" has an unknown ability kind {kind}."),
        };
        // Stats are common to all kinds, so they are set once here rather than in every arm, and
        // before the ability joins the shooter.
        ability._stats = stats;
        // Aim settings are attached whenever the row has them, but they are mandatory for
        // CreateBullet alone. The raider's row has an angle of 30 and no aim, so it would throw if
        // the balance data named that kind. The check precedes adding the ability, so a refused
        // shooter gets no ability, pose or glow.
        if (settings.aim is { } aim)
            shooter.Add(new TargetingParams
            {
                _params = new AbilityTargeting.Params
                {
                    autoplayTarget = aim.autoplay, minDistance = aim.min, maxDistance = aim.max, aim = AbilityAiming.Marker, limiterColor = aim.color,
                },
            });
        else if (kind == Kind.CreateBullet)
            throw new InvalidOperationException($"Hero \"{heroId}\" fires an aimed shell but has no aim settings.");
        shooter.Add(ability);
        // The pose extends the shooter's existing machine, so Attach is meant to run once per
        // shooter; a second call would add another ability and register the state and its
        // transitions again.
        AddPose(fsm, kind);
        if (kind == Kind.AccelerateShooting) AbilityGlow.Add(shooter, ability, Color.Bytes(255, 200, 80));
        return ability;
    }

    /// <summary>The "Ability" state, entered from any state; a hero who leaves the vehicle stays in it until "To Return".</summary>
    private static void AddPose(SpineFSM fsm, Kind kind)
    {
        // Both sides of the translation are the same name, so the animation's OnAbility event is
        // passed on under its own name.
        fsm._eventTranslations.Add(new SpineFSM.EventNameTranslation(Key_Animation.Event.OnAbility, Key_Animation.Event.OnAbility));
        fsm._states.Add(new SpineFSM.State { name = State.Ability, animation = State.Ability, loop = false });
        fsm._transitions.Add(new SpineFSM.Transition { triggerName = Trigger.ToAbility, type = Type.FromAny, toStateName = State.Ability });
        // Exactly one way back to Idle is registered. SelfSpawn has no triggerless exit, since the
        // hero is away for as long as its unit is on foot, and it needs ToReturn to be fired; the
        // other kinds leave the pose without a trigger.
        if (kind == Kind.SelfSpawn)
            fsm._transitions.Add(new SpineFSM.Transition { triggerName = Trigger.ToReturn, type = Type.FromAny, toStateName = State.Idle });
        else
            fsm._transitions.Add(new SpineFSM.Transition { type = Type.WithoutTrigger, fromStateName = State.Ability, toStateName = State.Idle });
    }

    /// <summary>
    /// The table stores factories, so a bullet's template is requested when an ability is attached
    /// and not when the table is created. That also means a template rebuilt after
    /// BulletTemplates.ResetStatics is picked up by the next call. The exception covers both a row
    /// without a factory and a factory that returns null.
    /// </summary>
    private static Template Bullet(Settings settings, string heroId) =>
        settings.bullet?.Invoke() ?? throw new InvalidOperationException($"Hero \"{heroId}\" has an ability that fires, but no ability bullet.");

    /// <summary>
    /// Finds the muzzle by the name ShooterRecipe defines, so the shooter's muzzle child has to
    /// exist already; failing here names the shooter, where a null position would surface only at
    /// the first shot.
    /// </summary>
    private static Transform Muzzle(GameObject shooter) =>
        shooter.Find(ShooterRecipe.muzzleBone)?.transform
        ?? throw new InvalidOperationException(shooter.name + " has no \"" + ShooterRecipe.muzzleBone + "\" point to fire its ability from.");
}
