/*
 * Runs the ghost fight as answers to events, with m_state deciding which of them apply. StartBoss
 * hangs the lamp, sets the ghost moving and calls up the first pair; PhysicsStep then carries it
 * along, while the trigger methods switch it between Moving and Stun as light areas come and go.
 * OnMonsterDead turns the death of a listed child into damage, shrinking and, once the list is
 * empty, a new pair. The lamp has its own cycle through OnLampSpreadOutComplete and
 * IDelayActiveLamp.
 */
using Vantorel.Game.Enemies;
using Vantorel.Game.Level.Mechanisms.Lights;

namespace Vantorel.Game.Bosses;

/// <summary>
/// A ghost that floats from wall to wall and is never hurt itself: it calls up two little ghosts at a time, and each of
/// them that dies costs it a hit point and a fifth of its size. It hangs its lamp at one holder after another, and hides
/// its face while the light is on it.
/// </summary>
public sealed class ObjectBossGhost : ObjectBoss
{
    const string ANIM_APPEAR = "appreance";
    const string ANIM_SHY = "shy";
    const string ANIM_DIE = "die";
    const int CHILDREN = 2;
    const float WALL_MARGIN = 0.5f;

    [Authored]
    float m_moveSpeed = 3;

    /// <summary>Seconds from the end of the lamp's light to its move to another holder.</summary>
    [Authored]
    float m_activeLampDuration = 3;

    [Authored]
    int m_reduceSizePercentage = 20;

    [Authored]
    SoundClip? m_audioLaugh;

    [Authored]
    SoundClip? m_auidoShy;

    [Authored]
    CircleCollider m_collider = null!;

    [Authored]
    ObjectLamp m_lamp = null!;

    [Authored]
    Template m_child = null!;

    /// <summary>Where the lamp may stand; at least two.</summary>
    [Authored]
    List<Entity> m_lampHolder = [];

    [Authored]
    Template? m_spawnEff;

    [Authored]
    Template? m_smoke;

    /// <summary>
    /// Being in this list is what makes a monster's death count against the ghost.
    /// </summary>
    readonly List<Entity> m_aliveChilds = [];
    readonly SoundSlot m_soundLaugh = new();
    readonly HashSet<Collider> m_lights = [];
    bool m_start;
    BodyState m_state;
    Routine? m_activeLampRoutine;

    public enum BodyState
    {
        Idle,
        Moving,
        Stun,
    }

    public BodyState state => m_state;

    public IReadOnlyList<Entity> children => m_aliveChilds;

    protected override string[] ClipsPlayed => [ANIM_APPEAR, ANIM_IDLE, ANIM_HIT, ANIM_SHY, ANIM_DIE];

