using System.Numerics;

namespace Engine.Drawing;

/// <summary>A shape's outline and triangles in its own space, with what it was made from, so a change is seen.</summary>
public sealed class ShapeMesh
{
    public Vector2[] points = [];
    public int[] triangles = [];
    /// <summary>Corners of <see cref="triangles"/> (its length), kept beside the rest so drawing a fan need not touch them.</summary>
    public int corners;
    /// <summary>The triangles fan out from the first point over all points: (0, 1, 2), (0, 2, 3) and so on.</summary>
    public bool fan;
    /// <summary>The outline pushed out by <see cref="expandedBy"/>, once asked for.</summary>
    public Vector2[]? expanded;
    public float expandedBy = float.NaN;
    /// <summary>Corners of the box around <see cref="points"/>.</summary>
    public Vector2 min, max;
    /// <summary>Each point's height as a share from the top (0) to the bottom (1): how much of a lower shade it takes.</summary>
    public float[] shadeWeights = [];
    public ShapeKind kind;
    public Vector2 size, offset;
    public float roundness;
    public Vector2[]? sourcePoints;
    /// <summary>Segments of a full turn its curves were made with (0 for shapes without curves).</summary>
    public int segments;
    /// <summary>The same shape made with another number of segments (drawn at another size), if any.</summary>
    public ShapeMesh? coarser;
    /// <summary>Whatever the program keeps to draw this mesh fast (its points' shaded colours); not part of the mesh.</summary>
    public object? renderCache;
    // The last scale this mesh was the answer for, so a shape drawn at one size finds its mesh at once.
    internal float _lastPixelsPerUnit = float.NaN;
    // The shape's first mesh, which the others made for it hang from (coarser).
    internal ShapeMesh? _first;
}
