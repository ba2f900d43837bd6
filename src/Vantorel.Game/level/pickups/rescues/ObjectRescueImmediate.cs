namespace Vantorel.Game.Level.Pickups.Rescues;

/// <summary>A hanging cage. The ball's touch drops it, it breaks on the ground, and the skin is the player's at once.</summary>
public sealed class ObjectRescueImmediate : CagedCaptive
{
    [Authored]
    DistanceJoint m_baseJoint2D = null!;

    [Authored]
    Body m_rigidbody = null!;

    bool IsHanging => m_baseJoint2D.IsEnabled;

    protected override void Started()
    {
        // The skin is shown off only until the player has gained one this way.
        if (MainModel.m_startSwapSkinLevel == 0)
            base.Started();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!IsHanging || !other.HasTag(GameTag.PLAYER))
            return;
        m_baseJoint2D.IsEnabled = false;
        m_collider.Ignore(other);
        m_collider.IsTrigger = false;
    }

    protected override void CollisionEntered(Collision hit)
    {
        if (IsHanging || IsFree || !hit.Other.HasTag(GameTag.GROUND))
            return;
        // Without its collider it would fall on through the ground.
        m_rigidbody.Simulated = false;
        BreakOpen();
    }

    protected override void Vanish()
    {
        base.Vanish();
        GameController.BuySkinIngame($"{Skin}", m_ball.Position);
    }
}
