namespace Vantorel.Game.Home.Bonus;

/// <summary>The badge of granted gold potions.</summary>
public sealed class BonusGoldPotionUI : BonusBadge
{
    protected override Signal<int> Granted => MainController.bonusGoldPotionEvent;
}
