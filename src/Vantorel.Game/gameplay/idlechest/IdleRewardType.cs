namespace Vantorel.Game.Gameplay.IdleChest;

/// <summary>What an idle chest holds.</summary>
public enum IdleRewardType
{
    Coin = 0,
    Heart = 1,
    Skin = 2,

    /// <summary>Nothing pays it, so the content check refuses it.</summary>
    GoldPotion = 3,
}