    protected override string AnimAfterEntrance => ANIM_IDLE;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        if (check.IsLevel && m_lampHolder.Count < 2)
            check.Error("a ghost needs at least two lamp holders in m_lampHolder, to move its lamp between");
    }

    protected override void Init()
    {
        base.Init();
        Listen(GameController.monsterDeadEvent, OnMonsterDead);
        Listen(ObjectLamp.lampSpreadOutComplete, OnLampSpreadOutComplete);
        Listen(spine.Completed, OnAnimComplete);
    }

    protected override IEnumerator<Wait> IEnter()
    {
        m_soundLaugh.Play(m_audioLaugh);
        spine.Play(ANIM_APPEAR, loop: true);
        Show(GROW_TIME);
        yield return Wait.Seconds(2 * CAMERA_TIME);
        yield return Wait.Seconds(spine.Play(animIdle).Duration);
    }

    protected override void StartBoss()
    {
        ActiveLamp(0);
        m_start = true;
        Move();
        SpawnChild(CHILDREN);
    }

    // Floats level, and turns at walls. The squeeze between walls that the base looks for cannot happen to it.
    protected override void PhysicsStep()
    {
        if (isDead || m_state != BodyState.Moving || !m_start)
            return;
        // The radius shrinks with each hit, so the reach is worked out afresh at each step.
        float reach = m_collider.Radius + WALL_MARGIN;
        if (GroundProbe.Wall(m_collider.Bounds.Center, Direction, reach, m_wallLayer) is not null)
            Direction = -Direction;
        m_rigidbody.Velocity = new(m_moveSpeed * Direction, 0);
    }

    protected override void TriggerEntered(Collider other)
    {
        // Add stands before the tests of isDead and Stun, so a light is recorded even when it
        // changes nothing; TriggerExited relies on that to tell a light from another collider.
        if (other.Get<ObjectEnergyBeanArea>() is null || !m_lights.Add(other) || isDead || m_state == BodyState.Stun)
            return;
        m_state = BodyState.Stun;
        m_rigidbody.Velocity = Vector2.Zero;
        spine.Play(ANIM_SHY, loop: true);
    }

    protected override void TriggerExited(Collider other)
    {
        if (!m_lights.Remove(other) || isDead || m_state != BodyState.Stun)
            return;
        // OnMonsterDead calls up no children during the stun, so a pair that died meanwhile is
        // replaced here; without children nothing could cost it a hit point.
        if (m_aliveChilds.Count == 0)
            SpawnChild(CHILDREN);
        Move();
    }

    protected override void Dead()
    {
        // Ends the lamp's pending move too. The coin and the removal wait for the end of the die
        // clip, in OnAnimComplete.
        StopRoutines();
        m_rigidbody.Velocity = Vector2.Zero;
        CryOut(m_auidoShy);
        spine.Play(ANIM_DIE);
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        m_soundLaugh.Stop();
    }

    void Move()
    {
        m_state = BodyState.Moving;
        spine.Play(ANIM_IDLE, loop: true);
    }

    void SpawnChild(int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The first child (i = 0) stands one unit left and below, the second one unit right
            // and above.
            float side = i % 2 == 1 ? 1 : -1;
            Entity child = m_child.Instantiate(Entity.Parent, Position + new Vector2(side, side), rotation: 0);
            m_spawnEff?.Instantiate(Entity.Parent, child.Position);
            m_aliveChilds.Add(child);
        }
    }

    void ActiveLamp(int index)
    {
        Entity lamp = m_lamp.Entity;
        // The parent comes first, for LocalPosition is measured from it: zero then puts the lamp
        // right on the new holder.
        lamp.SetParent(m_lampHolder[index]);
        lamp.LocalPosition = Vector2.Zero;
        lamp.SetActive(true);
        m_smoke?.Instantiate(null, lamp.Position);
    }

    void OnLampSpreadOutComplete()
    {
        if (isDead || !m_start)
            return;
        // One slot holds the wait, so a second signal within the delay starts it again and leaves
        // a single move pending.
        Restart(ref m_activeLampRoutine, IDelayActiveLamp());
        m_smoke?.Instantiate(Entity.Parent, m_lamp.Position);
    }

    IEnumerator<Wait> IDelayActiveLamp()
    {
        yield return Wait.Seconds(m_activeLampDuration);
        ActiveLamp(DrawAnother(m_lampHolder.Count, m_lampHolder.IndexOf(m_lamp.Entity.Parent!)));
    }

    void OnMonsterDead(Entity monster)
    {
        if (!m_aliveChilds.Remove(monster) || isDead)
            return;
        spine.Play(ANIM_HIT);
        Hurt(1);
        // Hurt may have killed it, and a dead ghost must neither shrink nor call up more children.
        if (isDead)
            return;
        ReduceSize();
        if (m_aliveChilds.Count == 0 && m_state != BodyState.Stun)
            SpawnChild(CHILDREN);
    }

    void ReduceSize()
    {
        // Taken off the present size, so the losses compound: at 20 percent, two hits leave 0.8 *
        // 0.8 = 0.64 of the radius.
        float keep = 1 - m_reduceSizePercentage / 100f;
        m_collider.Radius *= keep;
        spine.Entity.LocalScale *= keep;
    }

    /// <summary>
    /// The hit clip plays once, so the loop that suits the state is put back after it, unless the
    /// ghost has died meanwhile.
    /// </summary>
    void OnAnimComplete(RigEntry entry)
    {
        if (entry.Name == ANIM_DIE)
        {
            OnDeadFinish(spawnCoin: true);
            Vanish();
        }
        else if (entry.Name == ANIM_HIT && !isDead)
            spine.Play(m_state == BodyState.Stun ? ANIM_SHY : ANIM_IDLE, loop: true);
    }
}
