namespace Vantorel.Game.Tests.Workbench;

/// <summary>Hurts the ball that touches it.</summary>
public sealed class Biter : Component
{
    [Authored]
    int m_damage = 1;

    protected override void TriggerEntered(Collider other) =>
        GameController.UpdateHealth(-m_damage, checkMaxHealth: true);
}
