/*
 * Two clocks drive the monster and share m_direction, m_lookAtPlayer and the playing clip.
 * PhysicsStep counts towards the next throw, starts Attack when it is due, and otherwise sets the
 * horizontal speed while there is ground underfoot. The end of an animation cycle reaches
 * OnCycleEnd, which, while the hero is followed, runs a routine that picks the next clip and
 * heading for later physics steps to carry out. An attack suspends both, and AttackComplete then
 * goes back to ReadyAttack or Patrol by m_lookAtPlayer, as OnResumeAfterHit does after a flinch.
 */
namespace Vantorel.Game.Modes.StickFight;

/// <summary>
/// A monster that walks the ground and lobs a projectile on an arc. Patrolling, it walks on and turns at walls and edges;
/// once the hero is in its follow area it faces him and, at the end of each walk or idle cycle, decides anew whether to
/// stand, walk on or back off. It throws every <see cref="m_attackDuration"/> seconds while he is in its attack area.
/// Kinds say where a throw lands and what else differs.
/// </summary>
public abstract class STMonsterWalker : STObjectMonster
{
    protected const string ANIM_WALK = "walk";
    const string ANIM_WALK_BACK = "walk_back";
    const float WALK_SOUND_REACH = 10;
    const float TINY = 1e-5f;
    const int STAND_CHANCE = 20;
    const int TURN_ROLL = 50;

    /// <summary>How near to the hero, centre to centre, a follower walks: its body stings him a little nearer.</summary>
    const float KEEP_DISTANCE = 1.4f;

    [Authored]
    int m_bodyDamage = 10;

    [Authored]
    int m_bulletDamage = 10;

    /// <summary>At 0 it never patrols.</summary>
    [Authored]
    float m_moveSpeed = 3;

    [Authored]
    float m_attackDuration = 3;

    [Authored]
    LayerMask m_groundLayer;

    [Authored]
    LayerMask m_wallLayer;

    [Authored]
    protected float m_maxBulletHeight = 5;

    [Authored]
    Vector2 m_attackAreaSize = new(15, 20);

    [Authored]
    Vector2 m_followAreaSize = new(20, 20);

    [Authored]
    STObjectDealDamage m_bodyDamageDealer = null!;

    [Authored]
    Entity m_body = null!;

    [Authored]
    Template m_bullet = null!;

    [Authored]
    protected Entity m_shotPoint = null!;

    [Authored]
    BoxCollider m_activeRange = null!;

    [Authored]
    BoxCollider m_followRange = null!;

    [Authored]
    protected SoundClip? m_audioShoot;

    [Authored]
    SoundClip? m_audioDead;

    [Authored]
    SoundClip? m_audioWalk;

    /// <summary>
    /// Heading of the walk, 1 for right and -1 for left. While it backs away from the hero the
    /// picture faces the other way, so the sign of the scale does not tell the heading.
    /// </summary>
    protected int m_direction = 1;

    bool m_canAttack;
    bool m_lookAtPlayer;
    bool m_isGrounded;
    BoxCollider m_collider = null!;
    Vector2 m_baseScale;
    Rect m_bounds;
    /// <summary>
    /// Set by a hit and cleared when the flinch or an attack ends; until then FollowPlayer,
    /// UnFollowPlayer and the cycle routine leave the playing clip alone.
    /// </summary>
    bool m_hitting;
    Entity? m_soundWalk;
    /// <summary>
    /// Counts on while the hero is out of reach but stands still during an attack. With
    /// m_attackDuration at 3, a hero who comes in after 5 seconds is thrown at on the next step.
    /// </summary>
    float m_attackTimer;

    protected abstract string AttackClip { get; }

    /// <summary>Whether its walk loop plays as it squares up to the hero.</summary>
    protected virtual bool WalksAsItReadies => true;

    /// <summary>Whether, shuffling before the hero, it turns at walls and edges as well as on a whim.</summary>
    protected virtual bool MindsItsFooting => true;

