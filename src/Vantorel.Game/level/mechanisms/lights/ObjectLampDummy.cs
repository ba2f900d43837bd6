namespace Vantorel.Game.Level.Mechanisms.Lights;

/// <summary>A decorative light. A cone that is nearly a circle is closed, so that it shows no seam.</summary>
public sealed class ObjectLampDummy : Component
{
    const float NEARLY_ROUND = 350;

    [Authored]
    PointLight m_light = null!;

    protected override void Created()
    {
        if (m_light.OuterAngle > NEARLY_ROUND)
            m_light.ShineAllRound();
    }
}
