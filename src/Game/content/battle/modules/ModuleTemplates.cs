using System.Numerics;
using Engine;

/// <summary>
/// The weapon modules on the vehicle: the minigun fires continuously until it overheats, the cannon fires
/// one heavy shot and then recharges fully, the shield adds its health to the vehicle's.
/// </summary>
public static class ModuleTemplates
{
    /// <summary>The modules in the order of the vehicle's module places.</summary>
    public static readonly string[] order = [Key_Id.minigun, Key_Id.shield, Key_Id.cannon];

    private static readonly Dictionary<string, Template> _templates = new();

    public static Template For(string moduleId)
    {
        if (_templates.TryGetValue(moduleId, out var template)) return template;
        template = Recipe(moduleId).ToTemplate();
        _templates[moduleId] = template;
        return template;
    }

    public static ShooterRecipe Recipe(string moduleId)
    {
        if (moduleId == Key_Id.minigun) return new ShooterRecipe
        {
            name = "Module.minigun", figure = ModuleFigures.Minigun, stats = () => Data.GetStats(Key_Id.minigun),
            charge = ShooterRecipe.Charge.Gradual, bullet = BulletTemplates.Straight, deviation = 6f,
            muzzleFlash = BattleEffects.MuzzleFlash, heatBarPosition = new Vector2(0f, 1.3f), shotSound = GameSounds.minigun,
            // Up and in front, over the barrel and past the end of a cannon's barrel above.
            heatBarAside = new Vector2(1.05f, 1.5f),
        };
        if (moduleId == Key_Id.cannon) return new ShooterRecipe
        {
            name = "Module.cannon", figure = ModuleFigures.Cannon, stats = () => Data.GetStats(Key_Id.cannon),
            charge = ShooterRecipe.Charge.Moment, bullet = BulletTemplates.CannonShell,
            muzzleFlash = BattleEffects.MuzzleFlash, heatBarPosition = new Vector2(0f, 1.65f), shotSound = GameSounds.cannon,
        };
        if (moduleId == Key_Id.shield) return new ShooterRecipe
        {
            name = "Module.shield", figure = ModuleFigures.Shield, stats = () => Data.GetStats(Key_Id.shield), addsVehicleHealth = true,
        };
        throw new KeyNotFoundException($"\"{moduleId}\" is not a module: the modules are minigun, cannon and shield.");
    }

    /// <summary>Whether the module fires (and so heats up); the shield does not.</summary>
    public static bool Fires(string moduleId) => moduleId != Key_Id.shield;

    internal static void ResetStatics() => _templates.Clear();
}
