namespace Vantorel.Game.Enemies.Parts;

/// <summary>A blast, carried switched off by what will explode. It spares an overpowering ball.</summary>
public class MonsterBomb : Component
{
    const float BLAST_TIME = 0.2f;

    [Authored]
    Template m_effectExplosion = null!;

    [Authored]
    SoundClip? m_audioBlast;

    /// <summary>Whether it takes all of the ball's health, rather than one point.</summary>
    [Authored]
    bool m_killImmediate = true;

    [Authored]
    CircleCollider m_reach = null!;

    /// <summary>Leaves its carrier for <paramref name="parent"/> and goes off.</summary>
    public void Detonate(Entity? parent, int scale = 1)
    {
        Entity.SetActive(true);
        Entity.SetParent(parent);
        Init(scale);
    }

    /// <param name="scale">The size of the effect. It does not change what the blast reaches.</param>
    public void Init(int scale)
    {
        m_effectExplosion.Instantiate(Entity.Parent, Position, rotation: 0).LocalScale = new(scale);
        SoundManager.PlaySound(m_audioBlast);
        Entity.Destroy(BLAST_TIME);
    }

    public float GetSize() => m_reach.Radius;

    [Handler]
    public void SetSize(float size) => m_reach.Radius = size;

    protected override void TriggerEntered(Collider other)
    {
        if (other.AsBall() is { IsOverpowering: false })
            Blows.HurtBall(m_killImmediate ? MainModel.gameInfo.health : 1);
    }
}
