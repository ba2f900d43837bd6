/*
 * Drives a boss fight as a state machine built from callbacks, not from a loop that is polled. A
 * Start method sets the skill number and a flight target, PhysicsStep flies there, and
 * ReachDestination runs the skill of that number. The skill plays a clip, whose events shoot or
 * summon and whose end leads on through OnAnimComplete. Pauses, portal closing and the stun are
 * routines, while fades carry their next step as a callback. NextBehaviour reads the hit points at
 * such joints, so a skill under way is not cut short when the second phase begins.
 */
using Vantorel.Game.Level.Mechanisms;
using Vantorel.Game.Level.Mechanisms.Spawning;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>
/// The stick fight's boss. It floats between six stations of its arena. Above two fifths of its hit points it shoots
/// pairs of small bullets, calls up monsters tied to it by beams (and cannot be struck until they are beaten), and lies
/// stunned on the floor after; below, it shoots pairs of big bullets, calls up a second kind of monster and dashes
/// twice across a lane chosen by the hero's height. Bullets struck back by the hero hurt it.
/// </summary>
public sealed class STBossStick : STObjectBoss
{
    const string ANIM_STUN = "idle2";
    const string ANIM_RUN = "run";
    const string ANIM_SHOT = "attack1";
    const string ANIM_SUMMON = "attack3";
    const float SECOND_PHASE = 0.4f;
    /// <summary>
    /// Reach at normal speed. PhysicsStep scales it with the speed, so a dash at 2.5 arrives within
    /// 0.5 and the drop at 0.7 within 0.14.
    /// </summary>
    const float ARRIVAL = 0.2f;
    const float TINY = 1e-5f;
    /// <summary>
    /// Compared with a squared distance, so it stands for points less than 1e-5 apart.
    /// </summary>
    const float SAME_POINT = 1e-10f;
    const float SHOT_PAUSE = 2;
    /// <summary>
    /// Must outlast the 2 * GROW_TIME = 2 seconds given to each portal, or IClosePortals would
    /// destroy portals still at work.
    /// </summary>
    const float PORTAL_TIME = 2.2f;
    const float GROW_TIME = 1;
    const float FADE_TIME = 0.5f;
    const float STUN_SPEED = 0.7f;
    const float DASH_SPEED = 2.5f;

    [Authored]
    float m_moveSpeed = 5;

    [Authored]
    float m_stunTime = 5;

    [Authored]
    float m_bulletSpeed = 10;

    [Authored]
    int m_damage = 10;

    [Authored]
    int m_smallBulletDamamge = 10;

    [Authored]
    int m_bigBulletDamage = 20;

    [Authored]
    int m_waveBulletDamage = 10;

    /// <summary>Monsters per summons; never more than there are spawn positions.</summary>
    [Authored]
    int m_maxMonsterSpawn = 3;

    /// <summary>Seen during the entrance only.</summary>
    [Authored]
    Entity m_portal = null!;

    [Authored]
    Entity? m_virtualCamera;

    [Authored]
    Entity m_shotPoint = null!;

    [Authored]
    Template m_smallBullet = null!;

    [Authored]
    Template m_bigBullet = null!;

    /// <summary>The damage area of the wave that its bullets raise where they land.</summary>
    [Authored]
    STObjectDealDamage? m_waveEffect;

    /// <summary>
    /// Only the wait between StartBoss and the very first shot; later rounds begin when the boss
    /// reaches a side station.
    /// </summary>
    [Authored]
    float m_firstSkillDuration = 3;

    [Authored]
    Template m_childPortal = null!;

    /// <summary>The monster of the first summons, then that of the second.</summary>
    [Authored]
    List<Template> m_monsterList = [];

    [Authored]
    Template? m_magicLine;

    [Authored]
    SoundClip? m_audioShoot;

    [Authored]
    SoundClip? m_audioSummon;

    [Authored]
    SoundClip? m_audioDash;

    [Authored]
    List<Vector2> monsterSpawnPostitions = [];

