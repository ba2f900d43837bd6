/*
 * Fills one row from a QuestStatus when QuestListUI calls SetUp; the values are a snapshot, so a
 * later change shows through a new row.
 */
using Vantorel.Game.Gameplay.Hud;

namespace Vantorel.Game.Level.Quests;

/// <summary>A row of the quest panel.</summary>
public sealed class QuestItemUI : Component
{
    [Authored]
    Label title = null!;

    [Authored]
    Entity m_doneMark = null!;

    public void SetUp(QuestStatus status)
    {
        Quest quest = status.GetQuest();
        title.Text = $"{quest.GetTitle()}  {status.GetCompletedCount()}/{quest.GetObjectiveCount()}";
        m_doneMark.SetActive(status.IsComplete());
        Entity.Pop();
    }
}
