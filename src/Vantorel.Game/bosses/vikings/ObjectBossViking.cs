using Vantorel.Game.Enemies;

namespace Vantorel.Game.Bosses.Vikings;

/// <summary>
/// A Viking who patrols a floor and the platform above it: a wall sends him up onto the platform, its end down to the floor,
/// and so round and round.
/// </summary>
public sealed class ObjectBossViking : VikingBoss
{
    const string ANIM_CROUCH = "jump_1";
    const string ANIM_TAKE_OFF = "jump_2";
    const string ANIM_FLY = "jump_3";
    const string ANIM_LAND = "jump_4";
    const float APEX_UP = 6;
    const float APEX_DOWN = 3;

    [Authored]
    BoxCollider m_box = null!;

    [Authored]
    LayerMask m_layerWall;

    [Authored]
    float m_landingCheckDistance = 0.2f;

    [Authored]
    float m_wallCheckDistance = 0.5f;

    [Authored]
    float m_groundCheckDistance = 0.5f;

    /// <summary>Where his jumps down to the floor land.</summary>
    [Authored]
    Entity m_bottomLeft = null!,
        m_bottomRight = null!;

    /// <summary>Where his jumps up onto the platform land.</summary>
    [Authored]
    Entity m_topLeft = null!,
        m_topRight = null!;

    [Authored]
    SoundClip? m_audioJump;

    [Authored]
    SoundClip? m_audioLanding;

    [Authored]
    Template? m_effectLanding;

    /// <summary>Half the size of his body as it stands at the start.</summary>
    Vector2 m_extents;
    BodyState m_state;
    Vector2 m_jumpVelocity;
    bool m_canCheckLanding;
    bool m_jumpUp;

    public enum BodyState
    {
        None = 0,
        Moving = 1,
        Jumping = 2,
        Landing = 3,
    }

    public BodyState State => m_state;

    protected override string[] ClipsPlayed => [.. base.ClipsPlayed, ANIM_CROUCH, ANIM_TAKE_OFF, ANIM_FLY, ANIM_LAND];

    protected override void Init()
    {
        base.Init();
        m_extents = m_box.Bounds.Size / 2;
        (m_canCheckLanding, m_state, m_moveDirection) = (false, BodyState.None, -1);
    }

    protected override void PhysicsStep()
    {
        base.PhysicsStep();
        if (isDead || !m_start)
            return;
        if (m_state == BodyState.Moving)
        {
            // A ledge makes him stop to crouch, so that he jumps from where he aimed.
            GroundCheck();
            if (m_state != BodyState.Moving)
                return;
            m_rigidbody.Velocity = new(m_movementSpeed * m_moveDirection, 0);
            WallCheck();
        }
        else if (m_state == BodyState.Jumping && m_canCheckLanding)
            CheckLanding();
    }

    protected override void MoveHorizontal(int direction)
    {
        if (!m_start || isDead || m_state != BodyState.None)
            return;
        m_state = BodyState.Moving;
        spine.Play(ANIM_WALK, loop: true);
        Direction = direction;
        m_moveDirection = direction;
    }

    protected override void Halt() => (m_state, m_canCheckLanding) = (BodyState.None, false);

    protected override void OnAnimComplete(string clip)
    {
        base.OnAnimComplete(clip);
        if (isDead)
            return;
        switch (clip)
        {
            case ANIM_CROUCH:
                spine.Play(ANIM_TAKE_OFF);
                m_rigidbody.Velocity = m_jumpVelocity;
                m_jumpVelocity = Vector2.Zero;
                SoundManager.PlaySound3D(m_audioJump, DEATH_SOUND_REACH, loop: false, Position);
                break;
            case ANIM_TAKE_OFF:
                spine.Play(ANIM_FLY, loop: true);
                m_canCheckLanding = true;
                break;
            case ANIM_LAND when m_state == BodyState.Landing:
                m_state = BodyState.None;
                MoveHorizontal(m_jumpUp ? Direction : -Direction);
                break;
        }
    }

    // A foot over a ledge ahead of him sends him down to the floor on that side; one behind him does nothing.
    void GroundCheck()
    {
        (Vector2 left, Vector2 right) = Feet();
        bool leftInTheAir = !GroundProbe.HasFloor(left, m_groundCheckDistance, m_layerWall) && Entity.LocalScale.X < 0;
        bool rightInTheAir =
            !GroundProbe.HasFloor(right, m_groundCheckDistance, m_layerWall) && Entity.LocalScale.X > 0;
        if (leftInTheAir)
            JumpTo(m_bottomLeft, APEX_DOWN, -1, -1);
        else if (rightInTheAir)
            JumpTo(m_bottomRight, APEX_DOWN, -1, 1);
    }

    // A wall ahead of him sends him up onto the platform on that side, turned back towards the middle.
    void WallCheck()
    {
        Vector2 middle = m_box.Bounds.Center;
        float reach = m_wallCheckDistance + m_extents.X;
        if (m_moveDirection < 0 && GroundProbe.Wall(middle, -1, reach, m_layerWall) is not null)
            JumpTo(m_topLeft, APEX_UP, 1, 1);
        else if (m_moveDirection > 0 && GroundProbe.Wall(middle, 1, reach, m_layerWall) is not null)
            JumpTo(m_topRight, APEX_UP, 1, -1);
    }

    void JumpTo(Entity landing, float apex, int verticalDir, int horizontalDir)
    {
        m_jumpVelocity = Ballistics.LaunchByApex(Position, landing.Position, apex, m_rigidbody.Gravity);
        Jump(verticalDir, horizontalDir);
    }

    void Jump(int verticalDir, int horizontalDir)
    {
        if (!m_start || isDead || m_state is BodyState.Jumping or BodyState.Landing)
            return;
        m_rigidbody.Velocity = Vector2.Zero;
        m_state = BodyState.Jumping;
        Direction = horizontalDir;
        m_moveDirection = horizontalDir;
        spine.Play(ANIM_CROUCH);
        m_jumpUp = verticalDir > 0;
    }

    void CheckLanding()
    {
        (Vector2 left, Vector2 right) = Feet();
        if (
            GroundProbe.HasFloor(left, m_landingCheckDistance, m_wallLayer)
            || GroundProbe.HasFloor(right, m_landingCheckDistance, m_wallLayer)
        )
            Landing();
    }

    void Landing()
    {
        if (!m_start || isDead || m_state == BodyState.Landing)
            return;
        (m_state, m_canCheckLanding) = (BodyState.Landing, false);
        // He comes down where he aimed, and stays there.
        m_rigidbody.Velocity = Vector2.Zero;
        spine.Play(ANIM_LAND);
        SoundManager.PlaySound3D(m_audioLanding, DEATH_SOUND_REACH, loop: false, Position);
        m_effectLanding?.Instantiate(Entity.Parent, Position);
        GameController.ShakeCameraWeak();
    }

    (Vector2 Left, Vector2 Right) Feet()
    {
        Vector2 middle = m_box.Bounds.Center;
        return (middle + new Vector2(-m_extents.X, -m_extents.Y), middle + new Vector2(m_extents.X, -m_extents.Y));
    }
}
