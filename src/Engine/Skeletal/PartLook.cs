using Engine.Drawing;

namespace Engine.Skeletal;

/// <summary>
/// What one part of a skeleton shows now. A skeleton keeps its parts' looks side by side, so drawing reads one
/// small array rather than an object per part.
/// </summary>
internal struct PartLook
{
    public Shape? attachment;
    public Color color;
    public int bone;
    public bool visible;
    // Set by any write since the part last took its setup look: only such parts need it again at the next pose.
    public bool changed;
}
