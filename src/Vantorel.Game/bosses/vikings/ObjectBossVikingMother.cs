using Vantorel.Game.Enemies;

namespace Vantorel.Game.Bosses.Vikings;

/// <summary>The Viking mother walks the floor from wall to wall. When she falls, her children come out, hopping mad.</summary>
public sealed class ObjectBossVikingMother : VikingBoss
{
    [Authored]
    BoxCollider m_collider = null!;

    /// <summary>Beyond her full width from her middle: she turns before she touches the wall.</summary>
    [Authored]
    float m_wallCheckDistance = 0.3f;

    /// <summary>Switched-off children inside her template.</summary>
    [Authored]
    List<ObjectBossVikingChild> m_childs = [];

    bool m_moving;

    protected override bool WincesAtTheEnd => false;

    protected override void Init()
    {
        base.Init();
        m_moveDirection = Direction;
    }

    protected override void PhysicsStep()
    {
        base.PhysicsStep();
        if (!m_start || isDead || !m_moving)
            return;
        m_rigidbody.Velocity = new(m_movementSpeed * m_moveDirection, 0);
        WallCheck();
    }

    protected override void MoveHorizontal(int direction)
    {
        if (!m_start || isDead)
            return;
        m_moving = true;
        m_rigidbody.Velocity = Vector2.Zero;
        spine.Play(ANIM_WALK, loop: true);
        Direction = direction;
        m_moveDirection = direction;
    }

    protected override void Halt() => m_moving = false;

    protected override void Fallen()
    {
        foreach (ObjectBossVikingChild child in m_childs)
        {
            child.Entity.SetActive(true);
            child.Entity.SetParent(Entity.Parent);
            child.Init();
        }
    }

    void WallCheck()
    {
        float reach = m_collider.Bounds.Width + m_wallCheckDistance;
        if (GroundProbe.Wall(center.Position, m_moveDirection, reach, m_wallLayer) is not null)
            MoveHorizontal(-m_moveDirection);
    }
}
