namespace Vantorel.Game.Enemies.Parts;

/// <summary>Lets a big ball roll through a monster, neither stopped by its solid body nor pushed by its field.</summary>
public sealed class BigBallPass : Component
{
    [Authored]
    Collider? m_solid;

    [Authored]
    Effector? m_bodyEffector;

    PlayerView? m_player;

    protected override void Started()
    {
        m_player = Scene.Find<PlayerView>();
        Listen(GameController.activeBigMikeEvent, OnPlayerActiveBigMike);
        UpdateCollision(m_player is { BigMike: true });
    }

    void OnPlayerActiveBigMike(bool isActive, string key, string secondKey) => UpdateCollision(isActive);

    void UpdateCollision(bool isBallBig)
    {
        if (m_solid is not null)
            m_player?.movement.m_collider.Ignore(m_solid, isBallBig);
        m_bodyEffector?.IsEnabled = !isBallBig;
    }
}
