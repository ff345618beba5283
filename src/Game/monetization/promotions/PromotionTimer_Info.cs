/*
 * Follows the saved clock that Promotion advances, rewriting the text when that value changes.
 */
using Kesh;

/// <summary>The time left of the product's running promotion, as hours:minutes:seconds.</summary>
public sealed class PromotionTimer_Info : Info
{
    internal ProductId _productId;

    private Saves.ItemFloat _secondsLeft;

    private Saves.ItemFloat secondsLeft => _secondsLeft ??= Saves.Float[Key_Save.promotion_seconds_left(_productId.GetId(false))];

    protected override void Subscribe() => secondsLeft.onChanged += UpdateValue;

    protected override void Unsubscribe() => secondsLeft.onChanged -= UpdateValue;

    /// <summary>
    /// The clock runs below zero during a cooldown, so a saved −30 is shown as 0.
    /// </summary>
    public override void UpdateValue() => text.text = Math.Max(secondsLeft.Value, 0f).ToTimeString();
}
