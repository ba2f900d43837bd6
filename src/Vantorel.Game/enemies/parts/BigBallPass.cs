namespace Vantorel.Game.Enemies.Parts;

/// <summary>
/// Lets a big ball roll through a monster, neither stopped by its solid body nor pushed by its field. Of two balls, the
/// solid body lets through the one that is big; the field gives way while either is.
/// </summary>
public sealed class BigBallPass : Component
{
    [Authored]
    Collider? m_solid;

    [Authored]
    Effector? m_bodyEffector;

    protected override void Started()
    {
        Listen(GameController.activeBigMikeEvent, (_, _, _) => UpdateCollision());
        UpdateCollision();
    }

    void UpdateCollision()
    {
        bool anyBig = false;
        foreach (PlayerView ball in Scene.FindAll<PlayerView>())
        {
            if (m_solid is not null)
                ball.movement.m_collider.Ignore(m_solid, ball.BigMike);
            anyBig |= ball.BigMike;
        }
        m_bodyEffector?.IsEnabled = !anyBig;
    }
}
