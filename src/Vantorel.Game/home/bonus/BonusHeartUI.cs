namespace Vantorel.Game.Home.Bonus;

/// <summary>The badge of granted hearts, which count up as they land.</summary>
public sealed class BonusHeartUI : BonusBadge
{
    protected override Signal<int> Granted => MainController.bonusHeartEvent;

    protected override void Landed(int stillFlying) =>
        MainController.SimulateUpdateHeart(MainModel.totalHeart - stillFlying);
}
