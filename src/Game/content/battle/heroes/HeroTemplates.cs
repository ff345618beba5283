using Engine;
using Engine.Skeletal;
using Kesh;
using State = Key_Animation.State;

/// <summary>
/// The heroes' templates: each hero's shooter on a vehicle slot (its gun, bullet and volley), its figure
/// resting on the training ground, and, for heroes that take the field, its form on foot.
/// </summary>
public static class HeroTemplates
{
    /// <summary>One hero's weapon: what it fires and how.</summary>
    /// <param name="floor">Aims at the ground ahead of the target; with an <paramref name="elevation"/> the shells are lobbed onto it.</param>
    private sealed record Weapon(Func<Template> bullet, int bullets = 1, float deviation = 0f, bool twoMuzzles = false, bool floor = false, float elevation = 0f);

    // A fixed table: read-only, so it never needs resetting.
    private static readonly System.Collections.ObjectModel.ReadOnlyDictionary<string, Weapon> _weapons = new Dictionary<string, Weapon>()
    {
        [Key_Id.simple_female] = new(() => BulletTemplates.Straight, deviation: 2f),
        [Key_Id.raider] = new(() => BulletTemplates.Straight, bullets: 3, deviation: 16f),
        [Key_Id.simple_male] = new(() => BulletTemplates.Straight, deviation: 3f),
        [Key_Id.cop] = new(() => BulletTemplates.Straight, deviation: 2f),
        [Key_Id.war_male] = new(() => BulletTemplates.Straight, deviation: 4f),
        [Key_Id.builder] = new(() => BulletTemplates.Straight, deviation: 3f),
        [Key_Id.warrior] = new(() => BulletTemplates.Straight),
        [Key_Id.uzi_man] = new(() => BulletTemplates.Straight, deviation: 8f, twoMuzzles: true),
        [Key_Id.lumber] = new(() => BulletTemplates.Straight),
        [Key_Id.sniper] = new(() => BulletTemplates.Sniper),
        [Key_Id.mechanic] = new(() => BulletTemplates.Straight, deviation: 3f),
        [Key_Id.sisters] = new(() => BulletTemplates.Straight, deviation: 4f, twoMuzzles: true),
        [Key_Id.daddy] = new(() => BulletTemplates.Grenade, floor: true, elevation: 35f),
        [Key_Id.ussr_girl] = new(() => BulletTemplates.Straight, deviation: 7f),
        [Key_Id.titan] = new(() => BulletTemplates.Explosive),
    }.AsReadOnly();

    private static readonly Dictionary<string, Template> _shooters = new(), _training = new(), _melee = new();

    public static IEnumerable<string> ids => _weapons.Keys;

    /// <summary>The hero's shooter on the vehicle with its ability; the heroes who mend the vehicle also add their health to it.</summary>
    public static Template Shooter(string heroId)
    {
        if (_shooters.TryGetValue(heroId, out var template)) return template;
        // The recipe reads the balance registry, so it is made when a copy is built.
        template = new Template("Hero." + heroId, () =>
        {
            var go = ShooterRecipe(heroId).Build();
            HeroAbilities.Attach(go, heroId);
            return go;
        });
        _shooters[heroId] = template;
        return template;
    }

    public static ShooterRecipe ShooterRecipe(string heroId)
    {
        if (!_weapons.TryGetValue(heroId, out var weapon))
            throw new KeyNotFoundException($"Hero \"{heroId}\" has no weapon settings; the heroes are: {string.Join(", ", _weapons.Keys)}.");
        return new ShooterRecipe
        {
            name = "Hero." + heroId,
            figure = () => HeroFigures.Shooter(heroId),
            stats = () => Data.GetStats(heroId),
            bullet = weapon.bullet(),
            bulletsQuantity = weapon.bullets,
            deviation = weapon.deviation,
            muzzles = weapon.twoMuzzles ? [global::ShooterRecipe.muzzleBone, "muzzle2"] : [global::ShooterRecipe.muzzleBone],
            floorTargeting = weapon.floor,
            shotSound = GameSounds.HeroShot(heroId),
            elevationAngle = weapon.elevation,
            addsVehicleHealth = Data.GetHeroInfo(heroId).abilityKind == HeroInfoData.AbilityKind.VehicleHeal,
        };
    }

    /// <summary>The hero resting on the training ground: the shooter's figure breathing in its idle.</summary>
    public static Template Training(string heroId)
    {
        if (_training.TryGetValue(heroId, out var template)) return template;
        template = new Template("Training." + heroId, () =>
        {
            var go = new GameObject("Training." + heroId);
            go.Add(new SkeletonAnimation { skeletonData = HeroFigures.Shooter(heroId), sortingOrder = global::ShooterRecipe.sortingOrder });
            var fsm = new SpineFSM();
            fsm._states.Add(new SpineFSM.State { name = State.Idle, animation = State.Idle });
            go.Add(fsm);
            return go;
        });
        _training[heroId] = template;
        return template;
    }

    /// <summary>The hero on foot (team Player): walks at the nearest enemy and strikes it; pooled.</summary>
    public static Template Melee(string heroId)
    {
        if (_melee.TryGetValue(heroId, out var template)) return template;
        template = new Template("HeroUnit." + heroId, () => HeroUnitBuilder.Build(heroId));
        _melee[heroId] = template;
        return template;
    }

    internal static void ResetStatics()
    {
        _shooters.Clear();
        _training.Clear();
        _melee.Clear();
    }
}
