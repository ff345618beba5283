using Engine;
using Engine.Skeletal;

/// <summary>
/// What the roof shooter's rig and the on-foot rig share: the pen, the hero's colours, the body's
/// proportions and the parts drawn the same way on both (legs, torso, face, back arm). Each rig sets
/// its own proportions and the few sizes where the two cuts differ.
/// </summary>
public abstract class HeroRig<TRig> where TRig : HeroRig<TRig>
{
    public readonly FigureBuilder pen;
    public readonly HeroLook look;

    public float legLength, legWidth, hipSpread;
    public float torsoWidth, torsoHeight;
    public float headSize;
    public float armLength, armWidth, handSize;

    /// <summary>Extra keys a figure adds to a state for its own bones and parts.</summary>
    public Action<string, AnimationBuilder> extra;

    // Shoe: offset forward and down from the ankle, growth past the leg's width, height.
    private readonly float _shoeX, _shoeY, _shoeGrow, _shoeHeight;
    private readonly float _beltY, _beltHeight;
    // Mouth width as a share of the head.
    private readonly float _mouthWidth;
    private readonly bool _brow;

    protected HeroRig(FigureBuilder pen, HeroLook look, (float x, float y, float grow, float height) shoe,
        (float y, float height) belt, float mouthWidth, bool brow)
    {
        this.pen = pen;
        this.look = look;
        (_shoeX, _shoeY, _shoeGrow, _shoeHeight) = shoe;
        (_beltY, _beltHeight) = belt;
        _mouthWidth = mouthWidth;
        _brow = brow;
    }

    private TRig Self => (TRig)this;

    public TRig Legs(Color? pants = null, Color? shoes = null)
    {
        foreach (var leg in new[] { "legB", "legF" })
        {
            var dim = leg == "legB" ? 0.85f : 1f;
            pen.Box(leg + "Pants", leg, 0f, -legLength / 2f + 0.02f, legWidth, legLength + 0.03f, (pants ?? look.pants).Shade(dim), round: 0.35f)
                .Box(leg + "Shoe", leg, _shoeX, -legLength + _shoeY, legWidth + _shoeGrow, _shoeHeight, (shoes ?? look.shoes).Shade(dim), round: 0.5f);
        }
        return Self;
    }

    public TRig Torso(Color? shirt = null)
    {
        pen.Box("torso", "body", 0f, torsoHeight / 2f, torsoWidth, torsoHeight + 0.02f, shirt ?? look.shirt, round: 0.42f)
            .Box("belt", "body", 0f, _beltY, torsoWidth + 0.01f, _beltHeight, look.belt, round: 0.35f);
        return Self;
    }

    /// <summary>Ear, face, eyes, nose, mouth and a blush; hair and hats go on the "head" bone after it.</summary>
    public TRig Head(bool mouth = true)
    {
        var h = headSize;
        pen.Circle("ear", "head", -h * 0.12f, -h * 0.02f, h * 0.24f, look.skin)
            .Circle("face", "head", 0f, 0f, h, look.skin, tone: 0.9f)
            .Spot("cheek", "head", h * 0.34f, -h * 0.16f, h * 0.17f, h * 0.1f, look.cheek)
            .Spot("eyeB", "eyes", -h * 0.12f, 0f, h * 0.1f, h * 0.17f, look.eye)
            .Spot("eyeF", "eyes", h * 0.1f, 0f, h * 0.11f, h * 0.18f, look.eye)
            .Spot("shineB", "eyes", -h * 0.1f, h * 0.04f, h * 0.04f, h * 0.05f, Color.white)
            .Spot("shineF", "eyes", h * 0.12f, h * 0.04f, h * 0.045f, h * 0.055f, Color.white);
        if (_brow) pen.FlatBox("brow", "eyes", 0f, h * 0.14f, h * 0.34f, h * 0.05f, look.hair, 0.5f);
        pen.Oval("nose", "head", h * 0.5f, -h * 0.06f, h * 0.15f, h * 0.13f, look.skin.Shade(0.95f));
        if (mouth) pen.FlatBox("mouth", "head", h * 0.3f, -h * 0.26f, h * _mouthWidth, h * 0.05f, look.eye.WithAlpha(0.85f), 0.5f);
        return Self;
    }

    /// <summary>The free arm's sleeve and hand on <paramref name="bone"/>, in the given sleeve colour.</summary>
    protected TRig BackArm(string bone, Color sleeve)
    {
        pen.Box("backSleeve", bone, armLength * 0.45f, 0f, armLength + 0.03f, armWidth, sleeve)
            .Circle("backHand", bone, armLength, 0f, handSize, look.skin.Shade(0.92f));
        return Self;
    }
}
