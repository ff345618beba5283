using Engine;
using Engine.Drawing;

/// <summary>How a hero is shown and built: its figures on the vehicle and the training ground, and the page's
/// description of its shooter form and, for heroes that fight on foot, of that form.</summary>
public sealed class HeroInfoData
{
    public enum AttackRate { Low = 0, Medium = 1, High = 2 }

    /// <summary>The special ability the hero's shooter carries.</summary>
    public enum AbilityKind { AccelerateShooting = 0, CreateBullet = 1, Shot = 2, SelfSpawn = 3, SpawnUnit = 4, VehicleHeal = 5 }

    public sealed class StatBlock
    {
        public Template icon;
        public string nameTranslationKey;
        public string descriptionTranslationKey;
        public Sprite abilityIcon;
        public AttackRate attackRate;
        /// <summary>The stat rows shown on the hero page, in order.</summary>
        public List<Template> stats = [];

        public string attackRateTranslationKey => attackRate switch
        {
            AttackRate.Low => "attack_rate_low",
            AttackRate.Medium => "attack_rate_medium",
            AttackRate.High => "attack_rate_high",
            _ => string.Empty,
        };
    }

    internal Id _id;
    internal Template _heroPrefab;
    internal Template _trainingPrefab;
    internal AbilityKind _abilityKind;
    internal StatBlock _shooterBlock = new();
    internal bool _hasUnit;
    internal StatBlock _unitBlock = new();

    public string id => _id.value;
    public Template heroPrefab => _heroPrefab;
    public Template trainingPrefab => _trainingPrefab;
    public AbilityKind abilityKind => _abilityKind;
    public StatBlock shooterBlock => _shooterBlock;
    public bool hasUnit => _hasUnit;
    /// <summary>Meaningful only when <see cref="hasUnit"/>.</summary>
    public StatBlock unitBlock => _unitBlock;
}
