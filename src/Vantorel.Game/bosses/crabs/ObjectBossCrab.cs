using Vantorel.Game.Enemies;
using Vantorel.Game.Enemies.Parts;
using Vantorel.Game.Level;
using Vantorel.Game.Level.Mechanisms.Switches;

namespace Vantorel.Game.Bosses.Crabs;

/// <summary>
/// A crab that the ball never hurts itself. It walks from wall to wall, and the level's traps drop it onto spikes. At its
/// last hit point it calls its cutscene, after which it marches right with a body that costs three pips. A big ball kills it.
/// </summary>
public partial class ObjectBossCrab : ObjectBoss
{
    protected const string ANIM_WALK = "walk";
    const string ANIM_HANG = "fall_1";
    const string ANIM_LET_GO = "fall_2";
    const string ANIM_DROP = "fall_3";
    const string ANIM_STUNG = "fall_4";
    const string ANIM_RECOVER = "fall_5";
    const string ANIM_SINK = "fall_6";
    const string ANIM_LAND = "fall_7";
    const string ANIM_RAGE = "rage";

    const float PROBE_DROP = 0.5f;
    const float PIT_REACH = 0.9f;
    const float GROUND_MARGIN = 0.2f;
    const float HANG_TIME = 1.5f;
    const float FREEZE_TIME = 0.5f;
    const int LAST_PHASE_DAMAGE = 3;

    /// <summary>Raised in turn, off, after each spike hit: they set the level's trap again.</summary>
    [Authored, RaisesKey]
    List<string> m_keysExecuteHurt = [];

    [Authored]
    protected bool m_isRight;

    [Authored]
    float m_moveSpeed = 3;

    [Authored]
    protected BoxCollider m_box = null!;

    [Authored]
    LayerMask m_layerWall;

    [Authored]
    float m_landingCheckDistance = 0.2f;

    [Authored]
    float m_wallCheckDistance = 0.7f;

    /// <summary>Raised at its last hit point; its cutscene's end starts the last phase. Empty for none.</summary>
    [Authored, RaisesKey(Optional = true)]
    string m_keyCutscene = "";

    /// <summary>Holds the parts that hurt the ball.</summary>
    [Authored]
    Entity m_body = null!;

    [Authored]
    MonsterDamgeable m_bodyDamage = null!;

    /// <summary>Through this a big ball kills it.</summary>
    [Authored]
    Entity m_bodyTrigger = null!;

    [Authored]
    SoundClip? m_audioHang;

    [Authored]
    SoundClip? m_audioSting;

    [Authored]
    SoundClip? m_audioRage;

    [Authored]
    Template? m_effectSting;

    bool m_start;
    bool m_immortal;
    bool m_falling;

    /// <summary>While set, no landing is looked for: a fall ends on the ground only after spikes.</summary>
    bool m_landing = true;

    int m_keyCounter;
    int m_phase;

    /// <summary>Its cutscene has been called, and its end is what it waits for.</summary>
    bool m_awaitsCutscene;

    protected override string[] ClipsPlayed =>
        [
            ANIM_WALK,
            ANIM_HANG,
            ANIM_LET_GO,
            ANIM_DROP,
            ANIM_STUNG,
            ANIM_RECOVER,
            ANIM_SINK,
            ANIM_LAND,
            ANIM_RAGE,
            ANIM_DEAD,
        ];

    public int Phase => m_phase;

    protected int Facing => m_isRight ? 1 : -1;

    /// <summary>Keeps the crab from walking while the kind does something else.</summary>
    protected virtual bool IsBusy => false;

    protected override void Started()
    {
        base.Started();
        Listen(spine.Completed, entry => OnAnimComplete(entry.Name));
        Listen(GameController.activeBigMikeEvent, (isActive, _, _) => OnPlayerBigMike(isActive));
        Listen(CutSceneController.finishEvent, OnCutSceneFinish);
    }

    protected override void Init()
    {
        base.Init();
        (m_immortal, m_falling, m_landing, m_keyCounter) = (false, false, true, 0);
        ApplyFacing();
    }

    protected override IEnumerator<Wait> IEnter() => IComeThroughPortal();

    protected override void StartBoss()
    {
        m_start = true;
        spine.Play(ANIM_WALK, loop: true);
    }

