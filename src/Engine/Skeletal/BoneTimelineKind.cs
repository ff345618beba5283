namespace Engine.Skeletal;

public enum BoneTimelineKind
{
    /// <summary>Degrees added to the setup rotation.</summary>
    Rotate,
    /// <summary>An offset added to the setup position.</summary>
    Translate,
    /// <summary>Factors multiplied into the setup scale.</summary>
    Scale,
}
