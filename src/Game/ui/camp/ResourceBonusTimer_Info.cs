using Kesh;

/// <summary>The time until the next series of gifts.</summary>
public sealed class ResourceBonusTimer_Info : Info
{
    protected override void Subscribe() => Saves.Float[Key_Save.resource_bonus_seconds_left].onChanged += UpdateValue;

    protected override void Unsubscribe() => Saves.Float[Key_Save.resource_bonus_seconds_left].onChanged -= UpdateValue;

    // Below the start wave the countdown runs below zero; it reads as no time rather than a negative one.
    public override void UpdateValue() => text.text = Math.Max(0f, Saves.Float[Key_Save.resource_bonus_seconds_left].Value).ToTimeString();
}
