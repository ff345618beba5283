using System.Numerics;
using Engine.Drawing;

namespace Engine.Skeletal;

/// <summary>
/// An animated skeleton on an object: advances its animation state by the frame's scaled time times
/// <see cref="timeScale"/>, poses the skeleton and draws its parts at the object's transform.
/// </summary>
public sealed class SkeletonAnimation : Renderer
{
    public SkeletonData? skeletonData;
    private Func<Matrix3x2>? _root;
    /// <summary>Skin worn from initialisation; empty for the default look.</summary>
    public string? initialSkin;
    /// <summary>Speed of this figure's animations, on top of the global time scale.</summary>
    public float timeScale = 1f;
    private MaskInteraction _maskInteraction;
    private int _hiddenBefore = int.MinValue;

    /// <summary>How the figure is drawn against masks; reads as inside a mask while hidden by <see cref="HideBefore"/>.</summary>
    public MaskInteraction maskInteraction
    {
        get => Time.frameCount < _hiddenBefore ? MaskInteraction.VisibleInsideMask : _maskInteraction;
        set
        {
            _maskInteraction = value;
            _hiddenBefore = int.MinValue;
        }
    }

    public Skeleton? skeleton { get; private set; }
    public AnimationState? state { get; private set; }
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(skeleton), nameof(state))]
    public bool valid => skeleton != null;

    /// <summary>Makes the skeleton and its animation state; again only when <paramref name="overwrite"/> says so.</summary>
    public void Initialize(bool overwrite = false)
    {
        if (valid && !overwrite) return;
        if (skeletonData == null)
            throw new InvalidOperationException((gameObject == null ? "" : gameObject.path + ": ") + "the skeleton animation has no skeleton to play.");
        skeleton = new Skeleton(skeletonData);
        if (!string.IsNullOrEmpty(initialSkin)) skeleton.SetSkin(initialSkin);
        state = new AnimationState(skeletonData);
        Pose();
    }

    /// <summary>
    /// Draws the figure only inside a mask (so not at all) until frame <paramref name="frame"/> begins, and
    /// normally from then on: nothing has to come back to show it.
    /// </summary>
    public void HideBefore(int frame)
    {
        _maskInteraction = MaskInteraction.None;
        _hiddenBefore = frame;
    }

    protected internal override void Awake() => Initialize();

    protected internal override void Update()
    {
        if (!valid) return;
        state.Update(Time.deltaTime * timeScale);
        skeleton.RequestPose(state, _root ??= Root);
    }

    public override void Collect(DrawList list) => CollectDrawing(list, transform.worldMatrix, sortingOrder, color, fillColor, fillPhase);

    /// <summary>
    /// Adds the skeleton's parts placed under <paramref name="world"/>. Bones are placed again first, so
    /// aims set after this frame's update are drawn; nothing is done for a figure wholly outside the list's view.
    /// </summary>
    public void CollectDrawing(DrawList list, Matrix3x2 world, int sortingOrder, Color tint, Color fillColor, float fillPhase)
    {
        if (!valid || maskInteraction == MaskInteraction.VisibleInsideMask) return;
        // A figure that cannot reach into the view is not posed for it: nothing it would draw shows.
        if (!skeleton.data.reach.MayShow(world, skeleton.skin, list)) return;
        // Placed under the drawing's root at once: a pending pose takes that root rather than asking for its own.
        skeleton.EnsurePosed(world);
        skeleton.UpdateWorldTransforms(world);
        skeleton.AddDrawing(list, sortingOrder, tint, fillColor, fillPhase);
    }

    private void Pose()
    {
        if (!valid) return;
        state.Apply(skeleton);
        skeleton.UpdateWorldTransforms(Root());
    }

    private Matrix3x2 Root() => gameObject == null ? Matrix3x2.Identity : transform.worldMatrix;
}
