namespace Vantorel.Game.Home.Bonus;

/// <summary>The badge of granted magnets.</summary>
public sealed class BonusMagnetUI : BonusBadge
{
    protected override Signal<int> Granted => MainController.bonusMagnetEvent;
}
