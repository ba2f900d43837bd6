/*
 * Drives the wizard round a cycle of clips and waits. DoTeleportRunAway plays the exit,
 * AfterVanish moves him by way of DoTeleportAppear, and DoCheckPlayerNearby starts the wait that
 * ends in flight or in an attack; AfterAttack leads back to the exit. OnAnimEvent works beside
 * that chain: events inside the clips switch his colliders and release the stars. OnTouch breaks
 * into the cycle, stops the waits and sends him back to the exit after the hit clip. The steps
 * test isDead, since a callback can arrive after his death.
 */
using Vantorel.Game.Enemies;
using Vantorel.Game.Enemies.Projectiles;

namespace Vantorel.Game.Bosses;

/// <summary>
/// A wizard on a flying book who never walks: he vanishes and appears at another of his points, always facing the ball,
/// and casts a spread of three stars at it. A ball that comes near makes him flee at once. A touch hurts him, never the
/// ball: only his stars do that.
/// </summary>
public sealed class ObjectBossWizard : ObjectBoss
{
    const string ANIM_ATTACK = "attack";
    const string ANIM_TELE_ENTRY = "tele_xuathien";
    const string ANIM_TELE_EXIT = "tele_bienmat";
    const string EVENT_ATTACK = "attack";
    const string EVENT_ENTRY = "appear";
    const string EVENT_EXIT = "vanish";
    const int SPREAD = 3;
    const float CAMERA_HOLD = 1;

    /// <summary>The side stars leave at a third of this, in degrees, either side of the aimed one.</summary>
    [Authored]
    float m_maxShotAngle = 90;

    /// <summary>
    /// A volley counts once, though it holds three stars.
    /// </summary>
    [Authored]
    int m_maxShotBeforeTp = 1;

    [Authored]
    float m_bulletSpeed = 6;

    [Authored]
    float m_ballForce = 3000;

    [Authored]
    float m_delayTeleAfterHurt = 0.25f;

    [Authored]
    float m_delayTeleAfterAtk = 3;

    [Authored]
    float m_delayTeleAfterAppear = 1;

    /// <summary>Counted from the appearance, as the nearness test is.</summary>
    [Authored]
    float m_delayAtkAfterAppear = 2;

    /// <summary>Where the stars leave from; only the first is used.</summary>
    [Authored]
    List<Entity> m_shotPoints = [];

    [Authored]
    BoxCollider m_colliderWeakness = null!;

    [Authored]
    Collider m_colliderBody = null!;

    [Authored]
    Template m_bullet = null!;

    [Authored]
    Entity m_teleportFX = null!;

    [Authored]
    SoundClip? m_audioShot;

    [Authored]
    SoundClip? m_audioTeleportIn;

    [Authored]
    SoundClip? m_audioTeleportOut;

    [Authored]
    SoundClip? m_audioBookFly;

    /// <summary>Where he may appear; at least two.</summary>
    [Authored]
    public List<Vector2> teleportPositions = [];

    /// <summary>
    /// Kept up to date by UpdatePlayerIsNearby and read at two moments only: after the first wait
    /// of an appearance, and at the end of an attack.
    /// </summary>
    public bool m_isPlayerNearby;

    int m_firstStateShotCounter;
    bool m_start;
    /// <summary>
    /// Needed because m_previousAppearPosIndex starts at 0, which would otherwise pass for a point
    /// where he has already stood.
    /// </summary>
    bool m_onFirstTp = true;
    int m_previousAppearPosIndex;

    protected override string[] ClipsPlayed =>
        [ANIM_IDLE, ANIM_ATTACK, ANIM_DEAD, ANIM_HIT, ANIM_TELE_ENTRY, ANIM_TELE_EXIT];

    protected override string AnimAfterEntrance => ANIM_IDLE;

