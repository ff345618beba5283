using Engine.Drawing;

namespace Engine.Skeletal;

/// <summary>Says which parts a skin changes; used inside <see cref="SkeletonBuilder.Skin"/>.</summary>
public sealed class SkinBuilder
{
    internal readonly List<(string part, Shape shape)> _attachments = [];
    internal readonly List<(string part, Color color)> _colors = [];

    /// <summary>The part shows this shape under the skin; null hides it.</summary>
    public SkinBuilder Attachment(string part, Shape shape)
    {
        _attachments.Add((part, shape));
        return this;
    }

    public SkinBuilder Color(string part, Color color)
    {
        _colors.Add((part, color));
        return this;
    }
}
