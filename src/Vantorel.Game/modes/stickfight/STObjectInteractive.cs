using Vantorel.Game.Enemies;
using Vantorel.Game.Foundation.Components;
using Vantorel.Game.Level;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>
/// Whatever the stick hero can strike. It counts hit points, shows them on a bar for a moment after each hit, flinches,
/// bleeds, is knocked back, and dies once, on the hit that empties its bar. Kinds add to the operations below.
/// </summary>
public class STObjectInteractive : Component, IChecked
{
    const float HIT_SOUND_REACH = 10;
    const float RESUME_TIME = 1;
    const float BLOOD_TIME = 1;
    const float TINY = 1e-5f;
    protected const string ANIM_IDLE = "idle";

    /// <summary>The key raised, on, when the actor dies; empty raises none.</summary>
    [Authored, RaisesKey(Optional = true)]
    public string deadKeyTrigger = "";

    [Authored]
    public float maxHP = 100;

    /// <summary>How hard a hit throws the actor; 0 or less leaves it standing.</summary>
    [Authored]
    public float knockbackStrength = 500;

    /// <summary>When false, hits play out in full but cost nothing.</summary>
    [Authored]
    public bool canBeKilled = true;

    /// <summary>Added to the upward part of a knockback.</summary>
    [Authored]
    public Vector2 knockbackDirectionOffset;

    /// <summary>Where knockback is reckoned from and where blood and the death effect appear.</summary>
    [Authored]
    public Entity center = null!;

    [Authored]
    public Rig spine = null!;

    /// <summary>While Attacking, a hit costs hit points but the actor does not flinch.</summary>
    public State bodyState;

    [Authored]
    protected Template? effectBlood;

    [Authored]
    protected Template? effDead;

    /// <summary>Dies with it: an actor without a bar of its own loses hit points but never dies of them, unless its
    /// bar is drawn elsewhere.</summary>
    [Authored]
    protected HealthBar? healthProgress;

    [Authored]
    protected List<SoundClip> audiosHit = [];

    /// <summary>Played once on a hit; empty waits a moment instead.</summary>
    [Authored]
    protected string hitAnimation = "";

    /// <summary>Played once at death; empty never reaches <see cref="OnDeadFinish"/>.</summary>
    [Authored]
    protected string deadAnimation = "";

    protected float m_currentHP;
    protected Body? myRigidbody;

    /// <summary>The scene's hero, for kinds that go after him.</summary>
    protected STPlayerController? player;

    DamageDealerInfo? m_attackerCache;
    Routine? m_hurtTimer;

    public enum State
    {
        Normal = 0,
        Attacking = 1,
    }

    public bool isDead => m_currentHP <= 0;
    public float currentHP => m_currentHP;

    /// <summary>The last hit taken. It is the sender's, and its attacker may be gone.</summary>
    public DamageDealerInfo? AttackerCache => m_attackerCache;

    /// <summary>A blow of the hero, a bomb or a hazard.</summary>
    [Handler]
    public virtual void OnHit(DamageDealerInfo attackerInfor)
    {
        if (isDead)
            return;
        m_attackerCache = attackerInfor;
        if (audiosHit.Count > 0)
            SoundManager.PlaySound3D(Rng.Pick(audiosHit), HIT_SOUND_REACH, loop: false, Position);
        if (canBeKilled)
        {
            m_currentHP -= attackerInfor.damage;
            healthProgress?.Show();
            if (healthProgress is not null || HasBarElsewhere)
                UpdateHealthBar();
        }
        if (bodyState != State.Attacking && !isDead)
            Flinch();
        KnockBack(attackerInfor);
        effectBlood?.Instantiate(Entity.Parent, center.Position).Destroy(BLOOD_TIME);
    }

    public virtual void Check(ContentCheck check)
    {
        RigRule.Clips(check, spine.Skeleton, ANIM_IDLE, hitAnimation, deadAnimation);
        if (maxHP <= 0)
            check.Error("maxHP must be above 0");
    }

    protected override void Created()
    {
        myRigidbody = Get<Body>();
        player = Scene.Find<STPlayerController>();
        m_currentHP = maxHP;
        if (healthProgress is not null)
            UpdateHealthBar();
    }

    /// <summary>
    /// Whether its hit points are drawn by something else than a bar of its own (a boss's, by the HUD), so that it dies
    /// of them all the same.
    /// </summary>
    protected virtual bool HasBarElsewhere => false;

    /// <summary>Back to rest after a flinch, unless a kind has something else in hand.</summary>
    protected virtual void OnResumeAfterHit() => spine.Play(ANIM_IDLE, loop: true);

    /// <summary>Runs once, on the hit that empties the bar.</summary>
    protected virtual void Dead()
    {
        m_hurtTimer?.Stop();
        if (deadKeyTrigger != "")
            GameController.DoTrigger(deadKeyTrigger, true, Entity);
        if (deadAnimation != "")
            spine.Play(deadAnimation).OnComplete(OnDeadFinish);
    }

    protected virtual void OnDeadFinish()
    {
        if (effDead?.Instantiate(Entity.Parent) is not { } effect)
            return;
        effect.Position = center.Position;
        effect.LocalScale = Vector2.One;
    }

    // A flinch never takes the place of a death or of an attack begun in the meantime.
    void Flinch()
    {
        if (hitAnimation == "")
        {
            m_hurtTimer?.Stop();
            m_hurtTimer = After(RESUME_TIME, ResumeIfIdle);
            return;
        }
        spine.Play(hitAnimation).OnComplete(ResumeIfIdle);
    }

    void ResumeIfIdle()
    {
        if (!isDead && bodyState != State.Attacking)
            OnResumeAfterHit();
    }

    void UpdateHealthBar()
    {
        m_currentHP = MathF.Max(m_currentHP, 0);
        healthProgress?.Fill(m_currentHP / maxHP);
        if (m_currentHP <= 0)
            Dead();
        if (m_currentHP != maxHP)
            spine.Get<HurtFlashEffect>()?.Fade();
    }

    void KnockBack(DamageDealerInfo attacker)
    {
        if (myRigidbody is not { Type: BodyType.Dynamic } body || knockbackStrength <= 0)
            return;
        Vector2 away = attacker.attackerTransform.Exists()
            ? center.Position - attacker.attackerTransform.Position
            : default;
        Vector2 direction = away.Length() > TINY ? Vector2.Normalize(away) : default;
        body.AddImpulse(
            new Vector2(direction.X, MathF.Abs(direction.Y) + knockbackDirectionOffset.Y) * knockbackStrength
        );
    }
}
