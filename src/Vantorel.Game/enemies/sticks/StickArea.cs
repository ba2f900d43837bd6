/*
 * Turns raw trigger callbacks into BallEntered, BallStayed and BallLeft for subclasses to
 * override. The handlers are sealed so that these hooks run only after Notices has agreed, with
 * the ball's side passed as 1 or -1.
 */
namespace Vantorel.Game.Enemies.Sticks;

/// <summary>A trigger of a stick man's. It notices only the ball, and only while he lives.</summary>
public abstract class StickArea<TStick> : Component
    where TStick : StickMan
{
    protected TStick Stick { get; private set; } = null!;

    protected override void Created() =>
        Stick =
            Entity.GetInParent<TStick>()
            ?? throw new ContentException(Entity.Source, $"no {typeof(TStick).Name} above it");

    protected sealed override void TriggerEntered(Collider other)
    {
        if (Notices(other))
            BallEntered(Stick.SideOf(other.Position));
    }

    protected sealed override void TriggerStayed(Collider other)
    {
        if (Notices(other))
            BallStayed(Stick.SideOf(other.Position));
    }

    protected sealed override void TriggerExited(Collider other)
    {
        if (Notices(other))
            BallLeft();
    }

    protected virtual void BallEntered(int side) { }

    protected virtual void BallStayed(int side) { }

    protected virtual void BallLeft() { }

    /// <summary>
    /// A dead stick man reports no exit either, so BallLeft cannot be counted on for clean-up after
    /// his death.
    /// </summary>
    bool Notices(Collider other) => !Stick.isDead && other.AsBall() is not null;
}
