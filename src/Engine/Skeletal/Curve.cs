namespace Engine.Skeletal;

/// <summary>How a keyed value moves from one key to the next.</summary>
public enum Curve
{
    Linear,
    /// <summary>Holds the key's value until the next key.</summary>
    Stepped,
    /// <summary>Eases in and out between the two keys.</summary>
    Smooth,
}
