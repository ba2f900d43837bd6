namespace Vantorel.Game.Level.Pickups.Goals;

/// <summary>The level's goal: a house that opens as the ball comes near and ends the level when it enters.</summary>
public sealed class ObjectHome : Component
{
    const float AUDIBLE_DISTANCE = 10;

    [Authored]
    Entity m_finishPoint = null!;

    [Authored]
    Entity m_startFinishPont = null!;

    [Authored, Clips("open", "open2", "close")]
    Rig m_spine = null!;

    [Authored]
    Template? m_effectFinish;

    [Authored]
    SoundClip? m_audioOpen;

    [Authored]
    SoundClip? m_audioWheel;

    bool m_stop;
    readonly SoundSlot m_soundWheel = new();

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

    protected override void TriggerEntered(Collider other)
    {
        if (m_stop || !other.HasTag(GameTag.PLAYER))
            return;
        m_stop = true;
        m_soundWheel.Stop();
        m_effectFinish?.Instantiate(Entity, m_finishPoint.Position);
        GameController.Finish(m_startFinishPont.Position, m_finishPoint.Position);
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
