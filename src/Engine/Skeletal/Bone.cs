using System.Numerics;

namespace Engine.Skeletal;

/// <summary>
/// A bone of one skeleton instance. Its local pose is set by the setup pose and animations, and may be
/// changed from code after the animation is applied; <see cref="Skeleton.UpdateWorldTransforms"/> then
/// places it in the world.
/// </summary>
public sealed class Bone
{
    public readonly BoneData data;
    public readonly Bone? parent;
    public readonly Skeleton skeleton;
    public float x, y;
    /// <summary>Degrees, counter-clockwise, relative to the parent.</summary>
    public float rotation;
    public float scaleX = 1f, scaleY = 1f;
    internal Matrix3x2 _world = Matrix3x2.Identity;
    internal int _localStamp;
    internal readonly int _index;
    internal bool _aimed;
    internal Vector2 _aim;

    internal Bone(BoneData data, Bone? parent, Skeleton skeleton)
    {
        this.data = data;
        this.parent = parent;
        this.skeleton = skeleton;
        _index = data.index;
    }

    public string name => data.name;

    /// <summary>Local to world, as of the last world update.</summary>
    public Matrix3x2 world
    {
        get
        {
            skeleton.EnsurePosed();
            skeleton.Place(this);
            return _world;
        }
    }

    public Vector2 worldPosition => world.Translation;
    /// <summary>The world direction of the bone's x axis, in degrees counter-clockwise.</summary>
    public float worldRotation
    {
        get
        {
            var w = world;
            return MathF.Atan2(w.M12, w.M11) * (180f / MathF.PI);
        }
    }

    /// <summary>The bone's x axis in the world, of length 1.</summary>
    public Vector2 worldDirection
    {
        get
        {
            var w = world;
            var d = new Vector2(w.M11, w.M12);
            float len = d.Length();
            return len > 0f ? d / len : Vector2.UnitX;
        }
    }

    public Vector2 LocalToWorld(Vector2 local) => Vector2.Transform(local, world);

    /// <summary>True while <see cref="SetWorldDirection"/> holds the bone's direction.</summary>
    public bool hasWorldDirection => _aimed;

    /// <summary>
    /// Points the bone's x axis along a world direction from now on, whatever the animation and the
    /// parents' flips do, until <see cref="ClearWorldDirection"/>. The bone and its children are placed again at once.
    /// </summary>
    public void SetWorldDirection(Vector2 direction)
    {
        if (direction.LengthSquared() <= 0f) return;
        // The pose is taken now (its root is where the figure stands now); the bone itself is placed when read,
        // its turn then coming from the aim whatever the pose left in it.
        skeleton.EnsurePosed();
        _aimed = true;
        _aim = direction;
        skeleton.Replace(data.index);
    }

    public void ClearWorldDirection()
    {
        skeleton.EnsurePosed();
        // Placed with its aim first: the turn it leaves behind is the aimed one.
        skeleton.Place(this);
        _aimed = false;
        skeleton.Replace(data.index);
    }

    internal void UpdateWorldTransform(in Matrix3x2 parentWorld)
    {
        if (_aimed)
        {
            // The aim in the parent's space: undo the parent's linear part (rotation, scale, flips).
            var linear = parentWorld with { M31 = 0f, M32 = 0f };
            var u = Matrix3x2.Invert(linear, out var inverse) ? Vector2.TransformNormal(_aim, inverse) : _aim;
            if (scaleX < 0f) u = -u;
            rotation = MathF.Atan2(u.Y, u.X) * (180f / MathF.PI);
        }
        // Scale, then rotation, then translation, written out: the very products the three matrices give.
        var turn = Matrix3x2.CreateRotation(rotation * (MathF.PI / 180f));
        var local = new Matrix3x2(scaleX * turn.M11, scaleX * turn.M12, scaleY * turn.M21, scaleY * turn.M22, x, y);
        _world = local * parentWorld;
    }

    internal void SetToSetupPose()
    {
        x = data.x;
        y = data.y;
        rotation = data.rotation;
        scaleX = data.scaleX;
        scaleY = data.scaleY;
    }

    public override string ToString() => data.name;
}
