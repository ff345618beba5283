using System.Globalization;
using Kesh;

/// <summary>The minutes of double speed the ad or the gem offer gives.</summary>
public sealed class AddSpeedModeQuantity_Info : Info
{
    public enum AddType { Ad = 0, Gems = 1 }

    internal AddType _addType;

    protected override void Subscribe() { }

    protected override void Unsubscribe() { }

    public override void UpdateValue()
    {
        var speed = Data.promo.speedMode;
        var minutes = (int)(_addType == AddType.Ad ? speed.addMinutesForRW : speed.addMinutesForGems);
        text.text = minutes.ToString(CultureInfo.InvariantCulture) + " " + Localization.GetString("minutes");
    }
}
