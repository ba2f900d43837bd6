namespace Vantorel.Game.Level.Quests;

/// <summary>What a quest is worth. Its taker pays the coins of the first reward, and nothing else.</summary>
public sealed class QuestReward
{
    [Authored]
    public int coin;

    [Authored]
    public int heart;
}
