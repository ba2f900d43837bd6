namespace Vantorel.Game.Home.Bonus;

/// <summary>The badge of granted video tokens.</summary>
public sealed class BonusAdsTokenUI : BonusBadge
{
    protected override Signal<int> Granted => MainController.bonusAdsTokenEvent;
}
