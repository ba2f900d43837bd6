namespace Vantorel.Game.Gameplay.Ball;

/// <summary>The power-up that makes the ball four times as large and twice as fast for a while.</summary>
public class BigBall : BallPart
{
    public const float SCALE = 4;

    const float SPEED_RATIO = 2;
    const float GROW_TIME = 1;
    const float SHRINK_TIME = 0.5f;
    const float MOST_GROWTH_PER_STEP = 0.25f;

    [Authored]
    Entity m_electricEff = null!;

    [Authored]
    SoundClip? m_audioBigMike;

    [Authored]
    SoundClip? m_audioShrink;

    Routine? m_bigMikeRoutine;
    int m_bigMikeRemainTime;
    Tween? m_resize;
    bool m_hanging;

    /// <summary>The scale that the ball is trying to reach, until it is fully grown.</summary>
    float? m_growingTo;

    public bool IsBig { get; private set; }

    /// <summary>Ends the power-up at once, without its shrinking.</summary>
    public void SnapBack()
    {
        if (!IsBig)
            return;
        EndForm("", "");
        m_resize?.Kill();
        Entity.LocalScale = Vector2.One;
        Release();
    }

    protected override void Started()
    {
        Listen(GameController.eatBigMikeObjectEvent, OnEatBigMikeObject);
        Listen(GameController.eatBigMikeObjectRedBlueEvent, OnEatBigMikeObjectRedBlue);
        Listen(GameController.activeInputEvent, OnActiveInput);
        Listen(GameController.finishEvent, (_, _) => DropCountdown());
        Listen(GameController.ballHurtEvent, OnHurt);
    }

    // In a tight place the ball grows only as far as it fits, or it would be pressed into the ground. The rest comes outside.
    protected override void PhysicsStep()
    {
        if (
            m_growingTo is not { } wanted
            || Movement.playerRigidbody is not { Simulated: true, Type: BodyType.Dynamic }
        )
            return;
        float scale = Movement.ScaleThatFits(MathF.Min(wanted, Entity.LocalScale.X + MOST_GROWTH_PER_STEP));
        Entity.LocalScale = new(MathF.Max(scale, 1));
        if (scale == SCALE && m_resize is not { IsAlive: true })
            m_growingTo = null;
    }

    // Of two balls, a pickup that names no eater feeds the one under control.
    void OnEatBigMikeObject(float duration, string firstKey, string secondKey, bool hasAds)
    {
        if (Entity.Get<PlayerIdentity>() is not { IsUnderControl: false })
            Grow(duration, firstKey, secondKey);
    }

    void OnEatBigMikeObjectRedBlue(float duration, string firstKey, string secondKey, bool hasAds, Entity user)
    {
        if (user == Entity)
            Grow(duration, firstKey, secondKey);
    }

    void Grow(float duration, string firstKey, string secondKey)
    {
        if (!IsBig && !View.isDead)
            Restart(ref m_bigMikeRoutine, IBoostBigMike(duration, firstKey, secondKey, announce: true));
    }

    // A cutscene holds the countdown. When the controls come back it goes on from the whole seconds left.
    void OnActiveInput(bool active)
    {
        if (active && m_bigMikeRemainTime >= 1)
            Restart(ref m_bigMikeRoutine, IBoostBigMike(m_bigMikeRemainTime, "", "", announce: false));
        else if (!active && IsBig && MainModel.inCutscene)
            m_bigMikeRoutine?.Stop();
    }

    void OnHurt(bool isDead)
    {
        if (isDead)
            DropCountdown();
    }

    void DropCountdown()
    {
        m_bigMikeRoutine?.Stop();
        m_bigMikeRemainTime = 0;
    }

    IEnumerator<Wait> IBoostBigMike(float duration, string firstKey, string secondKey, bool announce)
    {
        // Caught in mid-shrink: the ball is still hanging in the air.
        if (!IsBig && m_resize is { IsAlive: true })
            Release();
        IsBig = true;
        View.ReactToGrowing();
        Movement.UpdateMoveSpeed(SPEED_RATIO);
        m_electricEff.SetActive(true);
        Resize(SCALE, GROW_TIME, scale => m_growingTo = scale);
        if (announce)
            GameController.ActivateBigMike(true, firstKey, secondKey);
        PlayAtBall(m_audioBigMike);

        for (float left = duration; left > 0; left--)
        {
            m_bigMikeRemainTime = (int)left;
            yield return Wait.Seconds(1);
        }

        m_bigMikeRemainTime = 0;
        EndForm(firstKey, secondKey);
        PlayAtBall(m_audioShrink);
        Resize(1, SHRINK_TIME, scale => Entity.LocalScale = new(scale)).Then(Release);
    }

    void EndForm(string firstKey, string secondKey)
    {
        IsBig = false;
        GameController.ActivateBigMike(false, firstKey, secondKey);
        m_electricEff.SetActive(false);
        m_growingTo = null;

        // It hangs in the air as it shrinks, unless a piece has hold of it.
        if (Movement.IsHeld)
            return;
        Movement.KinematicBody(resetRotation: false, Drop);
        m_hanging = true;
    }

    void Drop()
    {
        m_hanging = false;
        Movement.DynamicBody();
    }

    void Release()
    {
        if (m_hanging)
            Drop();
        Movement.ResetMoveSpeed();
    }

    Tween Resize(float scale, float seconds, Action<float> apply)
    {
        m_resize?.Kill();
        return m_resize = Tween.Value(this, Entity.LocalScale.X, scale, seconds, apply).Eased(Ease.OutBack);
    }
}
