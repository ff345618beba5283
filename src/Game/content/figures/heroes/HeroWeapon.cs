using System.Numerics;

/// <summary>What the shooter animations need to know of a drawn weapon.</summary>
public sealed class HeroWeapon
{
    /// <summary>Seconds of one firing cycle.</summary>
    public float period = 0.4f;
    /// <summary>How far the arm kicks back at a shot, and how many degrees the barrel climbs.</summary>
    public float kick = 0.04f, climb = 10f;
    /// <summary>Size of the muzzle flash; 0 for weapons that fire none.</summary>
    public float flash = 1f;
    /// <summary>Where the barrel ends, in the gun bone's space.</summary>
    public Vector2 muzzle;
    /// <summary>Where spent shells leave; null for weapons that eject none.</summary>
    public Vector2? shellPort;
    /// <summary>Bones whose flash shows at a shot; the first is the "muzzle".</summary>
    public readonly List<string> flashBones = ["muzzle"];
    /// <summary>Parts that glow red when the weapon overheats.</summary>
    public readonly List<string> heated = [];
    /// <summary>Parts that drop out and come back on a reload (on the "mag" bone).</summary>
    public readonly List<string> magazine = [];
    /// <summary>Parts that fly off at the shot and come back (an axe, a bolt).</summary>
    public readonly List<string> thrown = [];
    /// <summary>The arm winds back and throws the weapon itself instead of pulling a trigger.</summary>
    public bool overarm;
}
