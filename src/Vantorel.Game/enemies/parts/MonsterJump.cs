namespace Vantorel.Game.Enemies.Parts;

/// <summary>Makes a body jump on a wired event.</summary>
public sealed class MonsterJump : Component
{
    [Authored]
    Body? m_rigidbody;

    [Handler]
    public void OnJump(float jumpValue) => m_rigidbody?.Velocity = m_rigidbody.Velocity with { Y = jumpValue };
}