    /// <summary>
    /// Its height also divides the arena for the dash: a hero above it draws the upper lane,
    /// otherwise the lower one is used.
    /// </summary>
    [Authored]
    Vector2 leftPos;

    [Authored]
    Vector2 rightPos;

    [Authored]
    Vector2 topPos;

    [Authored]
    Vector2 bottomPos;

    /// <summary>
    /// Where an upper dash starts; its X is also where a lower dash ends, and lowerPos serves the
    /// other way round.
    /// </summary>
    [Authored]
    Vector2 upperPos;

    [Authored]
    Vector2 lowerPos;

    /// <summary>Carries the contact damage; off while stunned.</summary>
    [Authored]
    Entity m_body = null!;

    /// <summary>What the hero's blows strike; off while the first summons lives.</summary>
    [Authored]
    CircleCollider m_collider = null!;

    /// <summary>What bullets sent back by the hero meet; it goes off and on with <see cref="m_collider"/>.</summary>
    [Authored]
    Collider? m_bulletTarget;

    readonly List<Entity> m_portals = [];
    /// <summary>
    /// Monsters of the latest summons, taken out as their deaths are reported. The first summons
    /// ends when this becomes empty.
    /// </summary>
    readonly List<Entity> m_currentMonsters = [];
    readonly List<Entity> m_magicLines = [];
    Vector2 m_baseScale;
    Vector2 m_portalScale;
    Vector2 m_spineScale;
    int m_direction;
    bool m_start;
    /// <summary>
    /// Null while the boss is not flying, which makes PhysicsStep leave its velocity alone.
    /// </summary>
    Vector2? m_destination;
    Vector2 m_moveDirection;
    /// <summary>
    /// The authored speed, kept because MoveTo overwrites m_moveSpeed. Ratios apply to this value
    /// and so do not pile up: with 5, a dash flies at 12.5 and the next plain flight at 5 again.
    /// </summary>
    float m_baseSpeed;
    /// <summary>
    /// Set before the flight to a skill's station, since arrival looks it up. It stays 2 through
    /// the stun, until the next skill is scheduled.
    /// </summary>
    int m_currentSkillIndex;
    Tween? m_fadeTween;
    int m_firstSkillCounter;
    int m_thirdSkillCounter;
    int m_fifthSkillCounter;

    public bool IsSecondPhase => m_currentHP <= maxHP * SECOND_PHASE;

    /// <summary>The running skill, 1 to 5; 0 before the fight.</summary>
    public int CurrentSkill => m_currentSkillIndex;

    public IReadOnlyList<Entity> CurrentMonsters => m_currentMonsters;

