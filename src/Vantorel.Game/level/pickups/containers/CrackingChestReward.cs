namespace Vantorel.Game.Level.Pickups.Containers;

/// <summary>One chance of loot in a cracking box.</summary>
[Authored]
public sealed class CrackingChestReward
{
    public CrackingChestRewardType rewardType;

    /// <summary>How many items it throws.</summary>
    public int value = 1;

    /// <summary>It throws when a roll from 0 to 99 is at most this.</summary>
    public int spawnRate = 100;
}
