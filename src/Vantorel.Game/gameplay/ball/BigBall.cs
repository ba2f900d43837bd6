namespace Vantorel.Game.Gameplay.Ball;

/// <summary>The power-up that makes the ball four times as large and twice as fast for a while.</summary>
public class BigBall : BallPart
{
    public const float SCALE = 4;

    const float SPEED_RATIO = 2;
    const float GROW_TIME = 1;
    const float SHRINK_TIME = 0.5f;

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
        Listen(GameController.activeInputEvent, OnActiveInput);
        Listen(GameController.finishEvent, (_, _) => DropCountdown());
        Listen(GameController.ballHurtEvent, OnHurt);
    }

    protected void OnEatBigMikeObject(float duration, string firstKey, string secondKey, bool hasAds)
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
        Resize(SCALE, GROW_TIME);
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
        Resize(1, SHRINK_TIME).Then(Release);
    }

    void EndForm(string firstKey, string secondKey)
    {
        GameController.ActivateBigMike(false, firstKey, secondKey);
        m_electricEff.SetActive(false);
        IsBig = false;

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

    Tween Resize(float scale, float seconds)
    {
        m_resize?.Kill();
        return m_resize = Entity.TweenScale(scale, seconds).Eased(Ease.OutBack);
    }
}
