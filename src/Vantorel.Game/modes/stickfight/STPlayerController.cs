namespace Vantorel.Game.Modes.StickFight;

/// <summary>The stick-fight hero, as far as the shared controls know him.</summary>
public sealed class STPlayerController : Component
{
    [Authored]
    bool m_activeDash;

    public bool ActiveDash => m_activeDash;
}
