using System.Numerics;
using Engine;
using Engine.Drawing;

/// <summary>
/// The battle aids' pictures that the store does not paint, in the ability icons' style: double speed switched
/// off (two grey chevrons; switched on it is the store's picture), the health booster (a shield with a plus)
/// and the repair (a wrench on an orange coin). Autoplay uses the store's picture.
/// </summary>
public static class AidIcons
{
    private static Sprite _speedOff, _health, _repair;

    public static Sprite SpeedOff => _speedOff ??= AbilityIcons.Paint("aid_speed_off", p => Chevrons(p, Color.Bytes(200, 204, 214), Color.Bytes(120, 126, 140)));
    public static Sprite HealthBooster => _health ??= AbilityIcons.Paint("aid_health", ShieldAt);
    public static Sprite Repair => _repair ??= AbilityIcons.Paint("aid_repair", RepairAt);

    internal static void ResetStatics() => _speedOff = _health = _repair = null;

    private static Color Chevrons(Vector2 p, Color light, Color dark)
    {
        Vector2[] first = [new(-0.8f, 0.6f), new(-0.4f, 0.6f), new(0.08f, 0f), new(-0.4f, -0.6f), new(-0.8f, -0.6f), new(-0.32f, 0f)];
        var a = AbilityIcons.Filled(first, p, light, dark);
        if (a.a > 0f) return a;
        Vector2[] second = [new(-0.12f, 0.6f), new(0.28f, 0.6f), new(0.8f, 0f), new(0.28f, -0.6f), new(-0.12f, -0.6f), new(0.36f, 0f)];
        return AbilityIcons.Filled(second, p, light, dark);
    }

    private static Color ShieldAt(Vector2 p)
    {
        var plus = MathF.Abs(p.X) < 0.12f && MathF.Abs(p.Y - 0.08f) < 0.4f || MathF.Abs(p.Y - 0.08f) < 0.12f && MathF.Abs(p.X) < 0.4f;
        Vector2[] shield = [new(0f, 0.88f), new(0.72f, 0.6f), new(0.64f, -0.2f), new(0f, -0.88f), new(-0.64f, -0.2f), new(-0.72f, 0.6f)];
        var c = AbilityIcons.Filled(shield, p, Color.Bytes(120, 230, 120), Color.Bytes(40, 150, 70));
        return plus && c.a > 0f && c != Color.Bytes(18, 20, 34) ? Color.white : c;
    }

    private static Color RepairAt(Vector2 p)
    {
        var wrench = AbilityIcons.Wrench(p * 1.25f);
        return wrench.a > 0f ? wrench : AbilityIcons.Disc(p, Vector2.Zero, 0.86f, Color.Bytes(255, 170, 70), Color.Bytes(220, 100, 30));
    }
}
