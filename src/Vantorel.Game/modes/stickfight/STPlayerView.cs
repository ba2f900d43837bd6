/*
 * Turns animator states and rig events into messages and effects for the hero. OnStateEnter and
 * OnStateExit match state names as plain strings, while OnRigEvent matches the names of clip
 * events; both pass news on through Entity.TrySend. A hurt runs over several frames in
 * IHurtFreeze, and death cuts it short through DeathLook. Sounds and effects that outlast one call
 * (the slide loop, the time freeze, the dash trail) are held in fields, so that a state's exit, a
 * death or the hero's destruction can end them.
 */
namespace Vantorel.Game.Modes.StickFight;

/// <summary>
/// The stick hero's look and sound. It turns the states that his animator enters and leaves, and the events of his rig,
/// into messages for his controller; it plays his sounds and effects, stops time for a moment when he is hurt, and ends
/// the level when his death or his win has played.
/// </summary>
public sealed class STPlayerView : Component
{
    const float M_HIT_TIME_FREEZE = 0.33333334f;
    const float EFFECT_TIME = 3;
    const float TRAIL_DELAY = 0.1f;

    [Authored]
    bool m_activeSoundFight;

    /// <summary>Where beat and wall effects appear.</summary>
    [Authored]
    Entity m_hitPosition = null!;

    [Authored, Clips("dead", "win"), ClipEvents("attack", "idle_freeze")]
    Rig m_spine = null!;

    /// <summary>Copied where each jump begins.</summary>
    [Authored]
    Entity? m_fxJump;

    [Authored]
    Template? m_fxHit;

    [Authored]
    Template? m_fxHitWall;

    [Authored]
    Template? m_fxCritical;

    [Authored]
    Template? m_fxHeal;

    [Authored]
    Entity? m_fxDash;

    [Authored]
    AfterImages? m_ghost;

    [Authored]
    Entity? m_magnet;

    [Authored]
    Animator m_animator = null!;

    [Authored]
    SoundClip? m_clipJumpGround,
        m_clipJumpAir,
        m_clipFightNoTarget,
        m_clipFightWall,
        m_clipSlide,
        m_clipDash,
        m_clipDead,
        m_clipFinish,
        m_clipHitEffect,
        m_clipHitVoice;

    [Authored]
    List<SoundClip> m_clipFight = [];

    [Authored]
    List<SoundClip> m_clipFootSteps = [];

    readonly HitFreeze m_freeze = new();
    readonly SoundSlot m_soundSlide = new();
    /// <summary>
    /// The last hit taken, kept because its effect is shown later, when the rig reports
    /// "idle_freeze" or the hero dies.
    /// </summary>
    DamageDealerInfo? m_hitCache;
    Routine? m_timerDash;
    /// <summary>
    /// Picked once on entering Run, so one run keeps the same sound for all its steps.
    /// </summary>
    SoundClip? m_soundFootStep;

    protected override void Created()
    {
        Listen(STGameController.updatePlayerHpEvent, OnUpdateHp);
        Listen(STGameController.hitPlayerEvent, record => m_hitCache = record);
        Listen(GameController.activeMagnetEvent, () => m_magnet?.SetActive(true));
        Listen(GameController.buffHeartEvent, OnBuffHeart);
        Listen(GameController.loadSavePointEvent, _ => m_spine.Entity.SetActive(true));
        Listen(m_spine.EventFired, (_, name) => OnRigEvent(name));
        Listen(m_spine.Completed, entry => OnRigComplete(entry.Name));
    }

    // The slide's loop and a freeze in hand end with the hero, whoever ends him.
    protected override void Destroyed()
    {
        m_soundSlide.Stop();
        m_freeze.Release();
    }

    void OnUpdateHp(int lastValue, int currentValue)
    {
        // Only a drop is turned away: an unchanged value, as from a potion drunk at full health,
        // still shows the effect.
        if (currentValue < lastValue || m_fxHeal is null)
            return;
        m_fxHeal.Instantiate(Entity, Vector2.Zero).LocalPosition = Vector2.Zero;
    }

    /// <summary>
    /// Hides the hero's rig and moves him to the save point at once; loadSavePointEvent makes the
    /// rig visible again.
    /// </summary>
    void OnBuffHeart(Vector2 savePoint)
    {
        m_spine.Entity.SetActive(false);
        Entity.Position = savePoint;
    }

    /// <summary>
    /// The clips set the timing here: a blow, its repeat and each footstep happen when the
    /// animation reaches the event, not when the state begins.
    /// </summary>
    void OnRigEvent(string name)
    {
        switch (name)
        {
            case "attack":
                Entity.TrySend("OnWeaponHit");
                break;
            case "repeat":
                Entity.TrySend("OnWeaponRepeat");
                break;
            case "idle_freeze":
                Run(IHurtFreeze());
                break;
            case "foot_step":
                SoundManager.PlaySound(m_soundFootStep);
                break;
        }
    }

    /// <summary>
    /// Restarting or completing the level waits for these clips to play out, so renaming either one
    /// would leave the level without its end.
    /// </summary>
    static void OnRigComplete(string name)
    {
        if (name == "dead")
            GameController.RestartLevel();
        else if (name == "win")
            GameController.CompleteLevel();
    }

