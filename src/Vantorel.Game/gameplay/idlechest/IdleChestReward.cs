namespace Vantorel.Game.Gameplay.IdleChest;

/// <summary>The prize of one chest of the cycle.</summary>
public sealed class IdleChestReward
{
    [Authored]
    public IdleRewardType rewardType;

    /// <summary>Coins or hearts.</summary>
    [Authored]
    public int value;
}
