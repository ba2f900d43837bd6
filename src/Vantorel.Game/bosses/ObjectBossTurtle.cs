/*
 * Chooses the turtle's attacks and strings them together by clip callbacks. FirstSkill waits,
 * plays the shooting clip and fires on its event; AfterStraightShot repeats that or goes on to
 * ThirdSkill, the dash. When the stun is over, NextSkill picks straight shots or the fan by the
 * hit points left, and both ways lead to the dash again. Dead breaks the chain.
 */
using Vantorel.Game.Enemies.Projectiles;

namespace Vantorel.Game.Bosses;

/// <summary>
/// A turtle that shoots, then dashes in its shell until the second wall stuns it. Only then can its head be hit. From half
/// health on, a fan of shots takes the place of the straight ones.
/// </summary>
public sealed partial class ObjectBossTurtle : ObjectBoss
{
    const string ANIM_SHOOT = "attack_1";
    const string ANIM_FAN = "attack_2_view";
    const string EVENT_SHOT = "attack";

    const float POP_TIME = 0.3f;
    const float GROWL_DELAY = 1;
    const float GROWL_FORCE = 1.5f;
    const int STRAIGHT_SHOTS = 2;
    const float LOWEST_SHOT_ANGLE = -10;

    /// <summary>How wide the fan is, in degrees.</summary>
    [Authored]
    float m_maxShotAngle = 60;

    [Authored]
    float m_bulletSpeed = 6;

    [Authored]
    float m_firstSkillDelay = 2;

    [Authored]
    Entity m_shotPoint = null!;

    [Authored]
    Template m_bullet = null!;

    [Authored]
    Template? m_effectAppear;

    [Authored]
    SoundClip? m_audioShot;

    int m_skill1Counter;

    protected override string[] ClipsPlayed =>
        [ANIM_SHOOT, ANIM_FAN, ANIM_WITHDRAW, ANIM_SPIN, ANIM_CRASH, ANIM_DAZED, ANIM_WAKE, ANIM_WINCE, ANIM_DEAD];

    [Handler]
    public void FirstSkill() =>
        After(
            m_firstSkillDelay,
            () => spine.Play(ANIM_SHOOT).OnEvent(EVENT_SHOT, ShootStraight).OnComplete(AfterStraightShot)
        );

    protected override IEnumerator<Wait> IEnter()
    {
        yield return Wait.Seconds(CAMERA_TIME);
        m_effectAppear?.Instantiate(Entity.Parent, Position);
        Show(POP_TIME);
        // The shooting clip serves as the roar. No handler is hung on its event here, so no bullet
        // leaves.
        float roar = spine.Play(ANIM_SHOOT).Duration;
        Routine growl = Run(IVibrateCamera());
        yield return Wait.Seconds(roar);
        // IVibrateCamera loops without end, so the camera would go on shaking if the routine were
        // not stopped with the roar.
        growl.Stop();
    }

    protected override void StartBoss() => FirstSkill();

    protected override void Dead()
    {
        // Routines go first, so that a delay still running cannot start a skill or the dash after
        // StopDash.
        StopRoutines();
        StopDash();
        m_rigidbody.Velocity = Vector2.Zero;
        PlayDeath();
    }

    static IEnumerator<Wait> IVibrateCamera()
    {
        yield return Wait.Seconds(GROWL_DELAY);
        while (true)
        {
            GameController.VibrateCamera(GROWL_FORCE);
            yield return Wait.Frame;
        }
    }

    void NextSkill()
    {
        spine.Play(animIdle, loop: true);
        if (m_currentHp <= health / 2)
            spine.Play(ANIM_FAN).OnEvent(EVENT_SHOT, ShootFan).OnComplete(ThirdSkill);
        else
            FirstSkill();
    }

    void AfterStraightShot()
    {
        spine.Play(animIdle, loop: true);
        // ShootStraight has counted the shot by now: 1 after the first clip, so another follows; 2
        // after the second, so the count is cleared and the dash begins.
        if (m_skill1Counter < STRAIGHT_SHOTS)
        {
            FirstSkill();
            return;
        }
        m_skill1Counter = 0;
        ThirdSkill();
    }

    void ShootStraight()
    {
        m_skill1Counter++;
        Shoot(new(Direction, 0));
    }

    // Only a turtle that faces left ever aims below the level.
    void ShootFan()
    {
        // At a width of 60 the angle lies between -10 and 50 degrees. For -10, a turtle facing
        // left shoots along about (-0.98, -0.17), one facing right along (0.98, 0.17).
        float angle = LOWEST_SHOT_ANGLE + Rng.Range(0, m_maxShotAngle);
        (float rise, float run) = MathF.SinCos(float.DegreesToRadians(angle));
        Shoot(new(run * Direction, Direction > 0 ? MathF.Abs(rise) : rise));
    }

    void Shoot(Vector2 direction)
    {
        ObjectEnemyBullet.Fire(m_bullet, Entity.Parent, m_shotPoint.Position, direction, m_bulletSpeed, this);
        SoundManager.PlaySound(m_audioShot);
    }
}
