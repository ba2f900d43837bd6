/*
 * Rebuilds its rows from the whole status list whenever a level loads or its QuestList raises
 * onUpdate; without a list the panel is left empty.
 */
namespace Vantorel.Game.Level.Quests;

/// <summary>The HUD's quest panel: a row for each quest of the level.</summary>
public sealed class QuestListUI : Component
{
    [Authored]
    Template m_row = null!;

    Subscription? m_updates;

    public void Init(QuestList? questList)
    {
        // The earlier subscription ends first, or a former list could still redraw the panel.
        m_updates?.End();
        m_updates = questList is null ? null : Listen(questList.onUpdate, () => Redraw(questList.GetStatuses()));
        Redraw(questList?.GetStatuses() ?? []);
    }

    protected override void Created() => Listen(GameController.levelLoadedEvent, () => Init(Scene.Find<QuestList>()));

    void Redraw(IReadOnlyList<QuestStatus> statuses)
    {
        Entity.DestroyChildren();
        foreach (QuestStatus status in statuses)
            m_row.Instantiate<QuestItemUI>(Entity).SetUp(status);
    }
}