    public Vector2? Destination => m_destination;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        RigRule.Clips(check, spine.Skeleton, ANIM_STUN, ANIM_RUN, ANIM_SHOT, ANIM_SUMMON);
        // SpawnMonster takes entry 0 for skill 2 and entry 1 for skill 4, so a shorter list would
        // fail in mid-fight.
        if (m_monsterList.Count < 2)
            check.Error("m_monsterList needs the monster of each summons, two in all");
        // Without a position the first summons would bring no monster, no death could end it, and
        // the boss would stay out of reach of blows for good.
        if (check.IsLevel && monsterSpawnPostitions.Count == 0)
            check.Error("monsterSpawnPostitions needs at least one position");
    }

    protected override void Created()
    {
        base.Created();
        Position = rightPos;
        m_baseSpeed = m_moveSpeed;
        m_waveEffect?.UpdateDamage(m_waveBulletDamage);
        m_body.Get<STObjectDealDamage>()?.UpdateDamage(m_damage);
    }

    protected override void Init()
    {
        // The authored sizes must be read before the lines below shrink the figure and the portal
        // to nothing, as the entrance grows them back to these.
        m_baseScale = Entity.LocalScale;
        m_portalScale = m_portal.LocalScale;
        m_spineScale = spine.Entity.LocalScale;
        spine.Entity.LocalScale = Vector2.Zero;
        m_portal.LocalScale = Vector2.Zero;
        Listen(spine.Completed, OnAnimComplete);
        Listen(spine.EventFired, OnAnimEvent);
        Listen(GameController.monsterDeadEvent, OnMonsterDead);
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        m_fadeTween?.Kill();
    }

    protected override void OnAppear() => Run(IEntrance());

    IEnumerator<Wait> IEntrance()
    {
        m_virtualCamera?.SetActive(true);
        yield return Wait.Seconds(1);
        m_portal.TweenScale(m_portalScale, FADE_TIME);
        yield return Wait.Seconds(1);
        spine.Entity.LocalScale = m_spineScale;
        // The first idle is played once and waited out before the portal shrinks. The whole
        // entrance lasts 1 + 1 + 2 = 4 seconds plus the length of that clip.
        yield return Wait.Seconds(spine.Play(ANIM_IDLE).Duration);
        spine.Play(ANIM_IDLE, loop: true);
        m_portal.TweenScale(Vector2.Zero, FADE_TIME).Then(() => m_portal.SetActive(false));
        m_virtualCamera?.SetActive(false);
        yield return Wait.Seconds(2);
        GameController.BossReady();
    }

    protected override void StartBoss()
    {
        m_start = true;
        ScheduleFirstSkill(firstTime: true);
    }

    // After a flinch it keeps what it plays: the fight moves on only at the end of its shots and summons.
    protected override void OnResumeAfterHit() { }

    public override void OnHit(DamageDealerInfo attackerInfor)
    {
        base.OnHit(attackerInfor);
        // Sent after the base has handled the hit, so that the bar gets the new value. The casts
        // drop fractions: 399.6 is sent as 399.
        GameController.UpdateBossHp((int)maxHP, (int)m_currentHP);
    }

    protected override void Dead()
    {
        base.Dead();
        StopMove();
        // This also ends IClosePortals, which would have removed the open portals, so they are
        // destroyed here instead.
        StopRoutines();
        foreach (Entity monster in m_currentMonsters)
            monster.Destroy();
        foreach (Entity portal in m_portals)
            portal.Destroy();
        m_currentMonsters.Clear();
        m_portals.Clear();
    }

    protected override void OnDeadFinish()
    {
        base.OnDeadFinish();
        Entity.Destroy();
    }

    protected override void PhysicsStep()
    {
        if (isDead || !m_start || m_destination is not { } destination || myRigidbody is null)
            return;
        // Renewed at each step of a flight, so a push does not last. The direction is the one
        // MoveTo worked out at the start and is not aimed again, hence the test for having passed
        // the point.
        myRigidbody.Velocity = m_moveDirection * m_moveSpeed;
        if (HasArrived(Position, destination, m_moveDirection, m_moveSpeed / m_baseSpeed * ARRIVAL))
            ReachDestination();
    }

    /// <summary>
    /// A flight ends within its reach of the point, or once the boss is past it: a knockback or a long step can carry it
    /// over the point without ever being that close.
    /// </summary>
    internal static bool HasArrived(Vector2 at, Vector2 destination, Vector2 direction, float reach)
    {
        // Flying right to X 5 and standing at 5.3, the rest is -0.3 and its dot product with the
        // direction is negative, so the flight ends although 0.3 is beyond a reach of 0.2.
        Vector2 left = destination - at;
        return left.Length() <= reach || Vector2.Dot(left, direction) <= 0;
    }

    /// <summary>
    /// Direction 1 keeps the authored scale and faces left, -1 mirrors it to face right. It
    /// multiplies the stored scale, not the current one, so repeated calls do not flip the boss
    /// back.
    /// </summary>
    void UpdateDirection(int direction)
    {
        m_direction = direction;
        Entity.LocalScale = new(m_baseScale.X * direction, m_baseScale.Y);
    }

    void MoveTo(Vector2? destination, float ratio)
    {
        m_destination = destination;
        if (destination is not { } to)
            return;
        m_moveSpeed = m_baseSpeed * ratio;
        Vector2 offset = to - Position;
        // When it already stands on the target there is nothing to normalize. The zero direction
        // counts as arrived at the next physics step, so the skill still starts.
        m_moveDirection = offset.Length() <= TINY ? Vector2.Zero : Vector2.Normalize(offset);
        // The drop to the floor gets no run clip, because IStun plays the stun during it.
        if (!Same(to, bottomPos))
            spine.Play(ANIM_RUN, loop: true);
        UpdateDirection(Position.X > to.X ? 1 : -1);
    }

    void StopMove()
    {
        MoveTo(null, 1);
        myRigidbody?.Velocity = Vector2.Zero;
    }

    void ReachDestination()
    {
        if (isDead || m_destination is not { } at)
            return;
        // At the side stations it turns towards the middle, whichever way it flew in.
        if (Same(at, leftPos) || Same(at, rightPos))
            UpdateDirection(Same(at, leftPos) ? -1 : 1);
        else if (Same(at, bottomPos))
        {
            // The skill number is still 2 here; going on to the switch would start the summons
            // again. IStun decides what follows.
            StopMove();
            return;
        }
        StopMove();
        switch (m_currentSkillIndex)
        {
            case 1:
                FirstSkill();
                break;
            case 2:
                SecondSkill();
                break;
            case 3:
                ThirdSkill();
                break;
            case 4:
                FourthSkill();
                break;
            case 5:
                // Holds the count before this dash: 0 after the first, which fades out and dashes
                // again in a newly chosen lane, and 1 after the second, which leads back to the
                // right station.
                int dashes = m_fifthSkillCounter++;
                Fade(0, FADE_TIME, 0, dashes == 0 ? () => NextBehaviour(null, FifthSkill) : AppearAfterFifthSkill);
                break;
        }
    }

    static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SAME_POINT;

    void Fade(float alpha, float seconds, float delay, Action? then = null)
    {
        // One tween at a time owns the alpha; the new one starts from whatever value the last had
        // reached.
        m_fadeTween?.Kill();
        m_fadeTween = Tween
            .Value(Entity, () => spine.Alpha, alpha, seconds, a => spine.Color = new Color(1, 1, 1, a))
            .After(delay)
            .Then(() =>
            {
                // Death does not kill the tween, so without this test a fade finishing later could
                // start another skill on a dead boss.
                if (!isDead)
                    then?.Invoke();
            });
    }

    void NextBehaviour(Action? firstPhase, Action? secondPhase)
    {
        if (isDead)
            return;
        // The phase is judged now, not when the step was planned. A null choice means idling until
        // something else, such as a monster's death or a routine, moves the fight on.
        Action? chosen = IsSecondPhase ? secondPhase : firstPhase;
        if (chosen is null)
            spine.Play(ANIM_IDLE, loop: true);
        else
            chosen();
    }

    void ScheduleFirstSkill(bool firstTime)
    {
        m_firstSkillCounter = 0;
        m_currentSkillIndex = 1;
        if (firstTime)
            After(m_firstSkillDuration, FirstSkill);
        else
            MoveTo(Rng.Range(0, 100) > 50 ? leftPos : rightPos, 1);
    }

    void FirstSkill()
    {
        m_firstSkillCounter++;
        spine.Play(ANIM_SHOT);
    }

    void StartSecondSkill()
    {
        m_currentSkillIndex = 2;
        MoveTo(topPos, 1);
    }

    void SecondSkill()
    {
        spine.Play(ANIM_SUMMON);
        // Blows and returned bullets find nothing to strike from here until OnMonsterDead sees the
        // last monster fall.
        SetHittable(false);
        Fade(0.5f, FADE_TIME, 0);
    }

    void SetHittable(bool hittable)
    {
        m_collider.IsEnabled = hittable;
        m_bulletTarget?.IsEnabled = hittable;
    }

    void StartThirdSkill()
    {
        m_currentSkillIndex = 3;
        m_thirdSkillCounter = 0;
        MoveTo(Rng.Range(0, 100) <= 50 ? rightPos : leftPos, 1);
    }

    void ThirdSkill()
    {
        m_thirdSkillCounter++;
        spine.Play(ANIM_SHOT);
    }

    void StartFourthSkill()
    {
        m_currentSkillIndex = 4;
        MoveTo(topPos, 1);
    }

    /// <summary>
    /// Unlike the second skill it leaves the boss open to blows and does not wait for the monsters:
    /// IClosePortals leads on to the dashes.
    /// </summary>
    void FourthSkill() => spine.Play(ANIM_SUMMON);

    void StartFifthSkill()
    {
        m_currentSkillIndex = 5;
        m_fifthSkillCounter = 0;
        FifthSkill();
    }

    void FifthSkill()
    {
        bool upper = player is not null && player.Position.Y > leftPos.Y;
        // The jump to the lane goes unseen, because each way into this method first fades the boss
        // to alpha 0. The dash starts 2 seconds later, after a delay of 1 and a fade of 1.
        Position = upper ? upperPos : lowerPos;
        Vector2 target = new(upper ? lowerPos.X : upperPos.X, Position.Y);
        UpdateDirection(upper ? -1 : 1);
        Fade(
            1,
            1,
            1,
            () =>
            {
                SoundManager.PlaySound(m_audioDash);
                MoveTo(target, DASH_SPEED);
            }
        );
        spine.Play(ANIM_IDLE, loop: true);
    }

    void AppearAfterFifthSkill()
    {
        Position = rightPos;
        UpdateDirection(1);
        Fade(1, FADE_TIME, 0, StartThirdSkill);
    }

    void OnAnimEvent(RigEntry entry, string name)
    {
        if (isDead)
            return;
        // The event's name is not looked at: each event in the shot clip fires one bullet, and
        // each one in the summon clip calls up a group.
        if (entry.Name == ANIM_SHOT)
            Shoot();
        else if (entry.Name == ANIM_SUMMON && m_currentSkillIndex is 2 or 4)
            SpawnMonster(m_currentSkillIndex == 4 ? 1 : 0);
    }

    void OnAnimComplete(RigEntry entry)
    {
        if (isDead)
            return;
        if (entry.Name == ANIM_SHOT)
        {
            // The counters rise as a clip starts, so the first end sees 1 and repeats, and the
            // second sees 2 and goes to the pause. That makes the pair of shots.
            if (m_currentSkillIndex == 3 && m_thirdSkillCounter < 2)
                ThirdSkill();
            else if (m_currentSkillIndex == 1 && m_firstSkillCounter <= 1)
                FirstSkill();
            else
                Run(IAfterShot());
        }
        else if (entry.Name == ANIM_SUMMON && m_currentSkillIndex is 2 or 4)
            NextBehaviour(null, null);
    }

    IEnumerator<Wait> IAfterShot()
    {
        spine.Play(ANIM_IDLE, loop: true);
        yield return Wait.Seconds(SHOT_PAUSE);
        if (m_currentSkillIndex == 3)
            NextBehaviour(StartFourthSkill, StartFourthSkill);
        else if (m_currentSkillIndex == 1)
            NextBehaviour(StartSecondSkill, StartThirdSkill);
    }

    void Shoot()
    {
        Vector2 from = m_shotPoint.Position;
        Vector2 to = player?.Position ?? from;
        // With no hero, or one exactly at the muzzle, it shoots straight ahead: direction 1 faces
        // left and gives (-1, 0).
        Vector2 direction = Vector2.Distance(from, to) > TINY ? Vector2.Normalize(to - from) : new(-m_direction, 0);
        bool small = m_currentSkillIndex == 1;
        Entity bullet = (small ? m_smallBullet : m_bigBullet).Instantiate(Entity.Parent, from, rotation: 0);
        bullet.SetActive(true);
        // Each bullet gets a record of its own, which it keeps when struck back, so it then deals
        // the boss the damage meant for the hero. Knockback comes from the bullet, not from the
        // boss.
        DamageDealerInfo record = new()
        {
            damage = small ? m_smallBulletDamamge : m_bigBulletDamage,
            attackerTransform = bullet,
        };
        bullet.Require<STEnemyBulletAttackable>().Init(direction, m_bulletSpeed, record);
        SoundManager.PlaySound(m_audioShoot);
    }

    void SpawnMonster(int index)
    {
        m_currentMonsters.Clear();
        m_magicLines.Clear();
        SoundManager.PlaySound(m_audioSummon);
        foreach (Vector2 at in DrawPositions(monsterSpawnPostitions, m_maxMonsterSpawn))
        {
            Entity monster = m_monsterList[index].Instantiate(Entity.Parent, at, rotation: 0);
            // The monster stays inactive and paused at first; the callback handed to its portal
            // starts its behaviour.
            monster.SetActive(false);
            STObjectMonster? behaviour = monster.Get<STObjectMonster>();
            behaviour?.PauseBehaviour();
            m_currentMonsters.Add(monster);
            if (index == 0 && m_magicLine is not null)
            {
                Entity line = m_magicLine.Instantiate(Entity.Parent, center.Position, rotation: 0);
                line.SetActive(true);
                line.Require<STObjectMagicLine>().Init(center, monster);
                m_magicLines.Add(line);
            }
            Entity portal = WavePortal.Open(
                m_childPortal,
                Entity.Parent,
                at,
                monster,
                2 * GROW_TIME,
                () => behaviour?.StartBehaviour()
            );
            m_portals.Add(portal);
        }
        Run(IClosePortals());
    }

    /// <summary>Distinct positions for a summons, as many as asked but never more than there are.</summary>
    internal static List<Vector2> DrawPositions(IReadOnlyList<Vector2> positions, int count)
    {
        // A copy, so that the shuffle leaves the authored order alone. Taking the front of it
        // cannot give one entry twice: 3 asked of 2 positions gives both, and a negative count
        // gives none.
        List<Vector2> free = [.. positions];
        Rng.Shuffle(free);
        return free.GetRange(0, Math.Clamp(count, 0, free.Count));
    }

    IEnumerator<Wait> IClosePortals()
    {
        yield return Wait.Seconds(PORTAL_TIME);
        foreach (Entity portal in m_portals)
            portal.Destroy();
        m_portals.Clear();
        yield return Wait.Frame;
        // Only the second summons moves on by time. The first waits for its monsters to die.
        if (m_currentSkillIndex == 4)
            Fade(0, 2, 0, () => NextBehaviour(null, StartFifthSkill));
    }

    void OnMonsterDead(Entity monster)
    {
        // The event reports monsters from elsewhere too; those not in the list are ignored.
        if (isDead || !m_currentMonsters.Remove(monster))
            return;
        if (m_currentMonsters.Count > 0 || m_currentSkillIndex != 2)
            return;
        Fade(1, FADE_TIME, 0);
        SetHittable(true);
        // In the second phase the heavy shots begin at once, and the stun, which would start them a second time, is skipped.
        if (IsSecondPhase)
        {
            StartThirdSkill();
            return;
        }
        MoveTo(bottomPos, STUN_SPEED);
        Run(IStun());
    }

    IEnumerator<Wait> IStun()
    {
        // The stun time runs from the start of the drop, not from the landing. Touching the boss
        // does no harm meanwhile, and it can be struck, as OnMonsterDead has just made it
        // hittable.
        m_body.SetActive(false);
        spine.Play(ANIM_STUN, loop: true);
        yield return Wait.Seconds(m_stunTime);
        m_body.SetActive(true);
        NextBehaviour(() => ScheduleFirstSkill(firstTime: false), StartThirdSkill);
    }
}
