using Vantorel.Game.Enemies.Projectiles;
using Vantorel.Game.Level;
using Vantorel.Game.Level.Mechanisms.Lights;

namespace Vantorel.Game.Modes.RedBlue.Bosses;

/// <summary>
/// The ghost of the two-ball boss level. Twice it drifts across; then it shows itself at the right wall, sets the arena's
/// lamp at a new place and shoots three bullets that circle it and then fly at the red ball. A lamp's light that reaches it
/// while it is out stuns it: its bullets burst, the controls pass to the other ball, and an orb appears, which a ball's
/// touch sends into the ghost for one hit point.
/// </summary>
public sealed class ObjectBossRedBlue : GhostBossRedBlue
{
    const int PASSES = 2;
    const float SECOND_FADE_TIME = 3;
    const float SPREAD_TIME = 1.5f;
    const float AIM_TIME = 1;
    const float FIRE_INTERVAL = 0.5f;
    const float ORB_ARC = 3;
    const float ORBIT_MARGIN = 0.4f;
    const int ORBIT_PROBES = 16;

    [Authored]
    float m_circularBulletRadius = 3;

    [Authored]
    float m_bulletSpeed = 6;

    /// <summary>Over this time the three bullets appear, a third of it apart.</summary>
    [Authored]
    float m_spawnGhostTime = 3;

    [Authored]
    ObjectLamp m_lamp = null!;

    [Authored]
    Template m_bullet = null!;

    [Authored]
    Template m_energyBullet = null!;

    /// <summary>Where the lamp may be set; at least two.</summary>
    [Authored]
    List<Entity> m_lampHolder = [];

    /// <summary>Where the orbs appear, in turn.</summary>
    [Authored]
    List<Entity> m_energyHolder = [];

    [Authored]
    Template? m_spawnEff;

    [Authored]
    Template? m_smoke;

    /// <summary>What the orbs fly into.</summary>
    [Authored]
    GhostCore m_core = null!;

    /// <summary>Turns, and carries the bullets round until they are fired.</summary>
    [Authored]
    Entity m_objectRotate = null!;

    readonly List<ObjectEnemyBullet> m_bullets = [];
    readonly List<Entity> m_rotatingBullets = [];
    Routine? m_shootRoutine;
    int m_currentEnergySlot;

