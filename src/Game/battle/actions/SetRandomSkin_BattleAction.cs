using Engine;
using Engine.Skeletal;

/// <summary>Dresses the figure in one of its skins, picked once per object.</summary>
public sealed class SetRandomSkin_BattleAction : Component
{
    internal SkeletonAnimation _skeleton;
    internal List<string> _skinNames = new();
    private bool _activated;

    protected override void OnEnable()
    {
        if (_activated || _skinNames.Count == 0) return;
        _activated = true;
        _skeleton.Initialize(false);
        _skeleton.skeleton.SetSkin(_skinNames[Rng.Range(0, _skinNames.Count)]);
    }
}
