/*
 * Measures the fall to the ground once, in Started, and builds one paused tween that runs forwards
 * to drop the weight and backwards to wind it up. A ball in the zone starts a round through IWarn;
 * a raised key starts it through OnTrigger, without the warning wait. Land then schedules Rise,
 * and OnBackAtTop chooses between rest and another round. While m_stop is true the mace rests at
 * the top and can be started.
 */
namespace Vantorel.Game.Level.Mechanisms.Hazards;

/// <summary>A weight on a chain. It drops while the ball is near, or once for each raising of its key, and is wound up again.</summary>
public class ObjectMace : BallZone, IChecked
{
    const float CHAIN_AT_REST = 2;
    const float TREMBLE = 0.15f;
    const float TREMBLE_TIME = 0.1f;

    [Authored]
    float m_timeWaitStart = 2;

    [Authored]
    float m_timeMove = 2;

    /// <summary>Seconds on the ground; negative is for good.</summary>
    [Authored]
    float m_timeWaitEnd = 2;

    [Authored]
    Ease m_ease;

    [Authored]
    bool m_alwaysShake;

    [Authored, HearsKey]
    string m_triggerKey = "";

    [Authored]
    LayerMask m_layer;

    [Authored]
    BoxCollider m_zone = null!;

    [Authored]
    Entity m_body = null!;

    /// <summary>How far the weight's underside lies below its centre.</summary>
    [Authored]
    float m_bodyRadius = 1;

    [Authored]
    SpriteRenderer m_line = null!;

    [Authored, Clips("idle", "angry", "land")]
    Rig m_face = null!;

    [Authored]
    Template? m_effectLand;

    [Authored]
    SoundClip? m_audioOpen;

    [Authored]
    SoundClip? m_audioActive;

    Tween m_tween = null!;
    readonly SoundSlot m_sound = new();
    bool m_shake;
    bool m_stop = true;

    public bool AlwaysShake => m_alwaysShake;

    bool ActiveByTrigger => m_triggerKey != "";
    float Range => m_zone.Size.X;

    public void Check(ContentCheck check)
    {
        if (check.IsLevel && !check.HasGroundAlong(Entity, -Entity.Up))
            check.Error("this mace has no ground under it to land on");
    }

    /// <summary>Drops it once and for good, however it was set to work.</summary>
    public void MoveByTrigger()
    {
        // A warning still waiting must not go on to its own drop, and the negative wait makes Land
        // leave the weight down.
        StopRoutines();
        (m_stop, m_timeWaitEnd) = (false, -1);
        Drop();
    }

    protected override void Started()
    {
        Hit? ground = Query.Ray(Position, -Entity.Up, float.PositiveInfinity, ContactFilter.Solid(m_layer));
        // With no ground found the height equals the radius, so the tween's target is 0.
        float height = ground?.Distance ?? m_bodyRadius;
        m_zone.Size = m_zone.Size with { Y = height };
        m_zone.Offset = m_zone.Offset with { Y = -height / 2 };
        m_zone.IsEnabled = !ActiveByTrigger;
        // The target sets the weight's underside on the ground: with a height of 6 and a radius of
        // 1 the centre goes to -5, and PayOutChain draws 7 of chain.
        m_tween = m_body
            .TweenLocalY(m_bodyRadius - height, m_timeMove)
            .Eased(m_ease)
            .Kept()
            .OnUpdate(PayOutChain)
            .Then(Land)
            .OnRewound(OnBackAtTop)
            .Pause();
        if (ActiveByTrigger)
            this.ListenForKey(m_triggerKey, OnTrigger);
    }

    protected override void BallEntered(Collider ball)
    {
        m_shake = true;
        if (m_stop)
            Run(IWarn());
    }

    protected override void BallLeft(Collider ball) => m_shake = false;

    protected override void Destroyed() => m_sound.Stop();

    void OnTrigger(bool state)
    {
        // A key that is lowered, or raised again during a round, changes nothing.
        if (!state || !m_stop)
            return;
        (m_stop, m_shake) = (false, true);
        Drop();
    }

    void Drop()
    {
        m_face.Play("angry", loop: true);
        m_tween.PlayForwards();
    }

    IEnumerator<Wait> IWarn()
    {
        m_stop = false;
        m_face.Play("angry", loop: true);
        Tween? trembling = m_alwaysShake ? m_face.Entity.TweenShake(new(TREMBLE, 0), TREMBLE_TIME).Looped() : null;
        yield return Wait.Seconds(m_timeWaitStart);
        // Seeking to the start first takes back the tremble's offset, which killing the tween
        // alone could leave on the face.
        trembling?.Seek(0).Kill();
        m_tween.PlayForwards();
        RattleChain();
    }

    void Land()
    {
        if (m_shake || m_alwaysShake)
            GameController.ShakeCamera();
        m_sound.Stop();
        SoundManager.PlaySound3D(m_audioActive, Range, loop: false, m_body.Position);
        m_effectLand?.Instantiate(Entity, m_body.Position - Entity.Up * m_bodyRadius);
        m_face.PlayThen("land", "idle");
        if (m_timeWaitEnd >= 0)
            After(m_timeWaitEnd, Rise);
    }

    void Rise()
    {
        RattleChain();
        m_tween.PlayBackwards();
    }

    void OnBackAtTop()
    {
        m_sound.Stop();
        // A ball still in the zone brings on the next warning. In key mode m_shake stays true
        // after OnTrigger, so the second test is what lets the mace rest until the next raising.
        m_stop = !m_shake || ActiveByTrigger;
        if (!m_stop)
            Run(IWarn());
    }

    void PayOutChain() => m_line.Size = m_line.Size with { Y = CHAIN_AT_REST - m_body.LocalPosition.Y };

    void RattleChain() => m_sound.LoopAt(m_audioOpen, Range, Position);
}
