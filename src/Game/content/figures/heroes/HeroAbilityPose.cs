/// <summary>How a shooter moves when its ability fires, one per kind of ability.</summary>
public enum HeroAbilityPose
{
    /// <summary>A power-up: the hero springs and raises the gun, glowing (faster fire).</summary>
    Accelerate,
    /// <summary>A steady crouch and one heavy shot (aimed shell at the nearest enemy).</summary>
    Shot,
    /// <summary>The gun tilts up and lobs a shell (aimed at a point on the ground).</summary>
    Lob,
    /// <summary>A wave and a whistle calling a helper.</summary>
    Summon,
    /// <summary>A crouch and a leap off the roof into the field.</summary>
    Leap,
    /// <summary>A wrench raised and brought down on the vehicle.</summary>
    Repair,
}
