using Vantorel.Game.Gameplay.Effects;

namespace Vantorel.Game.Enemies.Flyers;

/// <summary>The wasp: it stings from every side. A weapon knocks it out of the air, and it dies on the ground.</summary>
public sealed class ObjectMonsterFly1 : Component
{
    const string ANIM_FALL = "fall";
    const string ANIM_DEAD = "dead";
    const float HIT_SOUND_REACH = 5;
    const float DEATH_SOUND_REACH = 10;

    static readonly Vector2 s_knockForce = new(1000, 1500);

    [Authored]
    PathFlight m_flight = null!;

    [Authored, Clips(ANIM_FALL, ANIM_DEAD)]
    Rig m_spine = null!;

    /// <summary>Kinematic; its mass and gravity count only once it is knocked off.</summary>
    [Authored]
    Body m_rigidbody = null!;

    [Authored]
    Template? m_effectBlood,
        m_effectDead;

    [Authored]
    SoundClip? m_audioHit,
        m_audioHurt;

    /// <summary>The wings' buzz, which stops when it is knocked out of the air.</summary>
    [Authored]
    RunningSound m_buzz = null!;

    bool m_dead;

    public bool IsDead() => m_dead;

    protected override void TriggerEntered(Collider other)
    {
        if (m_dead)
        {
            if (other.HasTag(GameTag.GROUND))
                Land();
        }
        else if (other.AsBall() is not null)
            Blows.HurtBall();
        else if (other.HasTag(GameTag.WEAPON))
            KnockOff(Position.X < other.Position.X ? -1 : 1);
    }

    void KnockOff(int direction)
    {
        m_dead = true;
        SoundManager.PlaySound3D(m_audioHit, HIT_SOUND_REACH, loop: false, Position);
        SoundManager.PlaySound3D(m_audioHurt, DEATH_SOUND_REACH, loop: false, Position);
        m_effectBlood?.Instantiate(Entity.Parent, Position);
        m_flight.Stop();
        m_buzz.IsEnabled = false;
        m_spine.Play(ANIM_FALL, loop: true);
        m_rigidbody.Type = BodyType.Dynamic;
        m_rigidbody.AddForce(s_knockForce * new Vector2(direction, 1));
    }

    void Land()
    {
        m_rigidbody.Simulated = false;
        m_spine.Play(ANIM_DEAD).OnComplete(Vanish);
    }

    void Vanish()
    {
        m_effectDead?.Instantiate(Entity.Parent, Position);
        Entity.Destroy();
    }
}
