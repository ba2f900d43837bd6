namespace Vantorel.Game.Level.Pickups.Goals;

/// <summary>
/// What every goal house shares: a door that opens as its ball comes near, whose wheel turns while it stands open, and the
/// two points of the ball's way in.
/// </summary>
public abstract class HomeDoor : Component
{
    const float AUDIBLE_DISTANCE = 10;

    [Authored]
    protected Entity m_finishPoint = null!;

    [Authored]
    protected Entity m_startFinishPont = null!;

    [Authored, Clips("open", "open2", "close")]
    Rig m_spine = null!;

    [Authored]
    Template? m_effectFinish;

    [Authored]
    SoundClip? m_audioOpen;

    [Authored]
    SoundClip? m_audioWheel;

    protected readonly SoundSlot m_soundWheel = new();

    /// <summary>The level is over for this house: it ignores everything from now on.</summary>
    protected bool m_stop;

    public Vector2 finishPoint => m_finishPoint.Position;

    /// <summary>Whether a collider is a ball that this house takes in.</summary>
    public abstract bool Welcomes(Collider other);

    public void EnterArea()
    {
        if (!m_stop)
            Open();
    }

    public void ExitArea()
    {
        if (!m_stop)
            Close();
    }

    public void Open()
    {
        SoundManager.PlaySound3D(m_audioOpen, AUDIBLE_DISTANCE, loop: false, Position);
        m_spine.Play("open").OnComplete(OnOpenComplete);
    }

    public void Close() => m_spine.Play("close");

    protected void Finish() => GameController.Finish(m_startFinishPont.Position, m_finishPoint.Position);

    /// <summary>The level is won: the house stops, and its doorway bursts with confetti.</summary>
    protected void Celebrate()
    {
        m_stop = true;
        m_soundWheel.Stop();
        m_effectFinish?.Instantiate(Entity, m_finishPoint.Position);
    }

    protected override void Destroyed() => m_soundWheel.Stop();

    void OnOpenComplete()
    {
        m_soundWheel.Stop();
        if (!m_stop)
            m_soundWheel.LoopAt(m_audioWheel, AUDIBLE_DISTANCE, Position);
        m_spine.Play("open2", loop: true);
    }
}
