namespace Vantorel.Game.Enemies.Parts;

/// <summary>Lets a big ball roll through a monster, neither stopped by its solid body nor pushed by its field.</summary>
public sealed class BigBallPass : Component
{
    [Authored]
    Collider? m_solid;

    [Authored]
    Effector? m_bodyEffector;

    protected override void Started()
    {
        Listen(GameController.activeBigMikeEvent, OnPlayerActiveBigMike);
        UpdateCollision(PlayerIdentity.UnderControl?.View is { BigMike: true });
    }

    void OnPlayerActiveBigMike(bool isActive, string key, string secondKey) => UpdateCollision(isActive);

    void UpdateCollision(bool isBallBig)
    {
        if (m_solid is not null)
            PlayerIdentity.UnderControl?.Movement.m_collider.Ignore(m_solid, isBallBig);
        m_bodyEffector?.IsEnabled = !isBallBig;
    }
}