    [Handler]
    void OnStateEnter(string state)
    {
        switch (state)
        {
            case "Run":
                m_soundFootStep = m_clipFootSteps.Count > 0 ? Rng.Pick(m_clipFootSteps) : null;
                Entity.TrySend("OnRunStart");
                break;
            case "Fight-1" or "Fight-2":
                // The picked fight sound depends on the authored switch; the no-target sound goes
                // with each swing, since the swing starts before any hit is known.
                if (m_activeSoundFight && m_clipFight.Count > 0)
                    SoundManager.PlaySound(Rng.Pick(m_clipFight));
                SoundManager.PlaySound(m_clipFightNoTarget);
                Entity.TrySend("OnFightStart");
                break;
            case "Hurt-1":
                GameController.ShakeCamera();
                Entity.TrySend("OnHitStart");
                break;
            case "Dash":
                SoundManager.PlaySound(m_clipDash);
                // The dash effect belongs to the ground, so a dash in the air shows only the
                // after-images.
                if (m_animator.GetBool(STPlayerController.M_VARIABLE_IS_GROUND))
                    m_fxDash?.SetActive(true);
                // A dash that follows within the delay must drop the earlier timer, because
                // StopTrail can stop only the one held in the field.
                m_timerDash?.Stop();
                m_timerDash = After(TRAIL_DELAY, () => m_ghost?.Emitting = true);
                break;
            case "Slide":
                m_soundSlide.Play(m_clipSlide, loop: true);
                Entity.TrySend("OnSlideStart");
                break;
            case "Dead":
                SoundManager.PlaySound(m_clipDead);
                DeathLook();
                break;
            case "Finish":
                SoundManager.PlaySound(m_clipFinish);
                break;
        }
    }

    [Handler]
    void OnStateExit(string state)
    {
        switch (state)
        {
            case "Run":
                Entity.TrySend("OnRunEnd");
                break;
            case "Run-Flip":
                Entity.TrySend("OnFlip");
                break;
            case "Fight-1" or "Fight-2":
                Entity.TrySend("OnFightEnd");
                break;
            case "Hurt-1":
                Entity.TrySend("OnHitEnd");
                break;
            case "Dash":
                StopTrail();
                Entity.TrySend("OnDashEnd");
                break;
            case "Slide":
                m_soundSlide.Stop();
                break;
        }
    }

    /// <summary>
    /// Index 0 is a jump from the ground and 1 a jump in the air; any other index plays nothing.
    /// </summary>
    [Handler]
    void OnJumpView(int index)
    {
        (SoundClip? clip, string animation) = index switch
        {
            0 => (m_clipJumpGround, "jump"),
            1 => (m_clipJumpAir, "jump_double"),
            _ => (null, ""),
        };
        if (animation == "")
            return;
        SoundManager.PlaySound(clip);
        if (m_fxJump is not null)
            Run(IJumpEffect(animation));
    }

    // The puff stays where the jump began, and goes when its clip has played.
    IEnumerator<Wait> IJumpEffect(string animation)
    {
        Entity puff = m_fxJump!.Copy(Entity.Parent);
        puff.Position = m_fxJump.Position;
        puff.SetActive(true);
        yield return Wait.EndOfFrame;
        // A copy without a rig has no clip whose end could remove it, so it goes after a fixed 3
        // seconds.
        if (puff.Get<Rig>() is { } rig)
            rig.Play(animation).OnComplete(() => puff.Destroy());
        else
            puff.Destroy(EFFECT_TIME);
    }

    [Handler]
    void OnBeatCritical() => Beat(m_fxCritical);

    [Handler]
    void OnBeatNormal() => Beat(m_fxCritical);

    [Handler]
    void OnBeatWall()
    {
        SoundManager.PlaySound(m_clipFightWall);
        Beat(m_fxHitWall);
    }

    void Beat(Template? effect) => effect?.Instantiate(Entity.Parent, m_hitPosition.Position).Destroy(EFFECT_TIME);

    /// <summary>
    /// The sound and effect come first and a frame is let through, so the hit is on screen before
    /// time stops. The wait counts real seconds, as game time cannot measure a pause in itself. The
    /// voice follows once time runs again.
    /// </summary>
    IEnumerator<Wait> IHurtFreeze()
    {
        SoundManager.PlaySound(m_clipHitEffect);
        ShowHit();
        yield return Wait.EndOfFrame;
        m_freeze.Hold();
        yield return Wait.RealSeconds(M_HIT_TIME_FREEZE);
        m_freeze.Release();
        SoundManager.PlaySound(m_clipHitVoice);
    }

    void ShowHit()
    {
        // Shows nothing if no hit was recorded, or if the attacker is missing or already gone.
        if (m_fxHit is null || m_hitCache?.attackerTransform is not { IsGone: false } attacker)
            return;
        // Halfway between the two: an attacker at (4, 2) and a hero at (0, 0) put the effect at
        // (2, 1).
        m_fxHit.Instantiate(Entity.Parent, (attacker.Position + Position) / 2).Destroy(EFFECT_TIME);
    }

    // A death in the middle of a freeze gives time back, and the fighter is seen whole as he falls.
    void DeathLook()
    {
        // The routines stop before the release: a hurt routine left running could hold time again
        // afterwards, and a stopped one never reaches its own release.
        StopRoutines();
        m_freeze.Release();
        m_spine.Color = Color.White;
        StopTrail();
        ShowHit();
    }

    /// <summary>
    /// Ends the trail whether or not it has begun: a dash shorter than 0.1 seconds has its timer
    /// stopped, so the after-images never start.
    /// </summary>
    void StopTrail()
    {
        m_timerDash?.Stop();
        m_timerDash = null;
        m_ghost?.Emitting = false;
        m_fxDash?.SetActive(false);
    }
}
