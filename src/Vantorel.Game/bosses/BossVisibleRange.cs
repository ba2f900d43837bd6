namespace Vantorel.Game.Bosses;

/// <summary>Starts the encounter when the ball first comes near. That calls every boss, so it spends every range.</summary>
public sealed class BossVisibleRange : Component
{
    bool m_stop;

    protected override void Created() => Listen(GameController.bossAppearEvent, () => m_stop = true);

    protected override void TriggerEntered(Collider other)
    {
        if (!m_stop && other.HasTag(GameTag.PLAYER))
            GameController.BossAppear();
    }
}
