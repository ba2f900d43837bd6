/*
 * Adds two reactions to the base crab through its hooks. Landed starts the throws: SecondSkill
 * aims and puts a bomb in the right claw, the throw event inside the clip releases it, and the end
 * of that clip starts the same round for the left claw. m_shooting is set throughout, so IsBusy
 * holds back the base's walking until the left clip ends. ResetTrap, called by the base shortly
 * after a spike hit, saves the direction to walk in afterwards and starts the routine that moves
 * the press.
 */
using Vantorel.Game.Enemies.Projectiles;

namespace Vantorel.Game.Bosses.Crabs;

/// <summary>
/// The crab that fights back: after every landing it lobs a bomb from each claw at the ball, and after every spike hit it
/// moves the press that springs its trap to a new place near where it started.
/// </summary>
public sealed class ObjectBossCrabNew : ObjectBossCrab
{
    const string ANIM_THROW_RIGHT = "cutscreen_boom_R";
    const string ANIM_THROW_LEFT = "cutscreen_boom_L";
    const string EVENT_THROW = "throw";
    const string BONE_RIGHT_CLAW = "claw-far";
    const string BONE_LEFT_CLAW = "claw";
    const float PRESS_AWAY_TIME = 2;

    [Authored]
    float m_bulletSpeed = 50;

    /// <summary>How wide the band is in which the press comes back.</summary>
    [Authored]
    float m_spawnPressRange = 5;

    [Authored]
    float m_spawnPressRangeOffset;

    [Authored]
    Entity m_press = null!;

    [Authored]
    Template m_bullet = null!;

    [Authored]
    Template? m_smoke;

    [Authored]
    SoundClip? m_audioThrow;

    bool m_shooting;
    Vector2 m_leftBorder;
    Vector2 m_righBorder;
    Vector2 m_startPos;
    Entity? m_leftBomb;
    Entity? m_rightBomb;
    bool m_fallOffDirection;
    Vector2 m_bombDestination;

    protected override string[] ClipsPlayed => [.. base.ClipsPlayed, ANIM_THROW_RIGHT, ANIM_THROW_LEFT];

    protected override bool IsBusy => m_shooting;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        // The bombs leave the claws only on these events, so a clip without one would end with its
        // bomb still held.
        RigRule.Events(check, spine.Skeleton, $"{ANIM_THROW_RIGHT}/{EVENT_THROW}", $"{ANIM_THROW_LEFT}/{EVENT_THROW}");
        RigRule.Bones(check, spine.Skeleton, BONE_RIGHT_CLAW, BONE_LEFT_CLAW);
    }

    protected override void Started()
    {
        base.Started();
        // The band is centred on the crab's starting x plus the offset: from x 10 with no offset
        // and a range of 5, it runs from 7.5 to 12.5.
        float middle = Position.X + m_spawnPressRangeOffset;
        m_leftBorder = new(middle - m_spawnPressRange / 2, Position.Y);
        m_righBorder = new(middle + m_spawnPressRange / 2, Position.Y);
        Listen(spine.EventFired, (entry, name) => OnAnimEvent(entry.Name, name));
    }

    protected override void Init()
    {
        base.Init();
        m_startPos = Position;
    }

    protected override void Frame()
    {
        base.Frame();
        // A held bomb is moved to its claw's bone each frame; once thrown, its field is null and
        // physics alone moves it.
        if (m_rightBomb is { IsGone: false })
            m_rightBomb.Position = spine.Bone(BONE_RIGHT_CLAW).Position;
        else if (m_leftBomb is { IsGone: false })
            m_leftBomb.Position = spine.Bone(BONE_LEFT_CLAW).Position;
    }

    protected override void Dead()
    {
        base.Dead();
        // Only bombs still in a claw are removed; one already thrown flies on.
        m_leftBomb?.Destroy();
        m_rightBomb?.Destroy();
    }

    protected override void ResetTrap()
    {
        // The base has already flipped m_isRight by now, so this is the new walking direction. It
        // is kept apart because AimAtBall overwrites m_isRight for each throw.
        m_fallOffDirection = m_isRight;
        Run(IUpdatePressPosition());
    }

    protected override void Landed() => SecondSkill();

    protected override void OnAnimComplete(string clip)
    {
        base.OnAnimComplete(clip);
        if (isDead)
            return;
        if (clip == ANIM_THROW_RIGHT)
        {
            AimAtBall();
            spine.Play(ANIM_THROW_LEFT);
            m_leftBomb = NewBomb();
        }
        else if (clip == ANIM_THROW_LEFT)
        {
            spine.Play(ANIM_WALK, loop: true);
            m_isRight = m_fallOffDirection;
            m_shooting = false;
            ApplyFacing();
        }
    }

    void SecondSkill()
    {
        AimAtBall();
        m_shooting = true;
        SetSpeed(0);
        spine.Play(ANIM_THROW_RIGHT);
        m_rightBomb = NewBomb();
    }

    void AimAtBall()
    {
        Vector2 ball = player?.Position ?? Position;
        m_isRight = Position.X < ball.X;
        ApplyFacing();
        // Fixed as the clip starts, not at the release, so a ball that keeps moving can get clear
        // of the bomb.
        m_bombDestination = ball;
    }

    // Held in a claw, out of the simulation's reach, until it is thrown.
    Entity NewBomb()
    {
        Entity bomb = m_bullet.Instantiate(Entity.Parent, m_box.Bounds.Center, rotation: 0);
        Body body = bomb.Require<Body>();
        (body.Type, body.Velocity) = (BodyType.Kinematic, Vector2.Zero);
        return bomb;
    }

    void OnAnimEvent(string clip, string name)
    {
        if (name != EVENT_THROW || isDead)
            return;
        if (clip == ANIM_THROW_RIGHT && m_rightBomb is { IsGone: false })
        {
            Throw(m_rightBomb);
            m_rightBomb = null;
        }
        else if (clip == ANIM_THROW_LEFT && m_leftBomb is { IsGone: false })
        {
            Throw(m_leftBomb);
            m_leftBomb = null;
        }
    }

    void Throw(Entity bomb)
    {
        Body body = bomb.Require<Body>();
        Vector2 velocity = Ballistics.LaunchBySpeed(bomb.Position, m_bombDestination, m_bulletSpeed, body.Gravity);
        body.Type = BodyType.Dynamic;
        // Scaling by mass makes the change in velocity equal the computed one: for a mass of 2 and
        // a velocity of (10, 20), the impulse is (20, 40).
        body.AddImpulse(velocity * body.Mass);
        bomb.Require<ObjectBulletBomb>().Init(bomb.Position.X > m_bombDestination.X ? 1 : -1);
        SoundManager.PlaySound(m_audioThrow);
    }

    IEnumerator<Wait> IUpdatePressPosition()
    {
        m_smoke?.Instantiate(Entity.Parent, m_press.Position);
        m_press.SetActive(false);
        yield return Wait.Seconds(PRESS_AWAY_TIME);
        // The height comes from the crab's own starting position, not from where the press stood.
        m_press.Position = new(Rng.Range(m_leftBorder.X, m_righBorder.X), m_startPos.Y);
        m_press.SetActive(true);
        m_smoke?.Instantiate(Entity.Parent, m_press.Position);
    }
}
