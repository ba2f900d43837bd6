namespace Vantorel.Game.Level.Quests;

/// <summary>A quest item, taken by touch. Its layer decides what can touch it.</summary>
public sealed class ObjectDragonEgg : Component
{
    [Authored]
    Template? m_effect;

    [Authored]
    SoundClip? m_audio;

    bool m_claimed;

    protected override void TriggerEntered(Collider other)
    {
        if (m_claimed)
            return;
        m_claimed = true;
        Get<QuestCompletion>()?.CompleteObjective();
        SoundManager.PlaySound(m_audio);
        m_effect?.Instantiate(Entity.Parent, Position);
        Entity.Destroy();
    }
}
