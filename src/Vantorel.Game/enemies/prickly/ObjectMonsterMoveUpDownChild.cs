/*
 * Hurts on touch and handles its own death, while the anchor in m_monster does the moving. Dying
 * stops the anchor's tween and fades its thread at once; the anchor itself is destroyed only when
 * the death clip completes.
 */
namespace Vantorel.Game.Enemies.Prickly;

/// <summary>The spider itself. It hurts every ball, also a big one.</summary>
public sealed class ObjectMonsterMoveUpDownChild : ObjectBase
{
    [Authored]
    ObjectMonsterMoveUpDown m_monster = null!;

    [Authored]
    Collider m_body = null!;

    [Authored]
    SoundClip? m_audioHurt;

    public override bool CanBeKilled => false;

    protected override string[] ClipsPlayed => [ANIM_HIT, ANIM_DEAD];

    protected override void TriggerEntered(Collider other) => HurtIfBall(other);

    protected override void Dead()
    {
        CryOut(m_audioHurt);
        PayCoins(parent: m_monster.Entity.Parent);
        m_body.IsEnabled = false;
        m_monster.Dead();
        spine.Play(ANIM_DEAD).OnComplete(OnDead);
    }

    void OnDead()
    {
        // Parented above the anchor, so that destroying the anchor does not take the effect with
        // it.
        m_effectDead?.Instantiate(m_monster.Entity.Parent, center.Position);
        m_monster.Entity.Destroy();
    }
}
