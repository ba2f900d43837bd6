namespace Vantorel.Game.Level.Mechanisms.Hazards;

/// <summary>A saw's cutting edge. It only grazes the ball when it meets something that the ball carries.</summary>
public sealed class ObjectSawChild : Component
{
    [Authored]
    ObjectSaw m_object = null!;

    protected override void TriggerEntered(Collider other)
    {
        if (!other.HasTag(GameTag.PLAYER) && other.Entity.Parent?.Tag == GameTag.PLAYER)
            GameController.UpdateHealth(-1, checkMaxHealth: true);
        else
            Harm.Strike(other, m_object.GetDamage());
    }
}
