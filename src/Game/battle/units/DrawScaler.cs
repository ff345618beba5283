/*
 * Scale saves the transform's X scale and the renderer's sort order before overwriting both, and
 * OnDisable writes the saved values back only if Scale has run since the last restore.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;

/// <summary>Enlarges a unit and brings it to the front (an ability's big moment), undone when disabled.</summary>
public sealed class DrawScaler : Component
{
    public const int frontSortOrder = 10;

    internal float _scaledSize = 1f;
    internal Transform _scalableTransform;
    internal Renderer _sortingGroup;
    private float _originScale;
    private int _originSortOrder;
    private bool _scaleUsed;

    public void Scale()
    {
        // X stands for both axes: the restore writes it to X and Y, so the scale is expected to be
        // uniform.
        _originScale = _scalableTransform.localScale.X;
        _originSortOrder = _sortingGroup?.sortingOrder ?? 0;
        _scalableTransform.localScale = new Vector2(_scaledSize, _scaledSize);
        if (_sortingGroup != null) _sortingGroup.sortingOrder = frontSortOrder;
        _scaleUsed = true;
    }

    protected override void OnDisable()
    {
        if (!_scaleUsed) return;
        _scalableTransform.localScale = new Vector2(_originScale, _originScale);
        if (_sortingGroup != null) _sortingGroup.sortingOrder = _originSortOrder;
        _scaleUsed = false;
    }
}
