namespace Vantorel.Game.Level.Pickups.Boosters;

/// <summary>A healing drop: it rises out of reach, then flies to the ball.</summary>
public sealed class ObjectHeal : Component
{
    const float RISE = 2;
    const float RISE_TIME = 2;
    const float PULL = 0.1f;

    [Authored]
    BoxCollider m_collider = null!;

    [Authored]
    Template? m_effect;

    [Authored]
    SoundClip? m_audioHeal;

    int m_healValue;

    public void Init(int value, Entity target)
    {
        m_healValue = value;
        m_collider.IsEnabled = false;
        Entity
            .TweenY(Position.Y + RISE, RISE_TIME)
            .Then(() =>
            {
                m_collider.IsEnabled = true;
                Run(Homing.IChase(Entity, target, PULL));
            });
    }

    // Health cannot change just after a hit, so the drop stays with the ball until it can.
    protected override void TriggerStayed(Collider other)
    {
        if (
            !m_collider.IsEnabled
            || !other.HasTag(GameTag.PLAYER)
            || MainModel.gameInfo is { immortal: true } or { health: <= 0 }
        )
            return;
        m_collider.IsEnabled = false;
        GameController.UpdateHealth(m_healValue, checkMaxHealth: true);
        SoundManager.PlaySound(m_audioHeal);
        m_effect?.Instantiate(Entity.Parent, other.Position);
        Entity.Destroy();
    }
}
