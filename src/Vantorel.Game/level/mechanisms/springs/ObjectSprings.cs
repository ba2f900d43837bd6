namespace Vantorel.Game.Level.Mechanisms.Springs;

/// <summary>A flat spring, which throws the ball the way it points.</summary>
public class ObjectSprings : Spring
{
    [Authored, Clips("touch")]
    Rig m_animator = null!;

    protected override void Recoil() => m_animator.Play("touch");
}
