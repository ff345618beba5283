using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>
/// One gift of the series: the gift that can be taken now is enlarged with its get button; those already
/// taken are faded with a checkmark; later ones are plain.
/// </summary>
public sealed class ResourceBonusState_Info : Info
{
    public const float takeableScale = 1.2f;

    internal ResourceBonusNumber _number;
    internal GameObject _getButton;
    internal GameObject _checkmark;
    internal Image _icon;
    internal Transform _rewardPanel;

    protected override void Subscribe() => Saves.Int[Key_Save.resource_bonus_last_reward_number].onChanged += UpdateValue;

    protected override void Unsubscribe() => Saves.Int[Key_Save.resource_bonus_last_reward_number].onChanged -= UpdateValue;

    public override void UpdateValue()
    {
        _getButton.SetActive(false);
        _checkmark.SetActive(false);
        _icon.color = Color.white;
        _rewardPanel.localScale = Vector2.One;

        var number = _number.number;
        var last = Saves.Int[Key_Save.resource_bonus_last_reward_number].Value;
        if (number == last + 1)
        {
            _getButton.SetActive(true);
            _rewardPanel.localScale = new Vector2(takeableScale, takeableScale);
        }
        else if (number < last + 1)
        {
            _icon.color = new Color(1f, 1f, 1f, 0.5f);
            _checkmark.SetActive(true);
        }
    }
}