    /// <summary>The target of his last appearance.</summary>
    public int appearIndex => m_previousAppearPosIndex;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        // The cycle hangs on these events: without "vanish" and "appear" his colliders would not
        // follow the teleport, and without "attack" no star would leave.
        RigRule.Events(
            check,
            spine.Skeleton,
            $"{ANIM_ATTACK}/{EVENT_ATTACK}",
            $"{ANIM_TELE_ENTRY}/{EVENT_ENTRY}",
            $"{ANIM_TELE_EXIT}/{EVENT_EXIT}"
        );
        if (m_shotPoints.Count == 0)
            check.Error("a wizard needs a shot point in m_shotPoints");
        if (check.IsLevel && teleportPositions.Count < 2)
            check.Error("a wizard needs at least two teleportPositions, to flee from one to another");
    }

    [Handler]
    public void UpdatePlayerIsNearby(bool isInZone) => m_isPlayerNearby = isInZone;

    [Handler]
    public void DoDelayTeleportRunAway() => Run(IDelayTeleportRunAway());

    [Handler]
    public void DoTeleportAfterHurt(float delayTimeBeforeTp) => Run(IDelayTeleport(delayTimeBeforeTp));

    [Handler]
    public void UpdateVisibleRange() => visibleCollider.Radius = visibleRange;

    protected override void Init()
    {
        base.Init();
        m_firstStateShotCounter = 0;
        m_teleportFX.SetActive(false);
        Listen(spine.EventFired, OnAnimEvent);
    }

    protected override IEnumerator<Wait> IEnter()
    {
        yield return Wait.Seconds(CAMERA_TIME);
        OpenPortal();
        yield return Wait.Seconds(CAMERA_HOLD);
        Show(0);
        yield return Wait.Seconds(spine.Play(ANIM_TELE_ENTRY).Duration);
    }

    protected override void StartBoss()
    {
        m_start = true;
        DoTeleportRunAway();
    }

    // He only turns to the ball. No wall can squeeze one who never walks.
    protected override void PhysicsStep()
    {
        // With no ball to look at he keeps his last Direction, which ShootTriangle then falls back
        // on.
        if (isDead || !m_start || player is null)
            return;
        Direction = player.Position.X < Position.X ? -1 : 1;
    }

    protected override void Dead()
    {
        StopRoutines();
        // Death may come while the portal is still open, so it is shut here without waiting for
        // its tween.
        m_teleportFX.SetActive(false);
        PlayDeath(ANIM_DEAD);
    }

    /// <summary>The ball has touched him: it is pushed off and he is hurt, once, for his colliders go until he reappears.</summary>
    [Handler]
    void OnTouch(Collider other)
    {
        // Before the fight, a touch would cut his entrance short and leave the ball's controls off.
        if (isDead || Stage != BossStage.Fighting || other.AsBall() is not { } ball)
            return;
        ball.movement.playerRigidbody.PushFrom(m_colliderWeakness.Bounds.Center, m_ballForce);
        Hurt(1);
        // Only the "appear" event of the entry clip makes him solid again, so the ball cannot hurt
        // him twice between two appearances.
        SetSolid(false);
        // Ends the waits of the cycle, or an attack or a flight already under way would cut into
        // the hit clip.
        StopRoutines();
        if (isDead)
            return;
        spine
            .Play(ANIM_HIT)
            .OnComplete(() =>
            {
                // Started after StopRoutines, so this wait is the one that takes the cycle up
                // again.
                if (!isDead)
                    Run(IDelayTeleport(m_delayTeleAfterHurt));
            });
    }

    void DoTeleportRunAway()
    {
        if (isDead)
            return;
        SoundManager.PlaySound(m_audioTeleportOut);
        EnablePortal(spine.Play(ANIM_TELE_EXIT).OnComplete(AfterVanish));
    }

    /// <summary>
    /// Runs when the exit clip is over, so the change of Position happens while he is out of sight.
    /// </summary>
    void AfterVanish()
    {
        if (isDead)
            return;
        spine.Play(ANIM_IDLE, loop: true);
        DoTeleportAppear();
    }

    void DoTeleportAppear()
    {
        if (isDead)
            return;
        // The last index goes into the draw so that he changes place; -1 matches no point, which
        // leaves the first draw open to the whole list.
        int index = DrawAnother(teleportPositions.Count, m_onFirstTp ? -1 : m_previousAppearPosIndex);
        m_onFirstTp = false;
        Position = teleportPositions[index];
        m_previousAppearPosIndex = index;
        EnablePortal(spine.Play(ANIM_TELE_ENTRY).OnComplete(DoCheckPlayerNearby));
        SoundManager.PlaySound(m_audioBookFly);
        SoundManager.PlaySound(m_audioTeleportIn);
    }

    void DoCheckPlayerNearby()
    {
        if (isDead)
            return;
        spine.Play(ANIM_IDLE, loop: true);
        Run(ICheckPlayerNearby(m_delayTeleAfterAppear, m_delayAtkAfterAppear));
    }

    IEnumerator<Wait> ICheckPlayerNearby(float timeBeforeTp, float timeBeforeAtk)
    {
        yield return Wait.Seconds(timeBeforeTp);
        if (m_isPlayerNearby)
        {
            DoTeleportRunAway();
            yield break;
        }
        // Both delays count from the appearance, so only the difference is left to wait: with 1
        // and 2 seconds, the nearness test comes at 1 and the attack at 2. Max covers an attack
        // delay shorter than the first, where he attacks at once.
        yield return Wait.Seconds(MathF.Max(0, timeBeforeAtk - timeBeforeTp));
        spine.Play(ANIM_ATTACK).OnComplete(AfterAttack);
    }

    void AfterAttack()
    {
        if (isDead)
            return;
        spine.Play(ANIM_IDLE, loop: true);
        if (m_firstStateShotCounter < m_maxShotBeforeTp && !m_isPlayerNearby)
            return;
        m_firstStateShotCounter = 0;
        Run(IDelayTeleportRunAway());
    }

    IEnumerator<Wait> IDelayTeleportRunAway()
    {
        spine.Play(ANIM_IDLE, loop: true);
        yield return Wait.Seconds(m_delayTeleAfterAtk);
        DoTeleportRunAway();
    }

    IEnumerator<Wait> IDelayTeleport(float delayTime)
    {
        spine.Play(ANIM_IDLE, loop: true);
        yield return Wait.Seconds(delayTime);
        DoTeleportRunAway();
    }

    void OnAnimEvent(RigEntry entry, string name)
    {
        if (isDead)
            return;
        // The clip is tested along with the event, so an event counts only in the clip that it
        // belongs to.
        if (entry.Name == ANIM_TELE_EXIT && name == EVENT_EXIT)
            SetSolid(false);
        else if (entry.Name == ANIM_TELE_ENTRY && name == EVENT_ENTRY)
            SetSolid(true);
        else if (entry.Name == ANIM_ATTACK && name == EVENT_ATTACK)
        {
            m_firstStateShotCounter++;
            ShootTriangle();
        }
    }

    void SetSolid(bool solid) => m_colliderWeakness.IsEnabled = m_colliderBody.IsEnabled = solid;

    /// <summary>
    /// Opens the portal over the first half of the clip and closes it over the second: for a clip
    /// of 0.8 seconds, 0.4 each way.
    /// </summary>
    void EnablePortal(RigEntry entry)
    {
        float half = entry.Duration * 0.5f;
        // An earlier sequence must go first, or its end would switch off the portal that is
        // opening now.
        m_teleportFX.KillTweens();
        m_teleportFX.SetActive(true);
        m_teleportFX.LocalScale = Vector2.Zero;
        Tween
            .Sequence(m_teleportFX)
            .Add(m_teleportFX.TweenScale(Vector2.One, half))
            .Add(m_teleportFX.TweenScale(Vector2.Zero, half))
            .Then(() => m_teleportFX.SetActive(false));
    }

    void ShootTriangle()
    {
        // Relies on a filled list, which Check demands.
        Vector2 from = m_shotPoints[0].Position;
        Vector2 aim = player is null ? new(Direction, 0) : player.Position - from;
        float side = float.DegreesToRadians(m_maxShotAngle / SPREAD);
        for (int i = 0; i < SPREAD; i++)
        {
            // The factor i - 1 runs through -1, 0 and 1, so 90 / 3 gives turns of -30, 0 and 30
            // degrees. An aim of (4, 0) becomes about (3.46, -2), (4, 0) and (3.46, 2).
            Vector2 direction = Vector2.Transform(aim, Matrix3x2.CreateRotation((i - 1) * side));
            ObjectEnemyBullet.Fire(m_bullet, Entity.Parent, from, direction, m_bulletSpeed, this);
        }
        SoundManager.PlaySound(m_audioShot);
    }
}
