/*
 * Supplies the floor half of the boss's cycle. PhysicsStep calls SecondSkill on arrival at
 * m_groundPos; the end of the burst clip hands over to Run, which PhysicsStep then calls on
 * horizontal steps until the second wall sends the boss to m_startPos. The circling shots are kept
 * in m_bullets so that this wall, a head hit or death can blow them up together.
 */
using Vantorel.Game.Enemies;
using Vantorel.Game.Enemies.Projectiles;

namespace Vantorel.Game.Bosses.Underground;

// On the floor: the charged burst that sets three shots circling it, and the run from wall to wall.
public sealed partial class ObjectBossUnderground
{
    const int ORBITING_SHOTS = 3;
    const float ORBIT_GROW_TIME = 1.5f;
    const int WALLS_A_RUN = 2;

    [Authored]
    float m_circularBulletRadius = 3;

    [Authored]
    float m_wallCheckDistance = 5;

    /// <summary>A shot that rides on <see cref="m_objectRotate"/>, through the ground.</summary>
    [Authored]
    Template m_bulletIgnoreGround = null!;

    /// <summary>Carries the circling shots; the template turns it.</summary>
    [Authored]
    Entity m_objectRotate = null!;

    [Authored]
    SoundClip? m_audioEnergyCharge;

    readonly List<ObjectEnemyBullet> m_bullets = [];
    int m_secondSkillCounter;

    void SecondSkill()
    {
        m_moving = false;
        m_rigidbody.Velocity = Vector2.Zero;
        spine.Play(ANIM_BURST).OnComplete(() => Move(MoveState.Horizontal, Vector2.Zero));
        SoundManager.PlaySound(m_audioEnergyCharge);
        ShootCircular();
    }

    void ShootCircular()
    {
        for (int k = 1; k <= ORBITING_SHOTS; k++)
        {
            // Spaces the shots 120 degrees apart: k = 1, 2 and 3 give 300, 420 and 540, the same
            // as 300, 60 and 180.
            Vector2 direction = MathX.Direction(180 + 360f / ORBITING_SHOTS * k);
            Entity shot = m_bulletIgnoreGround.Instantiate(m_objectRotate);
            shot.LocalPosition = Vector2.Zero;
            shot.TweenLocalPosition(direction * m_circularBulletRadius, ORBIT_GROW_TIME);
            ObjectEnemyBullet bullet = shot.Require<ObjectEnemyBullet>();
            // Zero direction and speed leave the movement to the tween and the turning parent.
            bullet.Init(Vector2.Zero, 0, this);
            SoundManager.PlaySound(m_audioShot);
            m_bullets.Add(bullet);
        }
    }

    void DestroyAllBullet()
    {
        foreach (ObjectEnemyBullet bullet in m_bullets)
            bullet.ExplosionEffect();
        m_bullets.Clear();
    }

    void Run()
    {
        if (GroundProbe.Wall(center.Position, -m_direction, m_wallCheckDistance, m_wallLayer) is not null)
        {
            UpdateDirection(-m_direction);
            // Counts the turn just made: the first wall gives 1 and the run goes on, the second
            // gives 2 and ends it.
            if (++m_secondSkillCounter >= WALLS_A_RUN)
            {
                DestroyAllBullet();
                Move(MoveState.Custom, m_startPos);
                m_secondSkillCounter = 0;
            }
        }
        // After a turn m_direction is already flipped, so this drives away from the wall.
        m_rigidbody.Velocity = new(-m_direction * m_moveSpeed, 0);
    }
}
