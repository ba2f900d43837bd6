/*
 * Plays one end of a quest, chosen by isGiver: the giver adds it to the scene's QuestList, and the
 * taker pays coins once that list counts it as completed. Both then chat through ObjectNPC.
 */
using Vantorel.Game.Gameplay.Effects;
using Vantorel.Game.Level.Quests;

namespace Vantorel.Game.Level.Characters;

/// <summary>Gives a quest or, as its taker, pays for it once it is complete.</summary>
public sealed class ObjectNPCQuestGiver : ObjectNPC, IChecked
{
    [Authored]
    Quest quest = null!;

    [Authored]
    bool isGiver = true;

    /// <summary>Floats over it until its part is done.</summary>
    [Authored]
    Entity m_marker = null!;

    [Authored]
    Template m_textCointEffect = null!;

    [Authored]
    SoundClip? m_audioDone;

    public void Check(ContentCheck check)
    {
        if (isGiver)
            check.Provides(Quest.GIVEN, quest.Key);
        else
            check.Needs(Quest.GIVEN, quest.Key);
    }

    protected override void PlayerIn()
    {
        // Returning before isActived is set lets the ball try again: a taker met too early reacts
        // on a later visit.
        if (Scene.Find<QuestList>() is not { } quests || !(isGiver || quests.IsQuestCompleted(quest)))
            return;
        isActived = true;
        m_marker.SetActive(false);
        // Only the first reward is paid, and an empty list pays nothing.
        if (isGiver)
            quests.AddQuest(quest);
        else if (quest.GetRewards() is [var reward, ..])
            Pay(reward.coin);

        SoundManager.PlaySound(m_audioDone);
        PlayFunnyAnim();
        StartChat();
    }

    protected override void AllChatComplete() => Scene.Find<QuestList>()?.AddQuest(quest);

    void Pay(int coin)
    {
        GameController.UpdateCoin(coin);
        m_textCointEffect.Instantiate<FloatingText>(Entity.Parent, Position).Show(FloatingText.ForCoins(coin));
        GameController.GetCoinAdsIngame(coin, Position);
    }
}