    /// <summary>The energy orb has arrived.</summary>
    [Handler]
    public void OnHit()
    {
        if (isDead)
            return;
        DestroyAllBullet();
        m_shootRoutine?.Stop();
        TakeHit();
    }

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        if (check.IsLevel && m_lampHolder.Count < 2)
            check.Error("the lamp needs at least two holders");
        if (check.IsLevel && m_energyHolder.Count < 1)
            check.Error("the orbs need at least one holder");
        if (check.IsLevel)
            CheckOrbit(check);
    }

    // It shoots from beside the right wall, a quarter of the arena's height below the ceiling, as its set-up rays find
    // them; a bullet that touches ground while it circles bursts there and never flies.
    void CheckOrbit(ContentCheck check)
    {
        if (
            check.GroundDistanceAlong(Entity, Vector2.UnitY, reach: RAY_LENGTH) is not { } up
            || check.GroundDistanceAlong(Entity, -Vector2.UnitY, reach: RAY_LENGTH) is not { } down
            || check.GroundDistanceAlong(Entity, Vector2.UnitX, reach: RAY_LENGTH) is not { } right
        )
            return;
        Vector2 shooting = Position + new Vector2(right - BEYOND_WALL, up - (up + down) / 4);
        float reach = m_circularBulletRadius + ORBIT_MARGIN;
        float room = Enumerable
            .Range(0, ORBIT_PROBES)
            .Select(i =>
                check.GroundDistanceAlong(Entity, Vector2.UnitX.Rotated(360f * i / ORBIT_PROBES), shooting, reach)
            )
            .Min(distance => distance ?? reach);
        if (room < reach)
            check.Error(
                $"its bullets circle {m_circularBulletRadius:0.##} round ({shooting.X:0.#}, {shooting.Y:0.#}), where ground "
                    + $"lies {room:0.##} away, and burst on it: give the arena room there or make m_circularBulletRadius at "
                    + $"most {room - ORBIT_MARGIN:0.##}"
            );
    }

    protected override void Init()
    {
        base.Init();
        Listen(ObjectBulletCircular.cicularActivedEvent, OnEnergyBulletActived);
    }

    protected override void LateFrame()
    {
        base.LateFrame();
        if (isDead)
            return;
        foreach (Entity bullet in m_rotatingBullets)
            bullet.Rotation = 0;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!isDead && IsOut && other.Get<ObjectEnergyBeanArea>() is not null)
            Stun();
    }

    protected override void FirstSkill()
    {
        base.FirstSkill();
        m_lamp.SpreadOutComplete();
    }

    protected override Vector2 AppearPlace()
    {
        Vector2 red = Ball(PlayerType.Red)?.Position ?? Position;
        float mid = Middle;
        return red.Y >= mid
            ? new(m_rightWall.X + BEYOND_WALL, (mid + m_ceiling.Y) / 2)
            : new(m_leftWall.X - BEYOND_WALL, (mid + m_floor.Y) / 2);
    }

    protected override int Passes => PASSES;

    protected override void AfterPasses() => SecondSkill();

    protected override void Dead()
    {
        DestroyAllBullet();
        base.Dead();
    }

    void SecondSkill()
    {
        State = BodyState.Invisible;
        PlaceAt(new(m_rightWall.X - BEYOND_WALL, (m_ceiling.Y + Middle) / 2));
        Direction = -1;
        Fade(
            1,
            SECOND_FADE_TIME,
            () =>
            {
                State = BodyState.Idle;
                Shoot();
                ActiveLamp();
            }
        );
    }

    void ActiveLamp()
    {
        int present = m_lampHolder.FindIndex(holder => holder == m_lamp.Entity.Parent);
        Entity holder = m_lampHolder[DrawAnother(m_lampHolder.Count, present)];
        m_lamp.Entity.SetParent(holder);
        m_lamp.Entity.LocalPosition = Vector2.Zero;
        m_lamp.Entity.SetActive(true);
        m_smoke?.Instantiate(Entity.Parent, m_lamp.Position);
    }

    void Shoot()
    {
        DestroyAllBullet();
        Restart(ref m_shootRoutine, IShoot());
    }

    IEnumerator<Wait> IShoot()
    {
        m_rotatingBullets.Clear();
        PlayerViewRedBlue? blue = Ball(PlayerType.Blue);
        for (int i = 1; i <= 3; i++)
        {
            Vector2 direction = (-Vector2.UnitX).Rotated(120 * i);
            Entity bullet = m_bullet.Instantiate(m_objectRotate, m_objectRotate.Position, rotation: 0);
            m_spawnEff?.Instantiate(bullet, bullet.Position);
            bullet.TweenLocalPosition(direction * m_circularBulletRadius, SPREAD_TIME);
            ObjectEnemyBullet shot = bullet.Require<ObjectEnemyBullet>();
            shot.Init(Vector2.Zero, 0, this);
            SoundManager.PlaySound(m_audioShot);
            m_bullets.Add(shot);
            m_rotatingBullets.Add(bullet);
            foreach (Collider part in bullet.GetAllInChildren<Collider>())
                blue?.movement.m_collider.Ignore(part, true);
            yield return Wait.Seconds(m_spawnGhostTime / 3);
        }
        yield return Wait.Seconds(AIM_TIME);

        foreach (ObjectEnemyBullet shot in m_bullets.ToList())
        {
            if (!shot.Exists())
                continue;
            Vector2 to = (Ball(PlayerType.Red)?.Position ?? shot.Position) - shot.Position;
            Vector2 direction = to.Length() < 1e-5f ? Vector2.Zero : Vector2.Normalize(to);
            shot.Entity.KillTweens();
            shot.Init(direction, m_bulletSpeed, this);
            shot.Entity.SetParent(Entity.Parent);
            m_rotatingBullets.Remove(shot.Entity);
            yield return Wait.Seconds(FIRE_INTERVAL);
        }
        yield return Wait.Frame;
        FirstSkill();
    }

    void DestroyAllBullet()
    {
        foreach (ObjectEnemyBullet shot in m_bullets.Where(shot => shot.Exists()))
            shot.ExplosionEffect();
        m_bullets.Clear();
        m_rotatingBullets.Clear();
    }

    void Stun()
    {
        State = BodyState.Stun;
        spine.Play(ANIM_SHY, loop: true);
        m_shootRoutine?.Stop();
        ActivateLaser(false);
        DestroyAllBullet();
        RunStunBar(Recover);
        SpawnEnergyBullet();
        GameController.AutoChangePlayer();
    }

    void SpawnEnergyBullet()
    {
        Entity holder = m_energyHolder[m_currentEnergySlot];
        Entity orb = m_energyBullet.Instantiate(Entity.Parent, holder.Position, rotation: 0);
        orb.SetActive(true);
        orb.Require<ObjectBulletCircular>().Init(m_bulletSpeed, clockwise: true, ORB_ARC, m_core.Entity);
        m_currentEnergySlot = (m_currentEnergySlot + 1) % m_energyHolder.Count;
    }

    void OnEnergyBulletActived()
    {
        StopLasers();
        if (m_currentHp > 1)
            ActivateLaser(true);
    }
}
