namespace Vantorel.Game.Level.Mechanisms.Doors;

/// <summary>
/// A locked gate. It calls its key from the ball, and its two halves part for good. A ball that waits at it when the
/// key is taken, such as one of a pair while the other finds the key, has the key called too.
/// </summary>
public sealed class ObjectDoorKey : BallZone
{
    const float AUDIBLE_DISTANCE = 10;
    const float TRAVEL = 2.5f;
    const float OPEN_TIME = 0.5f;

    [Authored, HearsKey]
    string m_key = "";

    [Authored]
    BoxCollider m_top = null!;

    [Authored]
    BoxCollider m_bot = null!;

    [Authored]
    BoxCollider m_collider = null!;

    [Authored]
    SoundClip? m_audioOpen;

    readonly SoundSlot m_sound = new();
    bool m_stop;
    bool m_trigger;
    int m_ballsInside;

    protected override void Started()
    {
        this.ListenForKey(m_key, _ => Open());
        Listen(GameController.keyPickupEvent, _ => CallKey());
    }

    protected override void Destroyed() => m_sound.Stop();

    protected override void BallEntered(Collider ball)
    {
        m_ballsInside++;
        CallKey();
    }

    protected override void BallLeft(Collider ball) => m_ballsInside = Math.Max(0, m_ballsInside - 1);

    void CallKey()
    {
        if (m_stop || m_trigger || m_ballsInside == 0 || !MainModel.gameInfo.HasKey(m_key))
            return;
        m_trigger = true;
        GameController.ActiveKey(m_key, Position);
    }

    void Open()
    {
        if (m_stop)
            return;
        m_stop = true;
        m_sound.LoopAt(m_audioOpen, AUDIBLE_DISTANCE, Position);
        m_top.Entity.TweenLocalY(TRAVEL, OPEN_TIME);
        m_bot.Entity.TweenLocalY(-TRAVEL, OPEN_TIME).Then(OnOpened);
    }

    void OnOpened()
    {
        m_top.IsEnabled = m_bot.IsEnabled = m_collider.IsEnabled = false;
        m_sound.Stop();
    }
}