    protected override void PhysicsStep()
    {
        base.PhysicsStep();
        if (!m_start || isDead)
            return;
        if (m_phase == 1)
        {
            SetSpeed(m_moveSpeed);
            return;
        }
        if (m_falling)
        {
            CheckLanding();
            return;
        }
        if (IsBusy)
            return;

        Rect box = m_box.Bounds;
        Vector2 probe = box.Center - new Vector2(0, PROBE_DROP);
        if (GroundProbe.Wall(probe, Facing, box.Width / 2 + PIT_REACH, m_layerWall) is not null && !IsGrounded())
        {
            Run(IFall());
            return;
        }
        if (GroundProbe.Wall(probe, Facing, box.Width / 2 + m_wallCheckDistance, m_layerWall) is not null)
        {
            m_isRight = !m_isRight;
            ApplyFacing();
        }
        if (!m_immortal)
            SetSpeed(Facing * m_moveSpeed);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!other.HasTag(GameTag.FLAX) || m_immortal || isDead)
            return;
        // Down until it lands, however it came to the spikes; and spared by the rest of the strip, which it meets at once.
        (m_falling, m_immortal) = (true, true);
        spine.Play(ANIM_STUNG);
        SoundManager.PlaySound(m_audioSting);
        m_effectSting?.Instantiate(Entity.Parent, center.Position);
        GameController.ShakeCamera();
        Hurt(1);
        Run(IDelayExecuteKey());
    }

    /// <summary>The level's trap is set again: the crab's own way of saying so.</summary>
    protected virtual void ResetTrap() => ObjectPressGroup.updateEvt.Raise();

    /// <summary>It stands on its feet again, and has not called its cutscene.</summary>
    protected virtual void Landed() { }

    protected virtual void OnAnimComplete(string clip)
    {
        switch (clip)
        {
            case ANIM_LET_GO:
                spine.Play(ANIM_DROP, loop: true);
                break;
            case ANIM_STUNG:
                spine.Play(ANIM_RECOVER);
                break;
            case ANIM_RECOVER:
                spine.Play(ANIM_SINK, loop: true);
                m_landing = false;
                break;
            case ANIM_LAND:
                OnLanded();
                break;
        }
    }

    protected void ApplyFacing() => Direction = Facing;

    protected void SetSpeed(float speed) => m_rigidbody.Velocity = m_rigidbody.Velocity with { X = speed };

    bool IsGrounded()
    {
        Rect box = m_box.Bounds;
        float reach = box.Width / 2 + GROUND_MARGIN;
        return GroundProbe.HasFloor(box.Center, reach, m_layerWall);
    }

    void CheckLanding()
    {
        if (m_landing)
            return;
        Rect box = m_box.Bounds;
        if (!GroundProbe.HasFloor(box.Center, box.Height / 2 + m_landingCheckDistance, m_layerWall))
            return;
        m_landing = true;
        spine.Play(ANIM_LAND);
    }

    IEnumerator<Wait> IFall()
    {
        if (m_phase == 1)
            yield break;
        spine.Play(ANIM_HANG, loop: true);
        SoundManager.PlaySound(m_audioHang);
        m_falling = true;
        m_rigidbody.Simulated = false;
        yield return Wait.Seconds(HANG_TIME);
        spine.Play(ANIM_LET_GO);
        m_rigidbody.Simulated = true;
    }

    IEnumerator<Wait> IDelayExecuteKey()
    {
        m_rigidbody.Constraints = Constraints.FreezeX | Constraints.FreezeRotation;
        m_rigidbody.Velocity = Vector2.Zero;
        yield return Wait.Seconds(FREEZE_TIME);
        m_immortal = false;
        m_isRight = !m_isRight;
        m_rigidbody.Constraints = Constraints.FreezeRotation;
        ResetTrap();
        if (m_keyCounter < m_keysExecuteHurt.Count)
            GameController.DoTrigger(m_keysExecuteHurt[m_keyCounter], false, null);
        m_keyCounter = m_keysExecuteHurt.Count == 0 ? 0 : (m_keyCounter + 1) % m_keysExecuteHurt.Count;
    }

    void OnLanded()
    {
        m_falling = false;
        if (isDead)
            return;
        spine.Play(ANIM_WALK, loop: true);
        ApplyFacing();
        if (m_currentHp == 1 && m_keyCutscene != "" && m_phase == 0)
        {
            m_start = false;
            m_awaitsCutscene = true;
            SetSpeed(0);
            spine.PlayThen(ANIM_RAGE, animIdle);
            SoundManager.PlaySound(m_audioRage);
            GameController.DoTrigger(m_keyCutscene, true, null);
            return;
        }
        Landed();
    }

    // Only the end of the story that it called, not of any other in the level.
    void OnCutSceneFinish()
    {
        if (!m_awaitsCutscene || isDead)
            return;
        m_awaitsCutscene = false;
        m_phase = 1;
        m_start = true;
        m_bodyDamage.Damage = LAST_PHASE_DAMAGE;
        Direction = 1;
        spine.Play(ANIM_WALK, loop: true);
    }

    void OnPlayerBigMike(bool isActive)
    {
        if (isDead)
            return;
        m_body.SetActive(!isActive);
        m_bodyTrigger.SetActive(isActive);
    }

    [Handler]
    void OnKill(Collider other)
    {
        if (isDead || other.AsBall() is null)
            return;
        Hurt(m_currentHp);
        m_bodyTrigger.SetActive(false);
    }
}
