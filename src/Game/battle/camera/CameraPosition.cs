using System.Numerics;
using Engine;

/// <summary>A named place the camera glides to; its name is its key.</summary>
public sealed class CameraPosition : Component
{
    public enum Anchor { Left = 0, Right = 1, Center = 2 }

    internal float _scale = 5f;
    internal Anchor _anchor = Anchor.Center;

    public string key => gameObject.name;
    public Vector2 position => transform.position;
    public float scale => _scale;
    public Anchor anchor => _anchor;
}
