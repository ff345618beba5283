using System.Numerics;
using Engine.Drawing;

namespace Engine.Skeletal;

/// <summary>
/// An animated skeleton on an object: advances its animation state by the frame's scaled time times
/// <see cref="timeScale"/>, poses the skeleton and draws its parts at the object's transform.
/// </summary>
public sealed class SkeletonAnimation : Renderer
{
    public SkeletonData skeletonData;
    /// <summary>Skin worn from initialisation; empty for the default look.</summary>
    public string initialSkin;
    /// <summary>Speed of this figure's animations, on top of the global time scale.</summary>
    public float timeScale = 1f;
    public MaskInteraction maskInteraction;

    private Skeleton _skeleton;
    // Posing waits until someone looks at the bones or the figure is drawn: most figures of a fight are
    // never asked for a bone between two frames, and a headless run draws nothing.
    private bool _poseDirty;

    /// <summary>The skeleton, posed for the animation as it stands now.</summary>
    public Skeleton skeleton
    {
        get
        {
            if (_poseDirty) Pose();
            return _skeleton;
        }
    }

    public AnimationState state { get; private set; }
    public bool valid => _skeleton != null;

    /// <summary>Makes the skeleton and its animation state; again only when <paramref name="overwrite"/> says so.</summary>
    public void Initialize(bool overwrite = false)
    {
        if (valid && !overwrite) return;
        if (skeletonData == null)
            throw new InvalidOperationException((gameObject == null ? "" : gameObject.path + ": ") + "the skeleton animation has no skeleton to play.");
        _skeleton = new Skeleton(skeletonData);
        if (!string.IsNullOrEmpty(initialSkin)) _skeleton.SetSkin(initialSkin);
        state = new AnimationState(skeletonData);
        Pose();
    }

    protected internal override void Awake() => Initialize();

    protected internal override void Update()
    {
        if (!valid) return;
        state.Update(Time.deltaTime * timeScale);
        _poseDirty = true;
    }

    public override void Collect(DrawList list) => CollectDrawing(list, transform.worldMatrix, sortingOrder, color, fillColor, fillPhase);

    /// <summary>
    /// Adds the skeleton's parts placed under <paramref name="world"/>. Bones are placed again first, so
    /// aims set after this frame's update are drawn.
    /// </summary>
    public void CollectDrawing(DrawList list, Matrix3x2 world, int sortingOrder, Color tint, Color fillColor, float fillPhase)
    {
        if (!valid || maskInteraction == MaskInteraction.VisibleInsideMask) return;
        if (_poseDirty)
        {
            state.Apply(_skeleton);
            _poseDirty = false;
        }
        _skeleton.UpdateWorldTransforms(world);
        _skeleton.AddDrawing(list, sortingOrder, tint, fillColor, fillPhase);
    }

    private void Pose()
    {
        _poseDirty = false;
        state.Apply(_skeleton);
        _skeleton.UpdateWorldTransforms(gameObject == null ? Matrix3x2.Identity : transform.worldMatrix);
    }
}