    protected bool IsAttackClip(string clip) => clip == AttackClip;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        RigRule.Clips(check, spine.Skeleton, ANIM_WALK, ANIM_WALK_BACK, AttackClip);
    }

    public override void Attack()
    {
        base.Attack();
        StopMove();
        UpdateDirection(SideOfHero(), turnAround: true);
        // Each event in the clip makes one throw, so the clip sets their number and timing.
        spine.Play(AttackClip).OnEvent(_ => Throw()).OnComplete(AttackComplete);
        m_attackTimer = 0;
    }

    public override void AttackComplete()
    {
        base.AttackComplete();
        m_hitting = false;
        if (m_lookAtPlayer)
            ReadyAttack();
        else
            Patrol();
    }

    public override void PlayerInRange(Collider other) => m_canAttack = true;

    public override void PlayerOutRange(Collider other) => m_canAttack = false;

    public override void StartBehaviour()
    {
        base.StartBehaviour();
        SwitchAreas(true);
        if (m_lookAtPlayer)
            ReadyAttack();
        else
            Patrol();
    }

    public override void PauseBehaviour()
    {
        base.PauseBehaviour();
        SwitchAreas(false);
    }

    public override void OnHit(DamageDealerInfo attackerInfor)
    {
        base.OnHit(attackerInfor);
        m_hitting = true;
    }

    [Handler]
    public void FollowPlayer()
    {
        // During an attack or a flinch only the flag changes; AttackComplete or OnResumeAfterHit
        // acts on it afterwards.
        m_lookAtPlayer = true;
        if (bodyState != State.Attacking && !m_hitting)
            ReadyAttack();
    }

    [Handler]
    public void UnFollowPlayer()
    {
        m_lookAtPlayer = false;
        if (bodyState == State.Attacking || m_hitting)
            return;
        Patrol();
        // Backing away left the picture facing the hero; this turns it to the heading it now
        // patrols in.
        UpdateDirection(m_direction, turnAround: true);
    }

    [Handler]
    public void OnBounce(Vector2 velocity) => myRigidbody?.Velocity = velocity;

    protected override void Created()
    {
        base.Created();
        m_collider = Entity.Require<BoxCollider>();
        // The width is kept without its sign, so that multiplying it by 1 or -1 mirrors the
        // picture.
        m_baseScale = new(MathF.Abs(Entity.LocalScale.X), Entity.LocalScale.Y);
        m_direction = Entity.LocalScale.X == 0 ? -1 : 1;
        // Read once: CheckWall and CheckAbyss take their ray lengths from this size, but their
        // starting points from the live collider.
        m_bounds = m_collider.Bounds;
        m_activeRange.Size = m_attackAreaSize;
        m_followRange.Size = m_followAreaSize;
        m_bodyDamageDealer.UpdateDamage(m_bodyDamage);
    }

    protected override void Started()
    {
        SwitchAreas(true);
        if (MathF.Abs(m_moveSpeed) > TINY && myRigidbody is { Simulated: true })
            Patrol();
    }

    protected override void Destroyed() => StopSoundWalk();

    protected override void PhysicsStep()
    {
        if (isDead || !startBehaviour)
            return;
        m_soundWalk?.Position = Position;
        if (bodyState == State.Attacking)
            return;
        m_attackTimer += Time.Delta;
        // Comes before the ground check, so a throw can start in mid-air too.
        if (m_attackTimer >= m_attackDuration && m_canAttack)
        {
            StopMove();
            Attack();
            return;
        }
        CheckGrounded();
        // In the air it keeps its speed, so a push from OnBounce is not overwritten by Walk.
        if (!m_isGrounded)
            return;
        if (m_lookAtPlayer)
            MoveLookAtPlayer();
        else
            MoveDirectly();
    }

    protected override void OnResumeAfterHit()
    {
        m_hitting = false;
        // The attack's clip is still running, and AttackComplete will choose what follows.
        if (bodyState == State.Attacking)
            return;
        if (m_lookAtPlayer)
            ReadyAttack();
        else
            Patrol();
    }

    protected override void Dead()
    {
        base.Dead();
        // PhysicsStep no longer updates m_isGrounded after death, so a cycle routine waiting to
        // land would go on waiting.
        StopRoutines();
        m_body.SetActive(false);
        SoundManager.PlaySound(m_audioDead);
        StopSoundWalk();
    }

    protected override void OnDeadFinish()
    {
        base.OnDeadFinish();
        Entity.Destroy();
    }

    /// <summary>Where the running attack's throw comes down.</summary>
    protected abstract Vector2 Target();

    /// <summary>What a throw is made under.</summary>
    protected virtual Entity? BulletParent => Entity.Parent;

    /// <summary>
    /// With no hero, or with him at exactly the same x, the answer is -1.
    /// </summary>
    protected int SideOfHero() => player is not null && player.Position.X > Position.X ? 1 : -1;

    void Throw()
    {
        if (isDead)
            return;
        Entity shot = m_bullet.Instantiate(BulletParent, m_shotPoint.Position, 0);
        shot.Get<STObjectDealDamage>()?.UpdateDamage(m_bulletDamage);
        Body body = shot.Require<Body>();
        // Target is asked at each throw, so a kind that does not remember its spot aims anew at
        // every event of the clip.
        Vector2 velocity = Ballistics.LaunchByApex(shot.Position, Target(), m_maxBulletHeight, body.Gravity);
        // An impulse changes speed by its size over the mass, so the factor gives the same launch
        // whatever the projectile weighs.
        body.AddImpulse(velocity * body.Mass);
        shot.Require<STEnemyBullet>().Init(Vector2.Zero, 0);
    }

    void Patrol()
    {
        PlaySoundWalk();
        spine.Play(ANIM_WALK, loop: true).OnComplete(OnCycleEnd);
    }

    /// <summary>
    /// The stop only clears the old speed: as the walk clip is playing, MoveLookAtPlayer walks on
    /// at the next grounded step.
    /// </summary>
    void ReadyAttack()
    {
        StopMove();
        UpdateDirection(SideOfHero(), turnAround: true);
        spine.Play(ANIM_WALK, loop: true).OnComplete(OnCycleEnd);
        // Only the sound depends on the kind; the walk clip plays either way.
        if (WalksAsItReadies)
            PlaySoundWalk();
    }

    void StopMove()
    {
        myRigidbody?.Velocity = new(0, myRigidbody.Velocity.Y);
        StopSoundWalk();
    }

    void UpdateDirection(int dir, bool turnAround)
    {
        // Without a simulated body both heading and picture stay as they are.
        if (myRigidbody is not { Simulated: true })
            return;
        m_direction = dir;
        if (turnAround)
            Entity.LocalScale = new(m_baseScale.X * dir, m_baseScale.Y);
    }

    // Facing him, it walks forwards or backs away.
    void UpdateMoveAnimation()
    {
        int side = SideOfHero();
        Entity.LocalScale = new(m_baseScale.X * side, m_baseScale.Y);
        spine.Play(side == m_direction ? ANIM_WALK : ANIM_WALK_BACK, loop: true).OnComplete(OnCycleEnd);
    }

    void MoveDirectly()
    {
        if (MathF.Abs(m_moveSpeed) <= TINY)
            return;
        if (CheckWall() || CheckAbyss())
            UpdateDirection(-m_direction, turnAround: true);
        Walk();
    }

    // It keeps its distance: a step that would take it into him turns it round, and where it cannot back off it stands.
    void MoveLookAtPlayer()
    {
        if (CheckWall() || CheckAbyss() || CrowdsHero())
        {
            Reverse();
            UpdateMoveAnimation();
        }
        // Looks again along the new heading. The idle clip marks a chosen stand, so it does not
        // walk until another clip replaces it.
        if (CheckWall() || CheckAbyss() || CrowdsHero())
            StopMove();
        else if (spine.ClipName != ANIM_IDLE)
            Walk();
    }

    /// <summary>
    /// Only a heading towards him counts, so backing off is allowed at any distance. With the hero
    /// at 5 and the monster at 4, heading 1 crowds him (1 is below 1.4) and heading -1 does not.
    /// </summary>
    bool CrowdsHero() =>
        player is not null && m_direction == SideOfHero() && MathF.Abs(player.Position.X - Position.X) < KEEP_DISTANCE;

    void Walk() => myRigidbody?.Velocity = new(m_moveSpeed * m_direction, myRigidbody.Velocity.Y);

    void Reverse()
    {
        if (myRigidbody is { Simulated: true })
            m_direction = -m_direction;
    }

    /// <summary>
    /// Casts down from both sides of the collider, and one hit is enough: half over an edge it
    /// still counts as grounded. The extra 0.1 lets the ray reach just below the feet.
    /// </summary>
    void CheckGrounded()
    {
        Rect now = m_collider.Bounds;
        Vector2 half = now.Size / 2;
        float reach = half.Y + 0.1f;
        m_isGrounded =
            Query.Ray(new(now.Center.X - half.X, now.Center.Y), -Vector2.UnitY, reach, m_groundLayer) is not null
            || Query.Ray(new(now.Center.X + half.X, now.Center.Y), -Vector2.UnitY, reach, m_groundLayer) is not null;
    }

    bool CheckWall()
    {
        Vector2 ahead = new(m_direction <= 0 ? -1 : 1, 0);
        return Query.Ray(m_collider.Bounds.Center, ahead, m_bounds.Width / 2 + 0.2f, m_wallLayer) is not null;
    }

    /// <summary>
    /// Casts down from the leading side to 1 unit below the feet, so a lower step within that depth
    /// is walked down. A collider 2 high gets a ray of 2 from its centre.
    /// </summary>
    bool CheckAbyss()
    {
        Vector2 centre = m_collider.Bounds.Center;
        Vector2 edge = new(centre.X + m_bounds.Width / 2 * (m_direction <= 0 ? -1 : 1), centre.Y);
        return Query.Ray(edge, -Vector2.UnitY, m_bounds.Height / 2 + 1, m_groundLayer) is null;
    }

    void OnCycleEnd()
    {
        if (!isDead && m_lookAtPlayer)
            Run(IReadyAttackMoveStepComplete());
    }

    IEnumerator<Wait> IReadyAttackMoveStepComplete()
    {
        // A new clip now would cut off the flinch, and the wall and edge checks are meant for a
        // monster on the ground.
        while (!m_isGrounded || m_hitting)
            yield return Wait.Frame;
        // An attack may have begun during the wait, and its clip must run on to reach its throws
        // and AttackComplete.
        if (bodyState == State.Attacking || isDead)
            yield break;
        if (Rng.Range(0, 100) < STAND_CHANCE)
        {
            StopMove();
            spine.Play(ANIM_IDLE, loop: true).OnComplete(OnCycleEnd);
            UpdateDirection(SideOfHero(), turnAround: true);
            yield break;
        }
        PlaySoundWalk();
        int roll = Rng.Range(0, 100);
        // A kind that does not mind its footing turns here only on a roll above 50;
        // MoveLookAtPlayer still turns it at walls and edges.
        if (MindsItsFooting ? CheckWall() || roll > TURN_ROLL || CheckAbyss() : roll > TURN_ROLL)
            Reverse();
        UpdateMoveAnimation();
    }

    void SwitchAreas(bool on)
    {
        m_activeRange.Entity.SetActive(on);
        m_followRange.Entity.SetActive(on);
    }

    void PlaySoundWalk()
    {
        // One loop at a time: the field stays set until StopSoundWalk clears it, so repeated calls
        // do not stack sounds.
        if (m_soundWalk is null && !isDead)
            m_soundWalk = SoundManager.PlaySound3D(m_audioWalk, WALK_SOUND_REACH, loop: true, Position);
    }

    void StopSoundWalk()
    {
        m_soundWalk?.Destroy();
        m_soundWalk = null;
    }
}
