using Vantorel.Game.Enemies.Parts;
using Vantorel.Game.Foundation.Components;

namespace Vantorel.Game.Enemies;

/// <summary>
/// An actor with hit points: a monster or a boss. It counts and shows damage; how the actor moves, what a touch means and
/// how it dies are up to each kind.
/// </summary>
public abstract partial class ObjectBase : Component, IChecked
{
    protected const string ANIM_IDLE = "idle";
    protected const string ANIM_HIT = "hit";
    protected const string ANIM_DEAD = "dead";
    protected const float HIT_SOUND_REACH = 5;

    const float BLOOD_TIME = 1;
    const float SQUEEZE_MARGIN = 0.1f;

    [Authored]
    public int health = 1;

    [Authored]
    public int coin = 10;

    /// <summary>The middle of the picture, where effects appear. It is kept upright and unmirrored for the bar's sake.</summary>
    [Authored]
    public Entity center = null!;

    [Authored]
    public HealthBar? healthProgress;

    [Authored]
    public Rig spine = null!;

    /// <summary>Holds the "hit" clip back for now, as during an attack.</summary>
    public bool lockHurt;

    /// <summary>This actor never plays "hit".</summary>
    [Authored]
    public bool ignoreHit;

    [Authored]
    protected Template? m_effectBlood;

    [Authored]
    protected SoundClip? m_audioHit;

    /// <summary>Walls that crush the actor when they close in from both sides; none for an actor that cannot be crushed.</summary>
    [Authored]
    protected LayerMask m_wallLayer = LayerMask.None;

    protected int m_currentHp;

    /// <summary>What loops again after "hit": unless a kind sets it, the clip that the very first hurt interrupted.</summary>
    protected string? m_lastAnim;

    Routine? m_hurtTimer;
    bool m_hurting;

    public int currentHp => m_currentHp;

    /// <summary>Out of hit points, or gone some other way: broken, blown up or replaced by a statue.</summary>
    public bool isDead => m_currentHp <= 0 || m_isSpent;

    /// <summary>Whether anything in a level can bring its hit points to zero. A wave would wait for ever otherwise.</summary>
    public virtual bool CanBeKilled => true;

    /// <summary>What the kind plays on <see cref="spine"/>, for <c>./dev check</c>.</summary>
    protected virtual string[] ClipsPlayed => [];

    public virtual void Hurt(int hpToReduce)
    {
        if (isDead)
            return;
        SoundManager.PlaySound3D(m_audioHit, HIT_SOUND_REACH, loop: false, Position);
        m_currentHp -= hpToReduce;
        if (isDead)
            GameController.MonsterDead(Entity);
        if (!ignoreHit)
        {
            m_lastAnim ??= spine.ClipName;
            Restart(ref m_hurtTimer, IHurt());
        }
        healthProgress?.Show();
        UpdateHealthProgress();
        InitEffectBlood();
    }

    /// <summary>A touch that costs any ball a point, for as long as the actor lives.</summary>
    public void HurtIfBall(Collider other)
    {
        if (!isDead && other.AsBall() is not null)
            Blows.HurtBall();
    }

    /// <summary>The gold potion's touch. True means that a statue has taken its place, and the caller destroys it.</summary>
    public virtual bool Transform() => false;

    /// <summary>Keeps it out of play while a wave grows it in, until <see cref="StartBehaviour"/>.</summary>
    public virtual void HoldBehaviour() => Get<Body>()?.Simulated = false;

    public virtual void StartBehaviour() => Get<Body>()?.Simulated = true;

    public virtual void Check(ContentCheck check)
    {
        if (health < 1)
            check.Error("health must be at least 1");
        RigRule.Clips(check, spine.Skeleton, ClipsPlayed);
    }

    protected override void Created()
    {
        m_currentHp = health;
        UpdateHealthProgress();
    }

    protected override void PhysicsStep()
    {
        if (isDead || m_wallLayer.IsEmpty)
            return;
        Rect bounds = spine.BodyBounds;
        if (MathX.Approximately(bounds.Width, 0))
            return;
        float reach = bounds.Width / 2 + SQUEEZE_MARGIN;
        if (
            GroundProbe.Wall(bounds.Center, 1, reach, m_wallLayer) is not null
            && GroundProbe.Wall(bounds.Center, -1, reach, m_wallLayer) is { } wall
        )
            Squeezed(wall);
    }

    protected override void LateFrame()
    {
        center.LocalScale = new(Entity.LocalScale.X >= 0 ? 1 : -1, 1);
        center.Rotation = 0;
    }

    /// <summary>Every physics step while walls press on both sides.</summary>
    protected virtual void Squeezed(Collider wall) => Entity.Send(MonsterMessage.HIT, wall);

    /// <summary>The "hit" clip begins. Further hits during it do not call this again.</summary>
    protected virtual void DOSlowSpeed() { }

    /// <summary>The "hit" clip has ended and the actor lives.</summary>
    protected virtual void DoResumeSpeed() { }

    /// <summary>Shows the hit points, and lets the actor die if none are left.</summary>
    protected void UpdateHealthProgress()
    {
        healthProgress?.Fill((float)m_currentHp / health);
        if (m_currentHp <= 0)
            Die();
        if (healthProgress is not null)
            spine.Get<HurtFlashEffect>()?.Flash();
    }

    protected void InitEffectBlood(Vector2? at = null) =>
        m_effectBlood?.Instantiate(Entity.Parent, at ?? center.Position).Destroy(BLOOD_TIME);

    IEnumerator<Wait> IHurt()
    {
        if (lockHurt)
            yield break;
        if (!m_hurting)
            DOSlowSpeed();
        m_hurting = true;
        yield return Wait.Seconds(spine.Play(ANIM_HIT).Duration);
        if (isDead)
            yield break;

        DoResumeSpeed();
        m_hurting = false;
        if (!lockHurt && m_lastAnim is { Length: > 0 })
            spine.Play(m_lastAnim, loop: true);
    }
}
