namespace Vantorel.Game.Gameplay.Ball;

/// <summary>The trips that the ball does not steer: into its home, through a door, and by teleport.</summary>
public class BallJourneys : BallPart
{
    const float GLIDE_TIME = 0.5f;
    const float VANISH_TIME = 0.5f;

    [Authored]
    SoundClip? m_audioComplete;

    readonly SoundSlot m_soundComplete = new();

    protected override void Started()
    {
        Listen(GameController.finishEvent, OnFinish);
        Listen(GameController.jumpInDoorEvent, OnJumpInDoor);
        Listen(GameController.teleportEvent, _ => OnTeleport());
        Listen(GameController.maskTeleClosedEvent, OnMaskTeleClosed);
        Listen(GameController.quitEvent, OnQuit);
    }

    protected override void Destroyed() => m_soundComplete.Stop();

    /// <summary>Where this ball goes when the level's finish is at <paramref name="finishPoint"/>.</summary>
    protected virtual Vector2 HomePoint(Vector2 finishPoint) => finishPoint;

    /// <summary>Where this ball lands after a teleport to <paramref name="destination"/>.</summary>
    protected virtual Vector2 LandingPoint(Vector2 destination) => destination;

    void OnFinish(Vector2 startFinishPoint, Vector2 finishPoint)
    {
        Movement.BreakFree();
        m_soundComplete.Play(m_audioComplete);
        View.Hold(PlayerAnim.LAUGH);
        GlideTo(HomePoint(finishPoint))
            .Then(() => Entity.TweenScale(0, VANISH_TIME).Eased(Ease.InBack).Then(GameController.CompleteLevel));
    }

    void OnJumpInDoor(Vector2 destination)
    {
        View.React(PlayerAnim.LAUGH);
        GlideTo(destination);
    }

    void OnTeleport()
    {
        Movement.BreakFree();
        Movement.FreezePosition();
    }

    void OnMaskTeleClosed(Vector2 destination)
    {
        Entity.SetPlacement(LandingPoint(destination), 0);
        Movement.UnFreeze();
    }

    // By now the records belong to another level, or to none: a finish under way must not complete them.
    void OnQuit(QuitGameReason reason, bool force)
    {
        if (force || reason == QuitGameReason.Restart)
            Entity.KillTweens();
    }

    Tween GlideTo(Vector2 point)
    {
        Entity.TweenPosition(point, GLIDE_TIME);
        return Entity.TweenLocalRotation(0, GLIDE_TIME);
    }
}
