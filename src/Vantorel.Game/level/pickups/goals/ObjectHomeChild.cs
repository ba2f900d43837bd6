namespace Vantorel.Game.Level.Pickups.Goals;

/// <summary>The area in front of a home, in which its door stands open for the ball that it takes.</summary>
public sealed class ObjectHomeChild : Component
{
    [Authored]
    HomeDoor m_home = null!;

    protected override void TriggerEntered(Collider other)
    {
        if (m_home.Welcomes(other))
            m_home.EnterArea();
    }

    protected override void TriggerExited(Collider other)
    {
        if (m_home.Welcomes(other))
            m_home.ExitArea();
    }
}
